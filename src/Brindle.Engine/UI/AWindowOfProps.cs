using Brindle.Engine.Scene;

namespace Brindle.Engine.UI;

/// <summary>A window that shows a props record; <see cref="CommitProps"/> pushes the record to the screen.</summary>
public abstract class AWindow<TProps> : AWindow where TProps : APropsBase, new()
{
    private PropsBinding? _binding;

    protected AWindow()
    {
    }

    protected AWindow(int id, string templatePath) : base(id, templatePath)
    {
    }

    public TProps Props { get; protected set; } = new();

    public override void CommitProps()
    {
        if (_binding == null)
        {
            UIManager.Log.Error($"[UI] {Name}: props committed before the window was loaded");
            return;
        }
        _binding.Commit(Props);
    }

    // Binding at load time reports a wrong path when the window loads, not at its first commit.
    private protected override void OnAttached(Node root) => _binding = new PropsBinding(typeof(TProps), root, Name);

    private protected override void OnDetached()
    {
        _binding?.Release();
        _binding = null;
    }
}
