using System.Runtime.CompilerServices;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Rendering;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;

namespace Brindle.Game.UI.Components;

/// <summary>
/// The "Large text" setting: every label drawn at least <see cref="FloorPixels"/> tall at the
/// default window. A label's height is its font size times the scales of its node and parents,
/// times the canvas scale (the 1080-wide canvas in a 540-wide window is 0.5). Labels are raised
/// when their tree is made from a template and again when the setting changes; the template's own
/// size is kept, so switching it off puts every label back.
/// </summary>
public static class LargeText
{
    public const float FloorPixels = 16f;
    public const int DefaultWindowWidth = 540;

    /// <summary>The floor in canvas units: 32 at the default window.</summary>
    public static float FloorUnits => FloorPixels * Camera.ReferenceWidth / DefaultWindowWidth;

    // Scales outside this range belong to a node in the middle of a pop-in or to a tree not on the
    // canvas; such labels keep their size rather than being blown up.
    private const float SmallestScale = 0.05f;
    private const float LargestScale = 20f;

    // A label's own size and its scale as its template made it: a window that has popped out sits
    // at scale 0 until it pops in again, so the scale of the moment is no measure.
    private sealed class Original(float size, float scale)
    {
        public float Size { get; } = size;
        public float Scale { get; } = scale;
    }

    private static readonly ConditionalWeakTable<Label, Original> Originals = new();

    // The running engine's hook, kept on the engine so each run (each test) has its own.
    private sealed class Hook
    {
        public Func<bool> IsOn { get; set; } = static () => false;

        public void OnInstantiated(Node node) => Apply(node, IsOn());
    }

    /// <summary>Follows the setting in every tree the engine makes from now on; installing again replaces the setting asked.</summary>
    public static void Install(EngineRuntime engine, Func<bool> setting)
    {
        var hook = engine.Shared<Hook>();
        hook.IsOn = setting;
        engine.Resources.Instantiated -= hook.OnInstantiated;
        engine.Resources.Instantiated += hook.OnInstantiated;
    }

    /// <summary>Raises (or puts back) the labels of a tree, inactive ones too; a label's scale is taken the first time it is seen.</summary>
    public static void Apply(Node root, bool on)
    {
        foreach (var label in root.GetComponentsInChildren<Label>(includeInactive: true))
        {
            var original = Originals.GetValue(label, l => new Original(l.FontSize, CanvasScale(l.Node)));
            var scale = original.Scale;
            if (scale < SmallestScale || scale > LargestScale)
            {
                label.FontSize = original.Size;
                continue;
            }
            label.FontSize = on && original.Size * scale < FloorUnits ? FloorUnits / scale : original.Size;
        }
    }

    /// <summary>The height in pixels at the default window of a label as it stands.</summary>
    public static float PixelHeight(Label label) =>
        label.FontSize * CanvasScale(label.Node) * DefaultWindowWidth / Camera.ReferenceWidth;

    /// <summary>How much a node is scaled in canvas units: its scale and its parents', up to the canvas root.</summary>
    public static float CanvasScale(Node node)
    {
        var canvas = UIManager.InstOrNull?.Root;
        var scale = 1f;
        for (var n = node; n != null && n != canvas; n = n.Parent) scale *= n.LocalScale.Y;
        return MathF.Abs(scale);
    }
}
