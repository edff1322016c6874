/*
 * Connects an owner object to the nodes of its loaded template by reflection. The first Bind for a
 * class has BuildPlan scan its fields and methods into an OwnerPlan, which is cached by runtime
 * type and shared by later instances. Bind then resolves the planned paths below the given root,
 * filling fields first and hooking buttons second. A mismatch is logged and skipped, so one bad
 * path does not stop the rest from binding.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Engine.UI.Binding;

/// <summary>
/// Fills a window's or component's element fields ([Bind] on a Node or component field) and hooks its
/// button handlers ([Button] on a parameterless method) once its template is loaded.
/// </summary>
internal static class ElementBinder
{
    private static readonly ConcurrentDictionary<Type, OwnerPlan> Plans = new();

    public static void Bind(object owner, Node root, string ownerName)
    {
        var plan = Plans.GetOrAdd(owner.GetType(), BuildPlan);
        // Problems are found once, when the plan is built, but reported on every Bind of the
        // class.
        foreach (var problem in plan.Problems) UIManager.Log.Error($"[UI] {ownerName}: {problem}");

        foreach (var (field, path) in plan.Elements)
        {
            var node = root.Find(path);
            if (node == null)
            {
                UIManager.Log.Error($"[UI] {ownerName}: no element at \"{path}\" for {field.Name}");
                continue;
            }
            if (field.FieldType == typeof(Node))
            {
                field.SetValue(owner, node);
                continue;
            }
            var component = FindComponent(node, field.FieldType);
            if (component == null)
            {
                UIManager.Log.Error($"[UI] {ownerName}: element \"{path}\" has no {field.FieldType.Name} for {field.Name}");
                continue;
            }
            field.SetValue(owner, component);
        }

        foreach (var (method, path) in plan.Buttons)
        {
            var button = root.Find(path)?.GetComponent<Button>();
            if (button == null)
            {
                UIManager.Log.Error($"[UI] {ownerName}: no button at \"{path}\" for {method.Name}");
                continue;
            }
            // The delegate is tied to this owner and added to the button, so binding the same
            // owner and root twice would run the handler twice per click.
            button.OnClick += method.CreateDelegate<Action>(owner);
        }
    }

    /// <summary>
    /// Returns the first live component that is of the type, derives from it or implements it,
    /// which is how interface fields get filled.
    /// </summary>
    private static Component? FindComponent(Node node, Type type)
    {
        foreach (var component in node.Components)
            if (!component.IsDestroyed && type.IsInstanceOfType(component)) return component;
        return null;
    }

    private static OwnerPlan BuildPlan(Type type)
    {
        var plan = new OwnerPlan();
        foreach (var field in ReflectionWalk.InstanceFields(type))
        {
            var bind = field.GetCustomAttribute<BindAttribute>();
            if (bind == null) continue;
            // Any interface type is accepted here, since only the components on the node can show
            // whether one implements it; that is settled in Bind.
            if (field.FieldType == typeof(Node) || typeof(Component).IsAssignableFrom(field.FieldType) || field.FieldType.IsInterface)
                plan.Elements.Add((field, bind.Path ?? ""));
            else
                plan.Problems.Add($"{type.Name}.{field.Name} is bound but is neither a Node nor a component");
        }
        foreach (var method in ReflectionWalk.InstanceMethods(type))
        {
            // A method may carry several attributes, and each adds its own entry, so one handler
            // can serve several buttons.
            foreach (var button in method.GetCustomAttributes<ButtonAttribute>())
            {
                // CreateDelegate for an Action would throw on any other signature, so unsuitable
                // methods are kept out of the list here.
                if (method.GetParameters().Length == 0 && method.ReturnType == typeof(void) && !method.IsGenericMethodDefinition)
                    plan.Buttons.Add((method, button.Path ?? ""));
                else
                    plan.Problems.Add($"{type.Name}.{method.Name} handles a button but is not a parameterless void method");
            }
        }
        return plan;
    }

    private sealed class OwnerPlan
    {
        public List<(FieldInfo Field, string Path)> Elements { get; } = new();
        public List<(MethodInfo Method, string Path)> Buttons { get; } = new();
        public List<string> Problems { get; } = new();
    }
}
