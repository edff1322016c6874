using Brindle.Engine.Scene;

namespace Brindle.Engine.UI.Binding;

/// <summary>
/// The fields of one props type tied to the elements below one root. Elements are looked up once;
/// a commit only reads the fields and pushes them.
/// </summary>
internal sealed class PropsBinding
{
    private readonly BoundField[] _fields;

    public PropsBinding(Type propsType, Node root, string owner)
    {
        PropsType = propsType;
        var layout = PropsLayout.For(propsType);
        foreach (var problem in layout.Problems) UIManager.Log.Error($"[UI] {owner}: {problem}");

        var fields = new List<BoundField>(layout.Fields.Count);
        // A slider clamps its value to its range, so every maximum goes before any value.
        foreach (var plan in layout.Fields.OrderBy(f => f.Kind == BindKind.SliderMax ? 0 : 1))
        {
            var element = root.Find(plan.Path);
            if (element == null)
            {
                UIManager.Log.Error($"[UI] {owner}: no element at \"{plan.Path}\" for {propsType.Name}.{plan.Name}");
                continue;
            }
            var bound = BoundField.Create(plan, element, owner);
            if (bound != null) fields.Add(bound);
        }
        _fields = fields.ToArray();
    }

    public Type PropsType { get; }

    public void Commit(APropsBase props)
    {
        foreach (var field in _fields) field.Push(props);
    }

    /// <summary>Lets go of the buttons this binding listens to, before it is replaced.</summary>
    public void Release()
    {
        foreach (var field in _fields) field.Release();
    }
}
