using Brindle.Engine;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;

namespace Brindle.Game.UI.Components;

public sealed class Props_Component_AlphaBG : APropsBase
{
    [Bind("AlphaBG")] public Color colBG = new(0f, 0f, 0f, 0.75f);
}

public sealed class Msg_Component_AlphaBG : UIMsgData
{
    public float AlphaBG;
}

/// <summary>
/// The dark veil behind a dialog. There is one: opening a second dialog moves it into that one,
/// and closing either dialog hides it.
/// </summary>
[UITemplate("Windows/Component_AlphaBG")]
public sealed class Component_AlphaBG : ATComponent<Props_Component_AlphaBG>
{
    /// <summary>The veil's strength every dialog of the game uses.</summary>
    public const float DialogAlpha = 0.75f;

    private static readonly ComponentInstance<Component_AlphaBG> single = new();

    /// <summary><paramref name="engine"/>'s veil, while it is there.</summary>
    public static Component_AlphaBG? On(EngineRuntime? engine) => single.On(engine);

    public static void Show(Node parent, float alpha)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // A dialog that was destroyed took the veil with it; a fresh one is made.
        var inst = single.Ensure(ComponentInstance<Component_AlphaBG>.EngineOf(parent));
        if (!inst.IsLoad) return;
        var root = inst.Transform;
        root.SetParent(parent);
        root.SetAsFirstSibling();
        inst.Open(new Msg_Component_AlphaBG { AlphaBG = alpha });
    }

    public static void Hide(EngineRuntime? engine) => On(engine)?.Close();

    public override void Open(UIMsgData? msg)
    {
        base.Open(msg);
        var alpha = msg is Msg_Component_AlphaBG m ? m.AlphaBG : DialogAlpha;
        Props.colBG = new Color(0f, 0f, 0f, alpha);
        CommitProps();
    }
}
