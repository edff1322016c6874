/*
 * Shows the result of a won adventure level and leads on to the next level or out of the game.
 * Open reads the shared level record from AdventureWindows, chooses between the score and star
 * layouts, and picks the buttons. On a score level RunCounter then feeds ShowScore, and the button
 * row grows in when the count ends; on a star level the row is there at once. Changes to Props
 * reach the nodes through CommitProps. Close stops the counter held in twProgress.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Audio;
using Brindle.Game.Core;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_AdventureSucc : APropsBase
{
    [Bind("Content/Grade/Score")] public int txtScore;
    [Bind("Content/Grade")] public bool actGrade;
    [Bind("Content/Star")] public bool actStar;
    [Bind("Content/Bottom/BtnNextLevel")] public bool actBtnNextLevel = true;
    [Bind("Content/Bottom/BtnContinue")] public bool actBtnContinue;
    [Bind("Content/BtnReturn")] public bool actBtnReturn = true;
}

/// <summary>The win screen: the score reached counted up, or the stars collected; on to the next level.</summary>
[Window(WindowEnum.AdventureSucc, "Windows/Window_AdventureSucc")]
public sealed class Window_AdventureSucc : AWindow<Props_Window_AdventureSucc>
{
    /// <summary>
    /// Runs when the module loads, so the window is in the catalog without any other code having to
    /// register it.
    /// </summary>
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_AdventureSucc>();

    public const string EffectPath = "Effect/Eff_GameWin";

    [Bind("Content")] private Node trmContent = null!;
    [Bind("Content/EffectPos")] private Node trmEffectPos = null!;
    [Bind("Content/Grade")] private Node trmGrade = null!;
    [Bind("Content/Star/StarContent")] private Node trmStarContent = null!;
    [Bind("Content/Bottom")] private Node trmBottom = null!;

    private Tween? twProgress;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        AudioManager.PlaySound(AudioClipPath.Game_Success);
        // State falls back to an empty level record when no level mode is playing, so no null
        // check is needed here.
        var state = AdventureWindows.State;
        Props.actGrade = state.ClearanceType == ClearanceConditionType.Grade;
        Props.actStar = !Props.actGrade;
        if (Props.actStar) AdventureWindows.RebuildStars(trmStarContent, AdventureWindows.Remaining(state));
        trmContent.DoWindowOpen(null);
        GameDialogActions.Of(EngineOrNull).SpawnEffect(EffectPath, trmEffectPos);

        var game = AdventureWindows.Game;
        if (game?.GameMode == GameMode.Adventure)
        {
            // The level just won was the map's last one when the level key has run past the map.
            game.Adventure.IsWin = game.MapDatas.Count < game.Adventure.CurrentLevelIndex - 100;
            // With 20 maps, level key 120 gives 20 < 20, so play goes on; key 121 gives 20 < 21,
            // and Continue takes the place of the other two buttons.
            Props.actBtnContinue = game.Adventure.IsWin;
        }
        Props.actBtnNextLevel = Props.actBtnReturn = !Props.actBtnContinue;
        CommitProps();

        // A scale tween left from an earlier showing would go on changing the row after its scale
        // is set below.
        trmBottom.DoKill();
        twProgress?.Kill();
        twProgress = null;
        if (!Props.actGrade)
        {
            trmBottom.LocalScale = System.Numerics.Vector3.One;
            return;
        }
        // The counter's first tick comes a few updates later, so zero is committed now or the
        // label would hold its old text until then.
        Props.txtScore = 0;
        CommitProps();
        // The row stays invisible until the counter's end callback scales it up. A score of 450
        // takes 3 seconds at 150 points per second; a score of 0 brings the row in at once.
        trmBottom.LocalScale = System.Numerics.Vector3.Zero;
        // The label says "Score": it counts to the points the player reached, which may pass the target.
        twProgress = AdventureWindows.RunCounter(trmGrade, state.CurrentScoreGrade, ShowScore, () => AdventureWindows.ShowBottom(trmBottom));
    }

    private void ShowScore(int value)
    {
        Props.txtScore = value;
        CommitProps();
    }

    [Button("Content/Bottom/BtnNextLevel")]
    private void BtnNextLevel()
    {
        AdventureWindows.StartNextGame(EngineOrNull, "GameWin");
        Close();
    }

    [Button("Content/Bottom/BtnContinue")]
    [Button("Content/BtnReturn")]
    private void BtnReturn()
    {
        Close();
        GameDialogActions.Of(EngineOrNull).QuitGame(isHome: false);
    }

    public override void Close()
    {
        base.Close();
        twProgress?.Kill();
        twProgress = null;
        // The counter was started on the Grade node, so tweens on that node are stopped too.
        trmGrade.DoKill();
    }
}
