namespace Brindle.Engine.UI.Binding;

/// <summary>What a bound props field drives. <see cref="Auto"/> decides from the field's name and type.</summary>
public enum BindKind
{
    Auto,
    Text,
    Active,
    Color,
    SliderValue,
    SliderMax,
    Fill,
    Sprite,
    Nested,
    Click,
}
