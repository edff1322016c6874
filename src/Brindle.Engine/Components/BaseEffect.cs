using Brindle.Engine.Scene;
using System.Numerics;

namespace Brindle.Engine.Components;

/// <summary>A copy of the node's graphic drawn behind it, shifted and recoloured.</summary>
public abstract class BaseEffect : Component
{
    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Shift in canvas units; y up.</summary>
    public Vector2 EffectDistance { get; set; } = new(1f, -1f);

    /// <summary>Multiplies the effect's alpha by the graphic's own, so fading the graphic fades its effect.</summary>
    public bool UseGraphicAlpha { get; set; } = true;
}
