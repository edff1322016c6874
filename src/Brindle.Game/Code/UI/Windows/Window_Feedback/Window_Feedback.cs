/*
 * Asks the player to tick reasons for a low rating, reports them, and then lets the caller carry
 * on. Show opens the form and attaches the continuation; the option buttons flip entries in
 * selected, and Commit mirrors that array to the check marks. BtnSubmit turns the ticks into text
 * and goes on through BtnClose, so submitting and dismissing share one path for the report, the
 * closing animation and the continuation.
 */
using System.Text;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

public sealed class Props_Window_Feedback : APropsBase
{
    [Bind("Content/Options/1/Selected")] public bool actOption1Selected;
    [Bind("Content/Options/2/Selected")] public bool actOption2Selected;
    [Bind("Content/Options/3/Selected")] public bool actOption3Selected;
    [Bind("Content/Options/4/Selected")] public bool actOption4Selected;
    [Bind("Content/Options/5/Selected")] public bool actOption5Selected;
}

/// <summary>What went wrong, asked after a rating below five stars; the answer goes to the analytics.</summary>
[Window(WindowEnum.Feedback, "Windows/Window_Feedback")]
public sealed class Window_Feedback : AWindow<Props_Window_Feedback>
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_Feedback>();

    public const string ChooseOneText = "Please choose at least 1 option";

    /// <summary>The analytics names of the five options, in their order on the form.</summary>
    public static readonly string[] OptionNames = ["AppFreeze/", "NotAttractive/", "TooManyAds/", "TooDiffcultOrEasy/", "Others/"];

    [Bind("Content")] private Node trmContent = null!;

    /// <summary>
    /// Indexed from 0 while the options count from 1, so option 3 is selected[2].
    /// </summary>
    private readonly bool[] selected = new bool[5];
    private string strFeedback = "";

    /// <summary>Runs once the form has closed.</summary>
    public Action? OnNext;

    public static void Show(Action? onNext)
    {
        var ui = UIManager.InstOrNull;
        // OnNext is set after ShowWindow because Open clears it; set earlier, it would be lost. If
        // the form can't be shown, the continuation runs at once so the caller's flow does not
        // stall.
        if (ui?.ShowWindow((int)WindowEnum.Feedback, null, true, UILayer.Bottom, false) is Window_Feedback form)
            form.OnNext = onNext;
        else
            onNext?.Invoke();
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        // The form starts blank each time, so answers and a continuation from an earlier showing
        // can't leak into this one.
        strFeedback = "";
        OnNext = null;
        Array.Clear(selected);
        Commit();
        trmContent.DoWindowOpen(null);
    }

    /// <summary>
    /// Numbers outside 1 to 5 give false instead of throwing.
    /// </summary>
    public bool IsSelected(int option) => option >= 1 && option <= 5 && selected[option - 1];

    /// <summary>
    /// Expects 1 to 5 and does not check it; the five buttons below pass fixed numbers.
    /// </summary>
    private void Flip(int option)
    {
        selected[option - 1] = !selected[option - 1];
        Commit();
    }

    private void Commit()
    {
        Props.actOption1Selected = selected[0];
        Props.actOption2Selected = selected[1];
        Props.actOption3Selected = selected[2];
        Props.actOption4Selected = selected[3];
        Props.actOption5Selected = selected[4];
        CommitProps();
    }

    [Button("Content/Options/1")] private void BtnOption1() => Flip(1);
    [Button("Content/Options/2")] private void BtnOption2() => Flip(2);
    [Button("Content/Options/3")] private void BtnOption3() => Flip(3);
    [Button("Content/Options/4")] private void BtnOption4() => Flip(4);
    [Button("Content/Options/5")] private void BtnOption5() => Flip(5);

    [Button("Content/BtnSubmit")]
    private void BtnSubmit()
    {
        // With nothing ticked the form stays open and nothing is reported.
        if (!selected.Any(s => s))
        {
            Component_CommonTip.Show(Utility.Kit_Local(ChooseOneText));
            return;
        }
        var text = new StringBuilder();
        for (var i = 0; i < selected.Length; i++)
        {
            // Each name ends in a slash that separates it from the next: options 1 and 3 give
            // "AppFreeze/TooManyAds/".
            if (selected[i]) text.Append(OptionNames[i]);
        }
        strFeedback = text.ToString();
        BtnClose();
    }

    [Button("Content/Top/BtnClose")]
    private void BtnClose()
    {
        // Dismissing the form without submitting is reported too, with the text Open reset.
        RatingActions.Of(EngineOrNull).ReportFeedbackRate("not5-star", strFeedback);
        // Held in a local and cleared at once, so a second press during the closing animation
        // finds no continuation and can't run it twice.
        var next = OnNext;
        OnNext = null;
        trmContent.DoWindowClose(() =>
        {
            Component_AlphaBG.Hide(EngineOrNull);
            Close();
            next?.Invoke();
        });
    }
}
