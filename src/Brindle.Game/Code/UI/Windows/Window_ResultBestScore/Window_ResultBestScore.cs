using System.Globalization;
using Brindle.Audio;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;

namespace Brindle.GameUI;

public sealed class Props_Window_ResultBestScore : APropsBase
{
    [Bind("Content/Score")] public string txtScore = "0";
}

/// <summary>The end of a classic game on a new best: the crown, and the best score rolling up.</summary>
[Window(WindowEnum.ResultBestScore, "Windows/Window_ResultBestScore")]
public sealed class Window_ResultBestScore : AWindow<Props_Window_ResultBestScore>
{
    public const string CelebrationEffect = "Effect/Eff_GameWin";

    [Bind("Content/EffectPos")] private Node trmEffectPos = null!;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        var actions = GameDialogActions.Current;
        Transform.DoKill();
        Props.txtScore = "0";
        CommitProps();
        AudioManager.PlaySound(AudioClipPath.Game_Success);
        ResultScoreCounter.Run(Transform, actions.ClassicBestScore, ShowScore);
        actions.SpawnEffect(CelebrationEffect, trmEffectPos);
    }

    private void ShowScore(int score)
    {
        Props.txtScore = score.ToString(CultureInfo.InvariantCulture);
        CommitProps();
    }

    [Button("Content/BtnNextLevel")]
    private void BtnNextLevel()
    {
        var actions = GameDialogActions.Current;
        actions.SetFromPage(Window_ResultGameOver.FromPage);
        actions.StartGame(actions.CurrentMode, isInGame: true, isRecover: false);
        Close();
    }

    public override void Close()
    {
        base.Close();
        Transform.DoKill();
    }
}
