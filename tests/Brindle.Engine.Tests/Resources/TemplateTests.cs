/*
 * Checks how JSON templates become node trees with components, including templates nested in
 * others. The constructor writes two templates and their images into the resource folder and
 * registers the script component; tests then call Instantiate and compare the nodes with the JSON.
 * With the live root as parent the new tree wakes, and without a parent it stays dormant. Mistakes
 * in a template are logged and stepped over, so those tests read both the resulting node and the
 * engine's Errors.
 */
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Brindle.Engine.Tests.TestSupport;

namespace Brindle.Engine.Tests.Resources;

public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// The base of both stars in the window below. Its size, sprite and raycastTarget are the
    /// values an overriding entry must leave alone unless it names them.
    /// </summary>
    private const string Star = """
        { "name": "EmptyStar", "size": [96, 96],
          "components": [ { "type": "Image", "sprite": "UI:star", "raycastTarget": false } ] }
        """;

    /// <summary>
    /// Star1 overrides only its name and position, while Star2 also lists an Image, a kind the base
    /// already has, and a Shadow, which it lacks. Progress names its Slider before the children
    /// that the slider drives, so waking has to wait until the whole tree is built.
    /// </summary>
    private const string Window = """
        {
          "name": "ResultWindow", "stretch": true,
          // comments are allowed
          "components": [ { "type": "CanvasGroup", "alpha": 0.5 } ],
          "children": [
            { "name": "Content", "size": [900, 1100], "pos": [0, 40], "active": true,
              "components": [ { "type": "Image", "sprite": "Image/frame", "imageType": "Sliced", "color": "#11223344" } ],
              "children": [
                { "name": "Title", "anchorMin": [0, 1], "anchorMax": [1, 1], "pivot": [0.5, 1], "size": [-80, 120],
                  "components": [
                    { "type": "Label", "text": "Well done", "fontSize": 72, "alignment": "upperLeft", "bold": true },
                    { "type": "Outline", "effectColor": "#FF0000FF", "effectDistance": [3, -3] } ] },
                { "name": "Stars", "children": [
                    { "template": "Prefabs/EmptyStar", "name": "Star1", "pos": [-130, 0] },
                    { "template": "Prefabs/EmptyStar", "name": "Star2", "scale": 1.2,
                      "components": [ { "type": "Image", "color": "#FF0000" }, { "type": "Shadow" } ] } ] },
                { "name": "Progress", "size": [600, 40],
                  "components": [ { "type": "Slider", "maxValue": 100, "value": 25 } ],
                  "children": [ { "name": "Fill Area", "stretch": true,
                    "children": [ { "name": "Fill", "stretch": true } ] } ] },
                { "name": "Hidden", "active": false, "rotation": 45, "script": "Probe" }
              ] }
          ]
        }
        """;

    private readonly TestEngine _engine = new();

    public TemplateTests()
    {
        // The template refers to the component by name in "script": "Probe", so it must be
        // registered before the window is instantiated. xUnit creates this class anew for each
        // test, so the call is repeated and has to tolerate that.
        ComponentRegistry.Register<Probe>();
        // The image is 96 by 90 and the star node 96 by 96, so a mix-up of sprite size and node
        // size would show.
        _engine.WriteResource("Atlas/UI/star.png", TestEngine.PngOfSize(96, 90));
        _engine.WriteResource("Image/frame.png", TestEngine.PngOfSize(64, 64));
        // A JSON file with the image's name carries its settings; the four border numbers differ,
        // so a swapped side would be noticed.
        _engine.WriteResource("Image/frame.json", """{"border":[10,12,14,16]}""");
        _engine.WriteResource("Prefabs/EmptyStar.json", Star);
        _engine.WriteResource("Windows/ResultWindow.json", Window);
    }

    public void Dispose() => _engine.Dispose();

    private ResourceStore Store => _engine.Engine.Resources;

    [Fact]
    public void The_paths_a_window_binds_to_exist_with_their_values()
    {
        var window = Store.Instantiate("Windows/ResultWindow", _engine.Root)!;

        Assert.Empty(_engine.Errors);
        Assert.Equal(0.5f, window.GetComponent<CanvasGroup>()!.Alpha);
        // "stretch": true sets the anchors to the parent's opposite corners, (0, 0) and (1, 1).
        Assert.Equal(Vector2.Zero, window.AnchorMin);
        Assert.Equal(Vector2.One, window.AnchorMax);

        var content = window.Find("Content")!;
        Assert.Equal(new Vector2(0f, 40f), content.AnchoredPosition);
        var frame = content.GetComponent<Image>()!;
        Assert.Equal(ImageType.Sliced, frame.Type);
        Assert.Equal(Color.FromHex("#11223344"), frame.Color);
        Assert.Equal(new SpriteBorder(10, 12, 14, 16), frame.Sprite!.Border);

        var title = window.Find("Content/Title")!;
        var label = title.GetComponent<Label>()!;
        Assert.Equal(("Well done", 72f, TextAnchor.UpperLeft, true), (label.Text, label.FontSize, label.Alignment, label.Bold));
        // The title's anchors span its parent's full width, so its size of -80 is relative: 900 -
        // 80 = 820. Vertically both anchors are at 1, so 120 is the height itself.
        Assert.Equal(new Vector2(820f, 120f), title.Size);
        Assert.Equal(new Vector2(3f, -3f), title.GetComponent<Outline>()!.EffectDistance);

        var hidden = window.Find("Content/Hidden")!;
        Assert.False(hidden.ActiveSelf);
        Assert.Equal(45f, hidden.LocalRotation);
        Assert.NotNull(hidden.GetComponent<Probe>());
    }

    [Fact]
    public void A_nested_template_is_instantiated_and_overridden()
    {
        var window = Store.Instantiate("Windows/ResultWindow")!;

        var star1 = window.Find("Content/Stars/Star1")!;
        var star2 = window.Find("Content/Stars/Star2")!;
        Assert.Equal(new Vector2(-130f, 0f), star1.AnchoredPosition);
        // Star1's entry gives no size, so the 96 by 96 comes from the base template, while the
        // position comes from the entry.
        Assert.Equal(new Vector2(96f, 96f), star1.SizeDelta);
        var sprite = star1.GetComponent<Image>()!.Sprite!;
        Assert.Equal(("star", 96, 90, "UI"), (sprite.Name, sprite.Width, sprite.Height, sprite.AtlasName));
        Assert.False(star1.GetComponent<Image>()!.RaycastTarget);

        // The entry for a kind the star already has edits that image rather than adding another.
        Assert.Single(star2.GetComponents<Image>());
        Assert.Equal(Color.FromHex("#FF0000"), star2.GetComponent<Image>()!.Color);
        // The override names only a colour, so the base's false must survive; a freshly made image
        // or a reset to defaults could lose it.
        Assert.False(star2.GetComponent<Image>()!.RaycastTarget);
        Assert.NotNull(star2.GetComponent<Shadow>());
        // A single number scales x and y and leaves z at 1.
        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), star2.LocalScale);

        Assert.Same(sprite, star2.GetComponent<Image>()!.Sprite); // sprites are loaded once
    }

    [Fact]
    public void Each_instance_is_a_fresh_tree_and_wakes_once_hung_under_a_live_parent()
    {
        var first = Store.Instantiate("Windows/ResultWindow")!;
        var second = Store.Instantiate("Windows/ResultWindow", _engine.Root)!;

        Assert.NotSame(first.Find("Content"), second.Find("Content"));
        // The parsed template is cached and shared, which is why the nodes built from it must be
        // separate: editing one window may not change the next.
        Assert.Same(Store.LoadTemplate("Windows/ResultWindow"), Store.LoadTemplate("Windows/ResultWindow"));
        Assert.False(first.IsLive);
        Assert.True(second.IsLive);

        // The slider woke with its fill already in the tree, and moved the fill's anchors.
        var fill = second.Find("Content/Progress/Fill Area/Fill")!;
        // The slider is at 25 of 100, so the fill's right anchor moves to 0.25. The y anchor keeps
        // the 1 it got from "stretch".
        Assert.Equal(new Vector2(0.25f, 1f), fill.AnchorMax);
    }

    [Fact]
    public void Mistakes_are_logged_and_skipped()
    {
        // Each part has a fault of a different kind: a wrong value type, an unknown key, an
        // unknown component, a bad colour, a missing sprite, a bad enum name and a missing nested
        // template. Valid settings stand among them to show that they still apply.
        _engine.WriteResource("Prefabs/Broken.json", """
            { "name": "Broken", "size": "big", "colour": 1,
              "components": [
                { "type": "Sparkle" },
                { "type": "Image", "color": "red", "fillAmount": 0.5, "sprite": "UI:nothing", "wobble": 3 },
                { "type": "Label", "alignment": "Sideways", "text": "kept" } ],
              "children": [ { "name": "Inner", "template": "Prefabs/Missing" } ] }
            """);

        var node = Store.Instantiate("Prefabs/Broken")!;

        Assert.Equal("Broken", node.Name);
        Assert.Equal(Vector2.Zero, node.SizeDelta);
        Assert.Equal(0.5f, node.GetComponent<Image>()!.FillAmount);
        // "red" is not in the hex form used elsewhere, so the image keeps white, while fillAmount
        // from the same entry is applied.
        Assert.Equal(Color.White, node.GetComponent<Image>()!.Color);
        Assert.Equal("kept", node.GetComponent<Label>()!.Text);
        // The missing nested template costs only its content; the child node is still made, under
        // the name from its entry.
        Assert.NotNull(node.Find("Inner"));
        var errors = string.Join("\n", _engine.Errors);
        // Each mistake must be mentioned in the log, so one fault does not hide those after it.
        foreach (var part in new[] { "\"size\"", "\"colour\"", "\"Sparkle\"", "Image.color", "UI:nothing", "\"wobble\"", "Label.alignment", "Prefabs/Missing" })
            Assert.Contains(part, errors);
    }

    [Theory]
    [InlineData("Prefabs/Nowhere", false)]
    [InlineData("../Prefabs/EmptyStar", true)]
    [InlineData("/etc/passwd", true)]
    [InlineData("Prefabs/../../x", true)]
    public void A_missing_or_unsafe_template_gives_null(string path, bool logged)
    {
        Assert.Null(Store.Instantiate(path, _engine.Root));
        // Both cases give null, and the log tells them apart: a path that is merely absent is not
        // reported as refused, one that climbs out or is absolute is.
        Assert.Equal(logged, _engine.Errors.Any(e => e.Contains("Refused")));
    }

    [Fact]
    public void A_file_that_is_not_json_gives_null_with_a_line()
    {
        _engine.WriteResource("Prefabs/Garbage.json", "{ not json");
        Assert.Null(Store.Instantiate("Prefabs/Garbage"));
        Assert.Contains(_engine.Errors, e => e.Contains("Prefabs/Garbage") && e.Contains("not valid JSON"));
    }

    [Fact]
    public void A_template_that_contains_itself_is_cut_off()
    {
        // The only child asks for the template that is being built, which would recurse without
        // end. The outer node must still be returned, with a logged error for the cut.
        _engine.WriteResource("Prefabs/Loop.json", """{ "name": "Loop", "children": [ { "template": "Prefabs/Loop" } ] }""");
        Assert.NotNull(Store.Instantiate("Prefabs/Loop"));
        Assert.Contains(_engine.Errors, e => e.Contains("contains itself"));
    }

    /// <summary>
    /// Has no behaviour; it only gives the registry a type to create from the template's "script"
    /// name, and the test a type to look up on the node.
    /// </summary>
    private sealed class Probe : Component
    {
    }
}
