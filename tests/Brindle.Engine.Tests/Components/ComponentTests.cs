/*
 * Checks UI components on nodes of a test engine: sizes, slider fills, button clicks, label widths
 * and row layout. A test builds a small node tree, adds the component under test, changes or runs
 * it, and reads the result back from the nodes. The label measurer is static and outlives a test,
 * so Dispose clears it along with the engine.
 */
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Brindle.Engine.Tests.TestSupport;

namespace Brindle.Engine.Tests.Components;

public sealed class ComponentTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose()
    {
        Label.Measurer = null;
        _engine.Dispose();
    }

    /// <summary>
    /// With anchors at 0 and 1 the node spans its parent, and SizeDelta is the difference from that
    /// span. To reach 122 × 100 inside 500 × 500 it must become 122 - 500 = -378 and 100 - 500 =
    /// -400.
    /// </summary>
    [Fact]
    public void Native_size_follows_the_sprite_also_under_stretched_anchors()
    {
        var parent = _engine.AddNode("Parent");
        parent.SizeDelta = new Vector2(500f, 500f);
        var node = new Node("Cell", parent) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        var image = node.AddComponent(new Image { Sprite = new Sprite("cell", "", 122, 100) });

        image.SetNativeSize();

        Assert.Equal(new Vector2(122f, 100f), node.Size);
        Assert.Equal(new Vector2(-378f, -400f), node.SizeDelta);
    }

    /// <summary>
    /// The filled share is (value - min) / (max - min) after clamping the value, and the direction
    /// picks the edge it grows from. Right to left, 1 of 4 fills a quarter, so the fill runs from
    /// 0.75 to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 5f, SliderDirection.LeftToRight, 0f, 0f, 0.5f, 1f)]
    [InlineData(0f, 10f, 15f, SliderDirection.LeftToRight, 0f, 0f, 1f, 1f)]
    [InlineData(0f, 10f, -3f, SliderDirection.BottomToTop, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 4f, 1f, SliderDirection.RightToLeft, 0.75f, 0f, 1f, 1f)]
    [InlineData(5f, 5f, 5f, SliderDirection.LeftToRight, 0f, 0f, 0f, 1f)] // empty range shows an empty bar
    public void A_slider_moves_its_fill_anchors(float min, float max, float value, SliderDirection direction,
        float minX, float minY, float maxX, float maxY)
    {
        var bar = _engine.AddNode("Bar");
        // The slider is given no reference to the fill and has to find it in the tree below its
        // own node.
        var fill = new Node("Fill", new Node("Fill Area", bar));
        var slider = bar.AddComponent(new Slider { Direction = direction });
        slider.MaxValue = max;
        slider.MinValue = min;
        slider.Value = value;

        Assert.Equal(new Vector2(minX, minY), fill.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), fill.AnchorMax);
        Assert.InRange(slider.Value, Math.Min(min, max), Math.Max(min, max));
    }

    [Fact]
    public void A_button_under_an_inert_canvas_group_does_not_click()
    {
        var panel = _engine.AddNode("Panel");
        var group = panel.AddComponent(new CanvasGroup { Interactable = false });
        var button = new Node("Button", panel).AddComponent<Button>();
        var clicks = 0;
        button.OnClick += () => clicks++;

        // The group sits on the parent, so this click is swallowed; it must not be made up for
        // once the group is interactive again.
        button.Click();
        group.Interactable = true;
        button.Click();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Label_width_comes_from_the_host_measurer_line_by_line()
    {
        var label = _engine.AddNode("L").AddComponent(new Label { Text = "ab\nabcd", FontSize = 10f });
        Label.Measurer = new CharCounter();
        // The widest line counts: "abcd" is 4 × 10 = 40, where the whole text taken as one line
        // would give 70.
        Assert.Equal(40f, label.PreferredWidth);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_stays_between_zero_and_one(float given, float kept)
    {
        var image = new Image { FillAmount = given };
        Assert.Equal(kept, image.FillAmount);
    }

    [Theory]
    [InlineData(5, 0, 0f, 1f)]          // 4 × 220 + 190 = 1070: fits, the row keeps its size
    [InlineData(6, 0, 0f, 1080f / 1290f)] // 5 × 220 + 190 = 1290: shrinks to 1080
    [InlineData(6, 1, 0f, 1f)]          // a hidden button leaves five, which fit again
    [InlineData(6, 0, 2f, 2f)]          // no limit: the row's own scale is left alone
    public void A_row_with_a_width_limit_shrinks_as_a_whole_to_fit_it(int buttons, int hidden, float ownScale, float expectedScale)
    {
        var row = new Node("Row", _engine.AddCanvas());
        // ownScale chooses the mode: 0 keeps the default scale and sets the 1080 limit, while a
        // positive value scales the row and switches the limit off.
        if (ownScale > 0f) row.LocalScale = new Vector3(ownScale, ownScale, 1f);
        for (var i = 0; i < buttons; i++)
            new Node("Btn" + i, row) { SizeDelta = new Vector2(190f, 160f) }.SetActive(i >= hidden);
        var layout = row.AddComponent(new RowLayout { Spacing = 220f, MaxWidth = ownScale > 0f ? 0f : 1080f });

        layout.Layout();

        Assert.Equal(expectedScale, row.LocalScale.X, 4);
        Assert.Equal(expectedScale, row.LocalScale.Y, 4);
        var shown = row.Children.Where(c => c.ActiveSelf).ToList();
        // Positions are centred and counted before the row's scale: six shown buttons start at -5
        // / 2 × 220 = -550, five at -440.
        Assert.Equal(-(shown.Count - 1) / 2f * 220f, shown[0].AnchoredPosition.X, 3);
    }

    private sealed class CharCounter : ITextMeasurer
    {
        public float MeasureWidth(string text, float fontSize, bool bold) => text.Length * fontSize;
    }
}
