/*
 * Checks that faulty bindings are reported in the engine's error log instead of stopping a window
 * from opening. Each test writes a template that disagrees with the bindings of its window,
 * registers and shows that window, then looks for the messages. The windows and the full dialog
 * template they depart from come from the UI test support code.
 */
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tests.UI.Support;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

// Bound fields are filled by the window framework, which the compiler cannot see.
#pragma warning disable CS0649

namespace Brindle.Engine.Tests.UI;

public sealed class BindingErrorTests : IDisposable
{
    private readonly TestEngine _t = new(withUI: true);

    public void Dispose() => _t.Dispose();

    [Fact]
    public void Missing_elements_are_logged_by_window_and_path_and_left_null()
    {
        // The template has only Content, which yields three different failures: a path with no
        // node, a node without the Label its field needs, and a button handler with no button.
        _t.WriteTemplate("Windows/Window_Broken", T.Node("Window_Broken", T.Node("Content")));
        _t.UI.Register<Window_Broken>();

        var window = (Window_Broken)_t.UI.ShowWindow(WindowIds.Broken)!;

        Assert.True(window.IsOpen);
        Assert.NotNull(window.trmContent);
        Assert.Null(window.trmMissing);
        Assert.Null(window.lblNotThere);
        Assert.Contains("[UI] Window_Broken: no element at \"Content/Missing\" for trmMissing", _t.Errors);
        Assert.Contains("[UI] Window_Broken: element \"Content\" has no Label for lblNotThere", _t.Errors);
        Assert.Contains("[UI] Window_Broken: no button at \"Content/BtnGone\" for BtnGone", _t.Errors);
    }

    [Fact]
    public void Props_fields_whose_element_is_missing_are_logged_and_the_rest_still_commit()
    {
        // The dialog template without its score label and its slider.
        _t.WriteTemplate(DialogTemplate.Path,
            T.Node("Window_Dialog",
                T.Node("Content",
                    T.Label("Title"),
                    T.Node("Badge"),
                    T.Image("Icon"),
                    T.Node("Progress"),
                    T.Slider("Loading"),
                    T.Button("Switch", T.Node("On"), T.Node("Off")),
                    T.Button("BtnOk"),
                    T.Button("BtnClose"),
                    T.Node("Grade", T.Label("TargetScore")))));
        _t.UI.Register<Window_Dialog>();
        var dialog = (Window_Dialog)_t.UI.ShowWindow(WindowIds.Dialog)!;

        dialog.Props.txtTitle = "still works";
        // Two props fail in different ways here: Score has no node at all, while Progress exists
        // but as a plain node without a slider. The title is set beside them to show that one
        // commit still delivers the good values.
        dialog.Props.txtScore = 3;
        dialog.Props.sliProgress = 1f;
        dialog.CommitProps();

        Assert.Equal("still works", dialog.Find<Brindle.Engine.Components.Label>("Content/Title")!.Text);
        Assert.Contains("[UI] Window_Dialog: no element at \"Content/Score\" for Props_Dialog.txtScore", _t.Errors);
        Assert.Contains(_t.Errors, e => e.Contains("\"Content/Progress\"") && e.Contains("sliProgress"));
    }

    [Fact]
    public void A_field_whose_prefix_does_not_fit_its_type_is_logged()
    {
        _t.WriteTemplate("Windows/Window_Odd", T.Node("Window_Odd", T.Label("Info")));
        // Registered as an instance because the id and template path are passed to its constructor
        // and not declared in an attribute.
        _t.UI.Register(new Window_Odd());

        _t.UI.ShowWindow(77);

        Assert.Contains(_t.Errors, e => e.Contains("Props_Odd.txtInfo (Boolean) binds to nothing it can drive"));
    }

    private sealed class Props_Odd : APropsBase
    {
        /// <summary>
        /// The mismatch under test: the element is a label and the name starts with txt, but a bool
        /// is no text to show.
        /// </summary>
        [Bind("Info")] public bool txtInfo;
    }

    private sealed class Window_Odd() : AWindow<Props_Odd>(77, "Windows/Window_Odd");
}
