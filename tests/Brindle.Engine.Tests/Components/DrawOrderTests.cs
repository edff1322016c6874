/*
 * Checks the flat list of draw items that DrawOrder.Build makes from a node tree. Each test builds
 * a tree under the engine's root, calls Build and compares names, or looks items up by node name
 * to read matrix, size, alpha, raycast switch and clip. The tests cover walk order, sorting
 * canvases, inherited canvas group values and masks. No frame is run; Build reads the tree as it
 * stands, so changes made between two calls show in the second.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Rendering;
using Brindle.Engine.Scene;
using Brindle.Engine.Tests.TestSupport;

namespace Brindle.Engine.Tests.Components;

public sealed class DrawOrderTests : IDisposable
{
    private readonly TestEngine _engine = new();
    /// <summary>
    /// Shared by the Build calls within one test, so a second call must not carry over items from
    /// the first.
    /// </summary>
    private readonly DrawOrder _order = new();

    public void Dispose() => _engine.Dispose();

    private Node ImageNode(string name, Node parent)
    {
        var node = new Node(name, parent);
        node.AddComponent<Image>();
        return node;
    }

    /// <summary>
    /// Copies the names out at once, so the result does not depend on what a later Build does with
    /// its list.
    /// </summary>
    private string[] Names() => _order.Build(_engine.Root).Select(i => i.Node.Name).ToArray();

    [Fact]
    public void Each_item_carries_the_same_world_matrix_and_size_as_its_node_works_out_alone()
    {
        // Stretched and fixed anchors, pivots off the centre, turns, mirrors and scales, four deep.
        var random = new Random(7);
        var parents = new List<Node> { _engine.Root };
        _engine.Root.SizeDelta = new(1080, 1920);
        for (var i = 0; i < 40; i++)
        {
            // The random seed is fixed, so the same tree comes up on each run and a failure can be
            // repeated.
            var node = ImageNode("N" + i, parents[random.Next(parents.Count)]);
            var stretch = random.Next(3) == 0;
            // A stretched node spans 10% to 90% of its parent's width and its full height. For the
            // others both anchors are one point, so SizeDelta alone gives the size.
            node.AnchorMin = stretch ? new(0.1f, 0) : new(random.NextSingle(), random.NextSingle());
            node.AnchorMax = stretch ? new(0.9f, 1) : node.AnchorMin;
            node.Pivot = new(random.NextSingle(), random.NextSingle());
            node.SizeDelta = new(random.Next(-50, 300), random.Next(-50, 300));
            node.AnchoredPosition = new(random.Next(-200, 200), random.Next(-200, 200));
            node.LocalRotation = random.Next(4) == 0 ? random.Next(-90, 90) : 0;
            node.LocalScale = new(random.Next(5) == 0 ? -1.5f : 1f, random.Next(5) == 0 ? 0.5f : 1f, 1f);
            // The list starts with the root and stops at twelve, so the first eleven nodes can
            // have children and the other 29 are leaves. This gives both nesting and many
            // siblings.
            if (parents.Count < 12) parents.Add(node);
        }

        foreach (var item in _order.Build(_engine.Root))
        {
            var expected = item.Node.LocalToWorld;
            Assert.Equal(item.Node.Size, item.Size);
            // These six elements hold the whole 2D transform. They are compared to three decimals
            // because the two ways of multiplying down the tree may round differently.
            foreach (var (got, want) in new[] { (item.World.M11, expected.M11), (item.World.M12, expected.M12), (item.World.M21, expected.M21),
                         (item.World.M22, expected.M22), (item.World.M31, expected.M31), (item.World.M32, expected.M32) })
                Assert.Equal(want, got, 3);
        }
    }

    [Fact]
    public void Depth_first_parents_before_children_and_inactive_subtrees_left_out()
    {
        var a = ImageNode("A", _engine.Root);
        ImageNode("A1", a);
        var a2 = ImageNode("A2", a);
        ImageNode("A2x", a2);
        var b = ImageNode("B", _engine.Root);
        // Switching off the image drops B1 from the list though its node stays active.
        ImageNode("B1", b).GetComponent<Image>()!.Enabled = false;
        var c = ImageNode("C", _engine.Root);
        ImageNode("C1", c);
        // A Label is a graphic too, so this node is listed despite its name.
        new Node("NoGraphic", _engine.Root).AddComponent<Label>();

        Assert.Equal(["A", "A1", "A2", "A2x", "B", "C", "C1", "NoGraphic"], Names());

        // Taking A2 out also takes out its child A2x, whose own active flag is untouched.
        a2.SetActive(false);
        c.SetActive(false);
        Assert.Equal(["A", "A1", "B", "NoGraphic"], Names());
    }

    [Fact]
    public void Override_canvases_draw_by_sorting_order_whatever_their_place()
    {
        var window = ImageNode("Window", _engine.Root);
        var effect = ImageNode("Effect", window);
        // The override lifts the whole subtree, so EffectChild moves along with Effect.
        effect.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        ImageNode("EffectChild", effect);
        var nested = ImageNode("Nested", effect);
        // The order counts against the whole tree and not within Effect: -1 puts Nested before
        // even the root canvas.
        nested.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = -1 });
        ImageNode("WindowTail", window);
        var plain = ImageNode("PlainCanvas", _engine.Root);
        // Without OverrideSorting the 99 has no effect, and the node stays in walk order.
        plain.AddComponent(new Canvas { OverrideSorting = false, SortingOrder = 99 });
        var tie = ImageNode("Tie", _engine.Root);
        tie.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = 5 });

        // Order -1 first, then the root canvas (0) in walk order, then the two order-5 canvases as met.
        Assert.Equal(["Nested", "Window", "WindowTail", "PlainCanvas", "Effect", "EffectChild", "Tie"], Names());

        // Effect and its child fall back to their place inside Window. Nested has its own enabled
        // canvas and stays in front of the list.
        effect.GetComponent<Canvas>()!.Enabled = false;
        Assert.Equal(["Nested", "Window", "Effect", "EffectChild", "WindowTail", "PlainCanvas", "Tie"], Names());
    }

    [Fact]
    public void Canvas_groups_multiply_alpha_and_pass_their_switches_down()
    {
        var outer = ImageNode("Outer", _engine.Root);
        outer.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var inner = ImageNode("Inner", outer);
        inner.AddComponent(new CanvasGroup { Alpha = 0.5f, BlocksRaycasts = false });
        var lifted = ImageNode("Lifted", inner);
        // A sorting canvas changes only the place in the order; the group values still come down
        // the tree, so Lifted keeps 0.5 * 0.5 = 0.25.
        lifted.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = 3 });
        var disabledGroup = ImageNode("Disabled", _engine.Root);
        // Alpha 0 would show up at once if a disabled group were still multiplied in.
        disabledGroup.AddComponent(new CanvasGroup { Alpha = 0f, Enabled = false });

        // ToDictionary throws on a repeated key, so this also requires one item per node name.
        var items = _order.Build(_engine.Root).ToDictionary(i => i.Node.Name);
        Assert.Equal(0.5f, items["Outer"].Alpha, 4);
        Assert.True(items["Outer"].BlocksRaycasts);
        Assert.Equal(0.25f, items["Inner"].Alpha, 4);
        Assert.False(items["Inner"].BlocksRaycasts);
        Assert.Equal(0.25f, items["Lifted"].Alpha, 4);
        Assert.False(items["Lifted"].BlocksRaycasts);
        Assert.Equal(1f, items["Disabled"].Alpha, 4);
    }

    [Fact]
    public void Graphics_below_a_mask_carry_it()
    {
        var mask = ImageNode("Mask", _engine.Root);
        mask.AddComponent<RectMask>();
        ImageNode("Inside", mask);
        ImageNode("Outside", _engine.Root);

        var items = _order.Build(_engine.Root).ToDictionary(i => i.Node.Name);
        // The node holding the mask is clipped by itself as well, not only its children.
        Assert.Same(mask, items["Mask"].Clip);
        Assert.Same(mask, items["Inside"].Clip);
        Assert.Null(items["Outside"].Clip);
    }
}
