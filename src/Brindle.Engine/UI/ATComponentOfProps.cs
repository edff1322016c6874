using Brindle.Engine.Scene;

namespace Brindle.Engine.UI;

/// <summary>An interface piece that shows a props record.</summary>
public abstract class ATComponent<TProps> : ATComponent where TProps : APropsBase, new()
{
    private PropsBinding? _binding;

    protected ATComponent(string? templatePath = null) : base(templatePath)
    {
        Load();
    }

    public TProps Props { get; protected set; } = new();

    public override void CommitProps()
    {
        if (_binding == null) return;
        _binding.Commit(Props);
    }

    private protected override void OnAttached(Node root) => _binding = new PropsBinding(typeof(TProps), root, Name);

    private protected override void OnDetached()
    {
        _binding?.Release();
        _binding = null;
    }
}
