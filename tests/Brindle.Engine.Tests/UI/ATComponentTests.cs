/*
 * Follows a template-backed UI component from its constructor, which already loads the template,
 * through committing props, opening and closing to Destroy. A second test takes the same calls
 * through a component whose template cannot be loaded. Both need the window framework of the
 * TestEngine to exist before a component is constructed, since the component hangs itself on that
 * framework's top layer.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tests.TestSupport;
using Brindle.Engine.Tests.UI.Support;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

// Bound fields are filled by the window framework, which the compiler cannot see.
#pragma warning disable CS0649

namespace Brindle.Engine.Tests.UI;

public sealed class ATComponentTests : IDisposable
{
    private readonly TestEngine _t = new(withUI: true);

    public void Dispose() => _t.Dispose();

    [Fact]
    public void Constructing_loads_the_template_hidden_on_the_top_layer_with_its_bindings()
    {
        _t.WriteTemplate("Windows/Component_Tip", T.Node("Component_Tip", T.Node("Content", T.Label("Info"))));

        var tip = new Component_Tip();

        Assert.True(tip.IsLoad);
        Assert.Same(_t.UI.TopLayer, tip.Transform.Parent);
        Assert.False(tip.Transform.ActiveSelf);
        Assert.Same(tip.Transform.Find("Content"), tip.trmContent);

        // Setting a props field alone is not the whole step: CommitProps carries the value to the
        // bound label, here before the component is opened.
        tip.Props.txtInfo = "Sign In Success";
        tip.CommitProps();
        tip.Open(null);
        Assert.True(tip.IsOpen);
        Assert.True(tip.Transform.ActiveInHierarchy);
        Assert.Equal("Sign In Success", tip.Find<Label>("Content/Info")!.Text);

        tip.Close();
        Assert.False(tip.Transform.ActiveSelf);

        // Keeps the root node so its destruction can be checked without asking the destroyed
        // component for it.
        var root = tip.Transform;
        tip.Destroy();
        Assert.True(root.IsDestroyed);
        Assert.False(tip.IsLoad);
    }

    [Fact]
    public void A_component_whose_template_is_missing_is_not_loaded_and_ignores_its_calls()
    {
        // No template is written for this path, so loading fails, yet the constructor returns
        // normally.
        var tip = new Component_Missing();

        Assert.False(tip.IsLoad);
        tip.Open(null);
        tip.CommitProps();
        tip.Close();
        Assert.False(tip.IsOpen);
        Assert.Empty(_t.UI.TopLayer.Children);
    }

    internal sealed class Props_Component_Tip : APropsBase
    {
        [Bind("Content/Info")] public string txtInfo = "";
    }

    [UITemplate("Windows/Component_Tip")]
    internal sealed class Component_Tip : ATComponent<Props_Component_Tip>
    {
        [Bind("Content")] public Node? trmContent;
    }

    [UITemplate("Windows/Component_Missing")]
    internal sealed class Component_Missing : ATComponent<Props_Component_Tip>
    {
    }
}
