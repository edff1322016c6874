/*
 * Supplies the windows, props, messages and dialog template that the UI tests share. Window_Dialog
 * is the main subject: its template and Props_Dialog must agree on paths, and it records its
 * lifecycle calls so tests can compare their order. The remaining windows each stand for one
 * registration or loading case, such as a missing template or an undeclared id.
 * WindowLifecycleTests registers from this whole namespace by reflection, so a type added here
 * reaches that registration too.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

// Bound fields are filled by the window framework, which the compiler cannot see.
#pragma warning disable CS0649

namespace Brindle.Engine.Tests.UI.Support;

internal static class WindowIds
{
    public const int Dialog = 1;
    public const int Plain = 2;
    public const int Broken = 3;
    public const int NoTemplate = 4;
}

internal enum WindowEnum
{
    /// <summary>
    /// Tests look this window up by the plain number 2001, so changing the value breaks them.
    /// </summary>
    Enumerated = 2001,
}

/// <summary>Declares its id as a value of an int-based enum, the way the game's window table does.</summary>
[Window(WindowEnum.Enumerated, "Windows/Window_Enumerated")]
internal sealed class Window_Enumerated : AWindow
{
}

internal sealed class Msg_Dialog : UIMsgData
{
    public string Info = "";
}

internal sealed class Msg_Score : UIMsgData
{
    public int Score;
}

internal sealed class Msg_Other : UIMsgData
{
}

/// <summary>
/// Props nested inside other props: Props_Dialog binds it at Content/Switch, and the On and Off
/// paths are relative to that element.
/// </summary>
internal sealed class Item_Switch : APropsBase
{
    [Bind("On")] public bool actOn;
    [Bind("Off")] public bool actOff;
    [Bind("")] public Action? btnClick;
    public bool isOn;
}

/// <summary>
/// Several fields may share one element and drive different aspects of it, as the text and color of
/// Title or the color, fill and sprite of Icon do. Paths must match DialogTemplate.Tree, or the
/// binding is logged as an error.
/// </summary>
internal sealed class Props_Dialog : APropsBase
{
    [Bind("Content/Title")] public string txtTitle = "";
    [Bind("Content/Score")] public int txtScore;
    [Bind("Content/Badge")] public bool actBadge;
    [Bind("Content/Icon")] public Color colIcon = Color.White;
    [Bind("Content/Title")] public Color colorTitle = Color.White;
    [Bind("Content/Progress")] public float sliProgress;
    [Bind("Content/Progress")] public float sliProgressMax;
    [Bind("Content/Icon")] public float fillIcon;
    [Bind("Content/Loading")] public float fillLoading;
    [Bind("Content/Icon")] public Sprite? sprIcon;
    [Bind("Content/Switch")] public Item_Switch togSwitch = new();
    [Bind("Content/BtnOk")] public Action? btnOk;
    [Bind("Content/Grade/TargetScore")] public string TargetScore = "";
    [Bind("Content/Grade")] public bool Grade;
    /// <summary>
    /// Carries no Bind attribute, so it names no element to drive.
    /// </summary>
    public int notBound;
}

/// <summary>The dialog template: every element kind the props above drive.</summary>
internal static class DialogTemplate
{
    public const string Path = "Windows/Window_Dialog";

    public static T.NodeSpec Tree() =>
        T.Node("Window_Dialog",
            T.Node("Content",
                T.Label("Title"),
                T.Label("Score"),
                T.Node("Badge"),
                T.Image("Icon"),
                T.Slider("Progress"),
                T.Slider("Loading"),
                T.Button("Switch", T.Node("On"), T.Node("Off")),
                T.Button("BtnOk"),
                T.Button("BtnClose"),
                T.Node("Grade", T.Label("TargetScore"))));
}

[Window(WindowIds.Dialog, DialogTemplate.Path)]
internal sealed class Window_Dialog : AWindow<Props_Dialog>
{
    [Bind("Content")] public Node? trmContent;
    [Bind("Content/Title")] public Label? lblTitle;

    /// <summary>
    /// Holds the calls in the order they happened; tests compare the entire list, so an extra entry
    /// in any override breaks them.
    /// </summary>
    public readonly List<string> Calls = new();
    public UIMsgData? LastOpenMsg;
    /// <summary>
    /// Counts loads, not openings: reopening leaves it alone, while showing the window again after
    /// Destroy raises it to 2.
    /// </summary>
    public int InitCount;

    public override void Init()
    {
        InitCount++;
        Calls.Add("Init");
    }

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        LastOpenMsg = msg;
        Calls.Add("Open");
    }

    public override void Close()
    {
        // Recorded before the base does the actual closing; the base call must stay, since it is
        // what makes the manager see the window as closed.
        Calls.Add("Close");
        base.Close();
    }

    [Button("Content/BtnClose")]
    private void BtnClose() => Calls.Add("BtnClose");

    private void RefreshUI(Msg_Dialog msg) => Calls.Add("RefreshUI(Dialog):" + msg.Info);

    public void RefreshUI(Msg_Score msg) => Calls.Add("RefreshUI(Score):" + msg.Score);

    /// <summary>
    /// Shares the name of the message handlers but takes an int, which is no UIMsgData; a call
    /// would show in Calls as the wrong overload.
    /// </summary>
    public void RefreshUI(int notAMessage) => Calls.Add("wrong overload " + notAMessage);
}

/// <summary>A window without props whose bindings point at paths its template lacks.</summary>
[Window(WindowIds.Broken, "Windows/Window_Broken")]
internal sealed class Window_Broken : AWindow
{
    [Bind("Content")] public Node? trmContent;
    [Bind("Content/Missing")] public Node? trmMissing;
    [Bind("Content")] public Label? lblNotThere;

    [Button("Content/BtnGone")]
    private void BtnGone()
    {
    }
}

[Window(WindowIds.Plain, "Windows/Window_Plain")]
internal sealed class Window_Plain : AWindow
{
}

/// <summary>
/// Its id is valid, but the lifecycle tests write no template for it, so it registers and then
/// fails to load.
/// </summary>
[Window(WindowIds.NoTemplate, "Windows/Window_NoTemplate")]
internal sealed class Window_NoTemplate : AWindow
{
}

/// <summary>Declares nothing: known by its class, it gets an id when registered.</summary>
internal sealed class Window_Undeclared : AWindow
{
}

/// <summary>
/// Cannot be instantiated, so registration by reflection has to pass over it.
/// </summary>
internal abstract class Window_AbstractBase : AWindow
{
}
