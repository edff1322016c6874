using System.Collections;
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Logging;
using Brindle.Engine.Rendering;
using Brindle.Engine.Routines;
using Brindle.Engine.Scene;

namespace Brindle.Engine.UI;

/// <summary>
/// The window framework: the interface canvas with its three layers, the windows by id, the screen
/// views, and the few services windows share (pointer-input switch, routines, frame hooks, debug log).
/// One instance per engine, made by the host with <see cref="Create"/>; windows reach the one of their
/// run as <see cref="Inst"/>.
/// </summary>
/// <remarks>
/// The canvas root is scaled by 1/192, so the world position of any interface node is in world units,
/// the units of the camera, the drag rules and the point probe.
/// </remarks>
public sealed partial class UIManager
{
    private readonly Node[] _layers;

    private UIManager(EngineRuntime engine)
    {
        Engine = engine;
        Root = new Node("UIRoot");
        Canvas = Root.AddComponent<Canvas>();
        var unitsToWorld = 1f / Camera.CanvasUnitsPerWorldUnit;
        Root.LocalScale = new Vector3(unitsToWorld, unitsToWorld, 1f);
        Root.SizeDelta = engine.Camera.CanvasSize;

        // Bottom first: later children are drawn over earlier ones.
        _layers = new Node[3];
        foreach (var layer in new[] { UILayer.Bottom, UILayer.Center, UILayer.Top })
        {
            var node = new Node(layer.ToString(), Root)
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                SizeDelta = Vector2.Zero,
            };
            _layers[(int)layer] = node;
        }

        Root.SetParent(engine.Stage.Root);
        // The host tells us about resizes, but a missed one would leave the layers the wrong height.
        AddFrameHook(Root, FollowCamera);
    }

    public static UIManager Inst => InstOrNull ?? throw new InvalidOperationException("The window framework has not been created");

    public static UIManager? InstOrNull => EngineRuntime.CurrentOrNull?.Find<UIManager>();

    /// <summary>The debug log of the running engine.</summary>
    public static DebugLog Log => EngineRuntime.Current.Log;

    public EngineRuntime Engine { get; }

    /// <summary>The canvas root, "UIRoot", under the stage root.</summary>
    public Node Root { get; }

    public Canvas Canvas { get; }

    public Node TopLayer => _layers[(int)UILayer.Top];

    /// <summary>Builds the interface root under the engine's stage and makes the new framework the current one.</summary>
    public static UIManager Create(EngineRuntime engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Find<UIManager>()?.Root.Destroy();
        var ui = new UIManager(engine);
        engine.Provide(ui);
        return ui;
    }

    public Node GetLayer(UILayer layer) =>
        (int)layer is >= 0 and < 3 ? _layers[(int)layer] : throw new ArgumentOutOfRangeException(nameof(layer));

    /// <summary>Sizes the canvas to the camera after the window changed size.</summary>
    public void OnScreenResized() => Root.SizeDelta = Engine.Camera.CanvasSize;

    private void FollowCamera()
    {
        if (Root.SizeDelta != Engine.Camera.CanvasSize) OnScreenResized();
    }

    // ---- shared services ------------------------------------------------------------------

    /// <summary>Whether pointer input reaches the interface (and the board) at all.</summary>
    public bool InputEnabled => Engine.Input.Enabled;

    /// <summary>Switches all pointer input on or off (the input blocker of window animations uses it).</summary>
    public void SetInputEnabled(bool enabled) => Engine.Input.Enabled = enabled;

    /// <summary>Runs a routine owned by the framework, for code that has no component of its own to run it on.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(routine, this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Calls <paramref name="handler"/> every frame while <paramref name="owner"/> is live, until it is destroyed or the hook removed.</summary>
    public FrameHook AddFrameHook(Node owner, Action handler)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(handler);
        return owner.AddComponent(new FrameHook(handler));
    }
}
