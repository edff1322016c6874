namespace Brindle.Engine.Components;

/// <summary>Four copies of the graphic drawn behind it, shifted diagonally by ±<see cref="BaseEffect.EffectDistance"/>.</summary>
public sealed class Outline : BaseEffect
{
}
