using Brindle.Engine.Scene;

namespace Brindle.Engine.Components;

/// <summary>
/// Controls a whole subtree at once: its alpha multiplies every graphic below, and it can make the
/// subtree ignore presses (<see cref="BlocksRaycasts"/>) or its buttons inert (<see cref="Interactable"/>).
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False when an enabled group on the node or above it makes the subtree inert.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var n = node; n != null; n = n.Parent)
        {
            foreach (var component in n.Components)
            {
                if (component is CanvasGroup { Enabled: true, IsDestroyed: false, Interactable: false }) return false;
            }
        }
        return true;
    }
}
