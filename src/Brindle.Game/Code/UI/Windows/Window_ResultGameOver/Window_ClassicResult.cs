using System.Globalization;
using Brindle.Engine.Components;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Audio;
using Brindle.Game.UI.Items;

namespace Brindle.Game.UI.Windows;

/// <summary>What both classic result windows show: the score rolling up.</summary>
public class Props_ClassicResult : APropsBase
{
    [Bind("Content/Score")] public string txtScore = "0";
}

/// <summary>
/// The end of a classic game, whichever way it ended: the score rolls up from 0 to the window's
/// target, and the player plays again or goes home. The two result windows differ only in what they
/// roll to, the sound they open with and what else they show.
/// </summary>
public abstract class Window_ClassicResult<TProps> : AWindow<TProps> where TProps : Props_ClassicResult, new()
{
    public const string FromPage = "GameWin";

    /// <summary>The score the counter rolls up to.</summary>
    protected abstract int Target(IGameDialogActions actions);

    /// <summary>The sound the window opens with.</summary>
    protected abstract string OpenSound { get; }

    /// <summary>Fills what only this window shows, before the first commit.</summary>
    protected virtual void Fill(IGameDialogActions actions)
    {
    }

    /// <summary>Runs once the counter has started.</summary>
    protected virtual void Opened(IGameDialogActions actions)
    {
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        var actions = GameDialogActions.Of(EngineOrNull);
        Transform.DoKill();
        Props.txtScore = "0";
        Fill(actions);
        CommitProps();
        Find<Item_CoinsEarned>("Content/CoinsEarned")?.Show();
        AudioManager.PlaySound(OpenSound);
        ResultScoreCounter.Run(Transform, Target(actions), ShowScore);
        Opened(actions);
    }

    private void ShowScore(int score)
    {
        Props.txtScore = score.ToString(CultureInfo.InvariantCulture);
        CommitProps();
    }

    [Button("Content/BtnNextLevel")]
    private void BtnNextLevel()
    {
        var actions = GameDialogActions.Of(EngineOrNull);
        actions.SetFromPage(FromPage);
        actions.StartGame(actions.CurrentMode, isInGame: true, isRecover: false);
        Close();
    }

    [Button("Content/BtnHome")]
    private void BtnHome()
    {
        Close();
        GameDialogActions.Of(EngineOrNull).QuitGame(isHome: true);
    }

    public override void Close()
    {
        base.Close();
        Transform.DoKill();
    }
}
