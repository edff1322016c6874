/*
 * Gives a component its own typed props record and loads its template during construction.
 */
namespace Brindle.Engine.UI;

/// <summary>An interface piece that shows a props record.</summary>
public abstract class ATComponent<TProps> : ATComponent where TProps : APropsBase, new()
{
    protected ATComponent(string? templatePath = null) : base(templatePath)
    {
        // Runs before any subclass constructor body; Props is already set by its initializer.
        Load();
    }

    public TProps Props { get; protected set; } = new();

    private protected override APropsBase? PropsRecord => Props;

    private protected override Type? PropsType => typeof(TProps);
}
