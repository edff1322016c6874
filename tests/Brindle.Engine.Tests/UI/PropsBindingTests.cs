/*
 * Checks that values set on a window's props reach the screen through CommitProps and not before
 * it. The constructor writes the dialog template, registers the window and shows it, so a test
 * starts with a loaded, open dialog. A test then sets fields on Props, commits, and reads the
 * nodes and components back by path. xUnit builds a new instance for each test, so the engine, the
 * dialog and its props are not shared between tests.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tests.UI.Support;
using Brindle.Engine.UI;

namespace Brindle.Engine.Tests.UI;

public sealed class PropsBindingTests : IDisposable
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    private readonly TestEngine _t = new(withUI: true);
    private readonly Window_Dialog _dialog;

    public PropsBindingTests()
    {
        // The template has to exist before ShowWindow loads it, since a window whose template does
        // not load comes back as null and the tests use _dialog without a check.
        _t.WriteTemplate(DialogTemplate.Path, DialogTemplate.Tree());
        _t.UI.Register<Window_Dialog>();
        _dialog = (Window_Dialog)_t.UI.ShowWindow(WindowIds.Dialog)!;
    }

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// Looks the component up by its path under the window's root at the time of the call. A wrong
    /// path gives null here and fails in the calling test.
    /// </summary>
    private TC Get<TC>(string path) where TC : class => _dialog.Find<TC>(path)!;

    [Fact]
    public void Commit_pushes_each_field_to_what_its_prefix_names()
    {
        var sprite = new Sprite("icon", "Atlas/UI/icon.png", 64, 64);
        var p = _dialog.Props;
        p.txtTitle = "Best";
        p.txtScore = 1250;
        p.actBadge = false;
        p.colIcon = Red;
        p.colorTitle = Blue;
        // Maximum and value share one slider. The value 150 has to come back unclipped, although
        // Props_Dialog declares sliProgress ahead of sliProgressMax.
        p.sliProgressMax = 200f;
        p.sliProgress = 150f;
        p.fillIcon = 0.25f;
        p.fillLoading = 0.75f;
        p.sprIcon = sprite;
        p.TargetScore = "900";
        p.Grade = false;

        _dialog.CommitProps();

        Assert.Equal("Best", Get<Label>("Content/Title").Text);
        Assert.Equal("1250", Get<Label>("Content/Score").Text);
        Assert.False(_dialog.Find("Content/Badge")!.ActiveSelf);
        Assert.Equal(Red, Get<Image>("Content/Icon").Color);
        // The title has no image, so its colour field colours the label.
        Assert.Equal(Blue, Get<Label>("Content/Title").Color);
        Assert.Equal(200f, Get<Slider>("Content/Progress").MaxValue);
        Assert.Equal(150f, Get<Slider>("Content/Progress").Value);
        Assert.Equal(0.25f, Get<Image>("Content/Icon").FillAmount);
        // A fill field on a slider drives the slider.
        Assert.Equal(0.75f, Get<Slider>("Content/Loading").Value);
        Assert.Same(sprite, Get<Image>("Content/Icon").Sprite);
        // Fields without a prefix drive what their type suggests.
        Assert.Equal("900", Get<Label>("Content/Grade/TargetScore").Text);
        Assert.False(_dialog.Find("Content/Grade")!.ActiveSelf);
    }

    [Fact]
    public void Nothing_changes_on_screen_before_the_commit()
    {
        _dialog.Props.txtTitle = "pending";
        _dialog.Props.actBadge = false;
        Assert.Equal("", Get<Label>("Content/Title").Text);
        Assert.True(_dialog.Find("Content/Badge")!.ActiveSelf);

        _dialog.CommitProps();
        // This change stays uncommitted. The label reads "0" because the commit just above wrote
        // the int field's default, and 5 would need another commit.
        _dialog.Props.txtScore = 5;
        Assert.Equal("0", Get<Label>("Content/Score").Text);
    }

    [Fact]
    public void Nested_toggle_binds_inside_its_child_and_its_click_runs_the_committed_action()
    {
        var clicks = new List<string>();
        var toggle = _dialog.Props.togSwitch;
        toggle.actOn = true;
        toggle.actOff = false;
        toggle.btnClick = () => clicks.Add("first");
        _dialog.CommitProps();

        Assert.True(_dialog.Find("Content/Switch/On")!.ActiveSelf);
        Assert.False(_dialog.Find("Content/Switch/Off")!.ActiveSelf);
        Get<Button>("Content/Switch").Click();
        Assert.Equal(new[] { "first" }, clicks);

        // A new action takes effect on commit, and the old one no longer runs.
        toggle.btnClick = () => clicks.Add("second");
        // Clicked between assignment and commit, so the action committed earlier still answers:
        // this adds the second "first" to the list.
        Get<Button>("Content/Switch").Click();
        _dialog.CommitProps();
        Get<Button>("Content/Switch").Click();
        Assert.Equal(new[] { "first", "first", "second" }, clicks);

        // A replaced record of the same type binds to the same child without doubling the click.
        _dialog.Props.togSwitch = new Item_Switch { actOn = false, actOff = true, btnClick = () => clicks.Add("third") };
        // The new record has to find the same child again and take over its click. If the earlier
        // handler stayed attached, the single click below would add two entries instead of one
        // "third".
        _dialog.CommitProps();
        Assert.False(_dialog.Find("Content/Switch/On")!.ActiveSelf);
        Get<Button>("Content/Switch").Click();
        Assert.Equal(new[] { "first", "first", "second", "third" }, clicks);
    }

    [Fact]
    public void Button_fields_and_button_handlers_both_answer_clicks()
    {
        var ok = 0;
        _dialog.Props.btnOk = () => ok++;
        _dialog.CommitProps();

        Get<Button>("Content/BtnOk").Click();
        // BtnClose has no props field; its click reaches the window's method marked with the
        // Button attribute, which records itself in Calls.
        Get<Button>("Content/BtnClose").Click();

        Assert.Equal(1, ok);
        Assert.Contains("BtnClose", _dialog.Calls);
    }

    [Fact]
    public void Element_fields_receive_nodes_and_components()
    {
        Assert.Same(_dialog.Find("Content"), _dialog.trmContent);
        Assert.Same(Get<Label>("Content/Title"), _dialog.lblTitle);
        // An empty error list also shows that the bound paths were found, and that fields without
        // a Bind attribute, such as notBound, are not reported.
        Assert.Empty(_t.Errors);
    }
}
