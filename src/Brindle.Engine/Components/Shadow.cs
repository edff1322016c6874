namespace Brindle.Engine.Components;

/// <summary>One copy of the graphic drawn behind it at <see cref="BaseEffect.EffectDistance"/>.</summary>
public sealed class Shadow : BaseEffect
{
}
