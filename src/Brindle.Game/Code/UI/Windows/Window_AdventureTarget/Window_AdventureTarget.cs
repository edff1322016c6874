/*
 * Announces what a level asks for, either a target score or a row of stars, and then closes
 * itself. Open fills the labels from the shared level record and hands Close to the fade as its
 * callback, so no button is needed. Both Open and Close kill the tweens on the content node, which
 * keeps a fade from an earlier showing from running into the next.
 */
using System.Globalization;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Core;
using Brindle.Game.UI.Components;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_AdventureTarget : APropsBase
{
    [Bind("Content/Grade/TargetScore")] public string TargetScore = "";
    [Bind("Content/Grade")] public bool Grade;
    [Bind("Content/Star")] public bool Star;
}

/// <summary>The goal of a fresh level, faded in over the board for a moment.</summary>
[Window(WindowEnum.AdventureTarget, "Windows/Window_AdventureTarget")]
public sealed class Window_AdventureTarget : AWindow<Props_Window_AdventureTarget>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_AdventureTarget>();

    [Bind("Content")] private Node trmContent = null!;
    [Bind("Content/Star/StarContent")] private Node trmStarContent = null!;
    /// <summary>
    /// Sits on the same node as trmContent: the group carries the fade, the node is what the tweens
    /// are killed on.
    /// </summary>
    [Bind("Content")] private CanvasGroup cgContent = null!;

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        var state = AdventureWindows.State;
        var grade = state.ClearanceType == ClearanceConditionType.Grade;
        Props.Grade = grade;
        Props.Star = !grade;
        // Filled for star levels as well, where it stays unseen because the Grade group is off.
        Props.TargetScore = state.TargetTypeParGrade.ToString(CultureInfo.InvariantCulture);
        CommitProps();
        if (!grade) AdventureWindows.RebuildStars(trmStarContent, AdventureWindows.Remaining(state));

        trmContent.DoKill();
        NoticeTweens.FadeInHoldOut(cgContent, Close, trmContent);
    }

    public override void Close()
    {
        base.Close();
        trmContent.DoKill();
    }
}
