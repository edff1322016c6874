namespace Brindle.Engine.Components;

/// <summary>How a filled image grows with its fill amount.</summary>
public enum FillMethod
{
    /// <summary>Grows sideways; origin 0 is the left edge, 1 the right.</summary>
    Horizontal,

    /// <summary>Grows up or down; origin 0 is the bottom edge, 1 the top.</summary>
    Vertical,

    /// <summary>A pie sweep around the centre; origin 0 bottom, 1 right, 2 top, 3 left.</summary>
    Radial360,
}
