using System.Numerics;

namespace Brindle.Engine.Resources;

/// <summary>One parsed node of a template: only the values the file gave are set.</summary>
internal sealed class TemplateNode
{
    public string? Name;
    public bool? Active;
    public Vector2? AnchoredPosition;
    public float? PositionZ;
    public Vector2? SizeDelta;
    public Vector2? AnchorMin;
    public Vector2? AnchorMax;
    public Vector2? Pivot;
    public Vector3? Scale;
    public float? Rotation;

    /// <summary>Another template this node is made from, its values then overridden by this one's.</summary>
    public string? NestedPath;

    public readonly List<ComponentRecipe> Components = new();
    public readonly List<TemplateNode> Children = new();

    /// <summary>Where the node sits in its file, for log lines.</summary>
    public string Where = "";
}
