/*
 * Turns parsed template nodes into live nodes in two passes. Build walks the TemplateNode tree,
 * creating nodes and components, setting plain values and descending into nested templates through
 * the store; components with references are collected in one list shared by the whole recursion.
 * Once the full tree exists, Instantiate resolves those references by child path and only then
 * attaches the root to its parent. The parsed tree is only read, so one Template can be
 * instantiated repeatedly.
 */
using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Resources;

/// <summary>
/// A parsed template, loaded once and instantiated many times. The tree is built detached and only
/// then hung under its parent, so components wake up with their whole subtree and values in place.
/// </summary>
public sealed class Template
{
    // A template that (through others) contains itself would recurse for ever.
    private const int MaxTemplateDepth = 16;

    private readonly ResourceStore _store;
    private readonly TemplateNode _root;

    internal Template(ResourceStore store, string path, TemplateNode root)
    {
        _store = store;
        Path = path;
        _root = root;
    }

    public string Path { get; }

    /// <summary>Builds a fresh node tree; hung under <paramref name="parent"/> keeping its local values.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var references = new List<(Component Component, ComponentRecipe Recipe)>();
        var root = Build(_root, this, 0, references);
        // Order matters: a nested template's entries come before those of the node that uses it,
        // so for the same member the outer file's reference is set last and wins.
        foreach (var (component, recipe) in references) ResolveReferences(component, recipe);
        if (parent != null) root.SetParent(parent, worldPositionStays: false);
        return root;
    }

    /// <summary>
    /// Depth counts nested templates, not levels of children, which pass it on unchanged. Owner is
    /// the template whose file holds the source node, for log lines.
    /// </summary>
    private Node Build(TemplateNode source, Template owner, int depth, List<(Component, ComponentRecipe)> references)
    {
        Node node;
        var fromTemplate = false;
        if (source.NestedPath != null)
        {
            // Nested templates are looked up here, not while parsing, so one that names itself
            // parses normally and is stopped by this limit: depths 0 to 15 may load another, depth
            // 16 may not.
            var nested = depth < MaxTemplateDepth ? _store.LoadTemplate(source.NestedPath) : null;
            if (depth >= MaxTemplateDepth)
                ResourceStore.LogError($"[Resources] Template \"{owner.Path}\": node \"{source.Where}\" nests templates deeper than {MaxTemplateDepth} (a template that contains itself?); left empty");
            else if (nested == null)
                ResourceStore.LogError($"[Resources] Template \"{owner.Path}\": node \"{source.Where}\" uses a missing template \"{source.NestedPath}\"; left empty");
            if (nested != null)
            {
                node = nested.Build(nested._root, nested, depth + 1, references);
                fromTemplate = true;
            }
            else
            {
                node = new Node(LastPart(source.NestedPath));
            }
        }
        else
        {
            node = new Node();
        }

        // Null means the file gave no usable value, so the node keeps what the nested template or
        // the Node constructor set.
        if (source.Name != null) node.Name = source.Name;
        if (source.AnchorMin is { } anchorMin) node.AnchorMin = anchorMin;
        if (source.AnchorMax is { } anchorMax) node.AnchorMax = anchorMax;
        if (source.Pivot is { } pivot) node.Pivot = pivot;
        if (source.SizeDelta is { } size) node.SizeDelta = size;
        if (source.AnchoredPosition is { } position) node.AnchoredPosition = position;
        if (source.PositionZ is { } z) node.PositionZ = z;
        if (source.Scale is { } scale) node.LocalScale = scale;
        if (source.Rotation is { } rotation) node.LocalRotation = rotation;
        if (source.Active is { } active) node.SetActive(active);

        foreach (var recipe in source.Components)
        {
            // On a node made from another template, naming a kind it already has edits that component.
            var component = fromTemplate ? FindExact(node, recipe.Type) : null;
            var isNew = component == null;
            component ??= recipe.Factory();
            // Values go in before a new component is attached, so it joins the node already
            // filled. A value that is refused is logged and the rest still apply.
            foreach (var (member, value) in recipe.Values)
            {
                try
                {
                    ComponentRecipe.Set(member, component, value);
                }
                catch (Exception e) when (e is ArgumentException or System.Reflection.TargetInvocationException)
                {
                    ResourceStore.LogError($"[Resources] Template \"{owner.Path}\": node \"{source.Where}\": {recipe.Kind}.{member.Name} could not be set: {(e.InnerException ?? e).Message}");
                }
            }
            if (isNew) node.AddComponent(component);
            if (recipe.NativeSize && component is Image image) image.SetNativeSize();
            if (recipe.References.Count > 0) references.Add((component, recipe));
        }

        foreach (var child in source.Children)
        {
            Build(child, owner, depth, references).SetParent(node);
        }
        return node;
    }

    private void ResolveReferences(Component component, ComponentRecipe recipe)
    {
        foreach (var (member, path) in recipe.References)
        {
            var target = component.Node.Find(path);
            var type = ComponentRecipe.MemberType(member);
            object? value = target;
            // A component member takes the first component on the target that fits its type,
            // subclasses included; a missing node and a missing component both end in the log line
            // below.
            if (target != null && type != typeof(Node))
            {
                value = null;
                foreach (var c in target.Components)
                    if (type.IsInstanceOfType(c)) { value = c; break; }
            }
            if (value == null)
            {
                ResourceStore.LogError($"[Resources] Template \"{Path}\": {recipe.Kind}.{member.Name} on \"{component.Node.Name}\" names \"{path}\", which has no {type.Name}; left unset");
                continue;
            }
            ComponentRecipe.Set(member, component, value);
        }
    }

    /// <summary>
    /// Compares exact types, so a recipe for a base kind does not edit a subclass instance; on
    /// null, Build creates a new component.
    /// </summary>
    private static Component? FindExact(Node node, Type type)
    {
        foreach (var c in node.Components)
            if (c.GetType() == type && !c.IsDestroyed) return c;
        return null;
    }

    private static string LastPart(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }
}
