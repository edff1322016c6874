using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Util;

/// <summary>The objects one pool made from one template: the ones handed out and the idle ones.</summary>
public sealed class PoolObjList
{
    public PoolObjList(Template template)
    {
        Template = template;
        var slash = template.Path.LastIndexOf('/');
        TemplateName = slash < 0 ? template.Path : template.Path[(slash + 1)..];
    }

    public Template Template { get; }

    /// <summary>The last part of the template path, which is how log lines name it.</summary>
    public string TemplateName { get; }

    public HashSet<Node> Spawned { get; } = new();
    public HashSet<Node> Despawned { get; } = new();

    /// <summary>Hands out an idle object moved to the placement, or makes a new one under <paramref name="parent"/>.</summary>
    public Node Take(Node parent, Vector3 position, float rotation)
    {
        while (Despawned.Count > 0)
        {
            var idle = First(Despawned);
            Despawned.Remove(idle);
            if (idle.IsDestroyed)
            {
                // Something outside the pool destroyed an idle object; drop it and try the next one.
                parent.Engine?.Log.Error($"生成物体:{TemplateName}时出错，回收池中的一个实例为空，你是否手动的销毁了该物体");
                continue;
            }
            Place(idle, position, rotation);
            Spawned.Add(idle);
            return idle;
        }

        var made = Template.Instantiate(parent);
        Place(made, position, rotation);
        Spawned.Add(made);
        return made;
    }

    /// <summary>Moves a handed-out object back to the idle set and hides it.</summary>
    public void Return(Node obj)
    {
        Spawned.Remove(obj);
        Despawned.Add(obj);
        obj.SetActive(false);
    }

    private static void Place(Node node, Vector3 position, float rotation)
    {
        node.Position = position;
        node.LocalRotation = rotation;
    }

    private static Node First(HashSet<Node> set)
    {
        foreach (var node in set) return node;
        throw new InvalidOperationException("empty set");
    }
}
