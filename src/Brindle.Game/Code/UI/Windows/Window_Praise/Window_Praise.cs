using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using GameClient = Brindle.Game.Client.Client;

public sealed class Props_Window_Praise : APropsBase
{
    [Bind("Content/Stars/1")] public Color colStar1 = Window_Praise.StarOff;
    [Bind("Content/Stars/2")] public Color colStar2 = Window_Praise.StarOff;
    [Bind("Content/Stars/3")] public Color colStar3 = Window_Praise.StarOff;
    [Bind("Content/Stars/4")] public Color colStar4 = Window_Praise.StarOff;
    [Bind("Content/Stars/5")] public Color colStar5 = Window_Praise.StarOff;
}

/// <summary>Not read by the window; the prompt always opens with no star chosen.</summary>
public sealed class Msg_Window_Praise : UIMsgData
{
    public Action? OnDone;
}

/// <summary>
/// The five-star rating prompt. Five stars go to the store's review; fewer lead to the feedback form.
/// </summary>
[Window(WindowEnum.Praise, "Windows/Window_Praise")]
public sealed class Window_Praise : AWindow<Props_Window_Praise>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Praise>();

    public static readonly Color StarOn = new(1f, 0.8018f, 0f, 1f);
    public static readonly Color StarOff = new(0f, 0f, 0f, 0.4f);

    [Bind("Content")] private Node trmContent = null!;

    /// <summary>Runs once the prompt has closed (by any way out).</summary>
    public Action? OnNext;

    private int starCount;

    public int StarCount => starCount;

    /// <summary>Opens the prompt; <paramref name="onNext"/> runs after it closes.</summary>
    public static void Show(Action? onNext)
    {
        var ui = UIManager.InstOrNull;
        if (ui?.ShowWindow((int)WindowEnum.Praise, null, true, UILayer.Bottom, false) is Window_Praise praise)
            praise.OnNext = onNext;
        else
            onNext?.Invoke();
    }

    // The player profile decides when the prompt is due; from here on it opens this window.
    public override void Init()
    {
        base.Init();
        if (GameClient.Inst?.Player is { } player) player.OpenPraiseWindow = Show;
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        SelectStars(0);
        OnNext = null;
        trmContent.DoWindowOpen(null);
    }

    public void SelectStars(int count)
    {
        starCount = Math.Clamp(count, 0, 5);
        Props.colStar1 = ColourOf(1);
        Props.colStar2 = ColourOf(2);
        Props.colStar3 = ColourOf(3);
        Props.colStar4 = ColourOf(4);
        Props.colStar5 = ColourOf(5);
        CommitProps();
    }

    private Color ColourOf(int star) => star <= starCount ? StarOn : StarOff;

    [Button("Content/Stars/1")] private void BtnStar1() => SelectStars(1);
    [Button("Content/Stars/2")] private void BtnStar2() => SelectStars(2);
    [Button("Content/Stars/3")] private void BtnStar3() => SelectStars(3);
    [Button("Content/Stars/4")] private void BtnStar4() => SelectStars(4);
    [Button("Content/Stars/5")] private void BtnStar5() => SelectStars(5);

    [Button("Content/BtnSubmit")]
    private void BtnSubmit()
    {
        var actions = RatingActions.Of(EngineOrNull);
        actions.HasPraise = true;
        if (starCount >= 5)
        {
            actions.Review();
            BtnClose();
            return;
        }
        // The feedback form takes the veil over, so it stays up between the two, and the way on
        // waits for the form to close.
        var next = OnNext;
        OnNext = null;
        trmContent.DoWindowClose(() =>
        {
            Close();
            Window_Feedback.Show(next);
        });
    }

    [Button("Content/BtnLater")]
    [Button("Content/Top/BtnClose")]
    private void BtnClose()
    {
        var actions = RatingActions.Of(EngineOrNull);
        actions.ReportFeedbackRate(actions.HasPraise ? "good" : "later", null);
        var next = OnNext;
        OnNext = null;
        trmContent.DoWindowClose(() =>
        {
            Close();
            Component_AlphaBG.Hide(EngineOrNull);
            next?.Invoke();
        });
    }
}
