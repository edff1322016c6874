using System.Globalization;
using Brindle.Audio;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;

namespace Brindle.GameUI;

public sealed class Props_Window_ResultGameOver : APropsBase
{
    [Bind("Content/Score")] public string txtScore = "0";
    [Bind("Content/BestScore")] public string txtBestScore = "0";
}

/// <summary>The end of a classic game below the best score: the score rolls up under the best.</summary>
[Window(WindowEnum.ResultGameOver, "Windows/Window_ResultGameOver")]
public sealed class Window_ResultGameOver : AWindow<Props_Window_ResultGameOver>
{
    public const string FromPage = "GameWin";


    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        var actions = GameDialogActions.Current;
        Transform.DoKill();
        Props.txtScore = "0";
        Props.txtBestScore = actions.ClassicBestScore.ToString(CultureInfo.InvariantCulture);
        CommitProps();
        AudioManager.PlaySound(AudioClipPath.Game_GameOver);
        ResultScoreCounter.Run(Transform, actions.ClassicLastScore, ShowScore);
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
        actions.SetFromPage(FromPage);
        actions.StartGame(actions.CurrentMode, isInGame: true, isRecover: false);
        Close();
    }

    public override void Close()
    {
        base.Close();
        Transform.DoKill();
    }
}
