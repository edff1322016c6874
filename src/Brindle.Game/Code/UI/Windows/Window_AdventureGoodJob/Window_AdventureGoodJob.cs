/*
 * Praises a won adventure level and leads on to the win screen. Open fills in the target and plays
 * the opening animation, whose end starts the timed hold; GoOn then plays the closing animation,
 * hides the veil, closes this window and shows AdventureSucc. The pending hold is kept in a field
 * so that reopening or closing can cancel it.
 */
using System.Globalization;
using Brindle.Engine;
using Brindle.Engine.Routines;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Audio;
using Brindle.Game.Core;
using Brindle.Game.UI.Components;
using Brindle.Game.UI.Items;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_AdventureGoodJob : APropsBase
{
    [Bind("Content/Grade/TargetScore")] public string TargetScore = "";
    [Bind("Content/Grade")] public bool Grade;
    [Bind("Content/Star")] public bool Star;
}

/// <summary>Praise for a won level, two seconds, then the win screen.</summary>
[Window(WindowEnum.AdventureGoodJob, "Windows/Window_AdventureGoodJob")]
public sealed class Window_AdventureGoodJob : AWindow<Props_Window_AdventureGoodJob>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_AdventureGoodJob>();

    public const float HoldSeconds = 2f;

    [Bind("Content")] private Node trmContent = null!;
    [Bind("Content/Star/StarContent")] private Node trmStarContent = null!;

    private Routine? _hold;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        AudioManager.PlaySound(AudioClipPath.Game_GameOver);
        var state = AdventureWindows.State;
        var grade = state.ClearanceType == ClearanceConditionType.Grade;
        Props.Grade = grade;
        Props.Star = !grade;
        // Set for star levels too, where it stays out of sight because Content/Grade is inactive.
        Props.TargetScore = state.TargetTypeParGrade.ToString(CultureInfo.InvariantCulture);
        CommitProps();
        Find<Item_CoinsEarned>("Content/CoinsEarned")?.Show();
        // Every star is collected by now: the icons show what was asked with nothing left.
        if (!grade) AdventureWindows.RebuildStars(trmStarContent, state.TargetTypeParStar.Keys.Select(id => (id, 0)));

        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        _hold?.Stop();
        trmContent.DoWindowOpen(() =>
        {
            // The hold counts from the end of the opening animation, so the praise is up for
            // longer than HoldSeconds in total.
            _hold = Engine.Routines.DelayedCall(HoldSeconds, GoOn, owner: trmContent);
        });
    }

    private void GoOn()
    {
        // The routine has already fired, so the Close below must find nothing to stop.
        _hold = null;
        trmContent.DoWindowClose(() =>
        {
            Component_AlphaBG.Hide(EngineOrNull);
            Close();
            UIManager.Inst.ShowWindow((int)WindowEnum.AdventureSucc, null, true, UILayer.Bottom);
        });
    }

    public override void Close()
    {
        base.Close();
        // Closing during the hold cancels GoOn, so the win screen does not follow.
        _hold?.Stop();
        _hold = null;
    }
}
