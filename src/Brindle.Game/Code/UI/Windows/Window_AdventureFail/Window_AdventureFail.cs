/*
 * Shows a lost adventure level in one of two layouts, chosen by the level's clearance type when
 * the window opens. A grade level counts the score up from 0 while the bar fills towards the
 * target, then brings in the bottom buttons; any other level lists the stars still missing, with
 * the buttons at full size at once. Values reach the nodes through Props and CommitProps, and
 * closing kills the counter.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Audio;
using Brindle.Game.Core;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_AdventureFail : APropsBase
{
    [Bind("Content/Grade/Slider/Background/TargetScore")] public int txtTargetScore;
    [Bind("Content/Grade/Slider/HandleSlideArea/Handle/CurrentScore")] public int txtCurrentScore;
    [Bind("Content/Grade/Slider")] public float sliProgress;
    [Bind("Content/Grade")] public bool actGrade;
    [Bind("Content/Star")] public bool actStar;
}

/// <summary>The loss screen: the score reached against the target, or the stars still missing; try again.</summary>
[Window(WindowEnum.AdventureFail, "Windows/Window_AdventureFail")]
public sealed class Window_AdventureFail : AWindow<Props_Window_AdventureFail>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_AdventureFail>();

    [Bind("Content")] private Node trmContent = null!;
    [Bind("Content/Star/StarContent")] private Node trmStarContent = null!;
    [Bind("Content/Bottom")] private Node trmBottom = null!;

    private Tween? twProgress;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        AudioManager.PlaySound(AudioClipPath.Game_GameOver);
        var state = AdventureWindows.State;
        Props.actGrade = state.ClearanceType == ClearanceConditionType.Grade;
        Props.actStar = !Props.actGrade;
        // Tweens left from an earlier opening must stop first, or they would keep writing over the
        // scale and score set below.
        trmBottom.DoKill();
        twProgress?.Kill();
        twProgress = null;
        if (Props.actGrade)
        {
            var target = state.TargetTypeParGrade;
            Props.txtTargetScore = target;
            Props.txtCurrentScore = 0;
            Props.sliProgress = 0f;
            trmBottom.LocalScale = System.Numerics.Vector3.Zero;
            // Each step commits again so the screen follows the count: with a target of 200, a
            // value of 50 fills the bar to 0.25, and 250 is capped at 1.
            twProgress = AdventureWindows.RunCounter(trmContent, state.CurrentScoreGrade, value =>
            {
                Props.txtCurrentScore = value;
                // A target of 0 is reached by any score; the bar shows it full instead of dividing by 0.
                Props.sliProgress = target > 0 ? Math.Min(1f, value / (float)target) : 1f;
                CommitProps();
            }, () => AdventureWindows.ShowBottom(trmBottom));
        }
        else
        {
            trmBottom.LocalScale = System.Numerics.Vector3.One;
            AdventureWindows.RebuildStars(trmStarContent, AdventureWindows.Remaining(state));
        }
        CommitProps();
    }

    [Button("Content/Bottom/BtnRetry")]
    private void BtnRetry()
    {
        AdventureWindows.StartNextGame(EngineOrNull, "GameFailed");
        Close();
    }

    [Button("Content/BtnReturn")]
    private void BtnReturn()
    {
        Close();
        GameDialogActions.Of(EngineOrNull).QuitGame(isHome: false);
    }

    public override void Close()
    {
        base.Close();
        // Stops the count so its callback no longer writes to Props once the window is closed.
        twProgress?.Kill();
        twProgress = null;
        trmContent.DoKill();
    }
}
