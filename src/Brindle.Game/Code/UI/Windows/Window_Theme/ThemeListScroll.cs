using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Input;
using Brindle.Engine.Scene;

namespace Brindle.Game.UI.Windows;

/// <summary>
/// The theme list: lays the active entries of <see cref="Content"/> out in a grid in their sibling
/// order (entries move themselves to the front or the back) and scrolls it vertically by dragging.
/// <see cref="VerticalNormalizedPosition"/> is 1 at the top and 0 at the bottom. The mouse wheel
/// scrolls it too, <see cref="WheelStep"/> canvas units a notch.
/// </summary>
public sealed class ThemeListScroll : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Canvas units one notch of the wheel moves the list: about a third of a row.</summary>
    public const float WheelStep = 150f;

    /// <summary>The node holding the entries; anchored at the top centre of this one.</summary>
    public Node? Content { get; set; }

    public int Columns { get; set; } = 3;
    public Vector2 CellSize { get; set; } = new(256, 420);
    public Vector2 Spacing { get; set; } = new(24, 28);

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; set; } = 24;

    private float offset;
    private float lastCanvasY;

    /// <summary>How far the list can move: its height beyond the visible window.</summary>
    public float ScrollRange => MathF.Max(0f, ContentHeight() - Node.Size.Y);

    public float VerticalNormalizedPosition
    {
        get => ScrollRange <= 0f ? 1f : 1f - offset / ScrollRange;
        set
        {
            offset = (1f - Math.Clamp(value, 0f, 1f)) * ScrollRange;
            Layout();
        }
    }

    protected override void Start() => Layout();

    protected override void Update() => Layout();

    void IBeginDragHandler.OnBeginDrag(PointerEventData eventData) => lastCanvasY = CanvasY(eventData);

    void IDragHandler.OnDrag(PointerEventData eventData)
    {
        var y = CanvasY(eventData);
        // Dragging up shows what lies below.
        offset = Math.Clamp(offset + (y - lastCanvasY), 0f, ScrollRange);
        lastCanvasY = y;
        Layout();
    }

    void IEndDragHandler.OnEndDrag(PointerEventData eventData)
    {
    }

    // Turning the wheel away from the player shows what lies above.
    void IScrollHandler.OnScroll(PointerEventData eventData)
    {
        offset = Math.Clamp(offset - eventData.ScrollDelta.Y * WheelStep, 0f, ScrollRange);
        Layout();
    }

    /// <summary>Places every active entry and the list; cheap enough to do every frame for a dozen entries.</summary>
    public void Layout()
    {
        if (Content == null) return;
        offset = Math.Clamp(offset, 0f, ScrollRange);
        var columns = Math.Max(1, Columns);
        var index = 0;
        foreach (var child in Content.Children)
        {
            if (!child.ActiveSelf) continue;
            var column = index % columns;
            var row = index / columns;
            var x = (column - (columns - 1) * 0.5f) * (CellSize.X + Spacing.X);
            var y = -(Padding + row * (CellSize.Y + Spacing.Y) + CellSize.Y * 0.5f);
            child.AnchoredPosition = new Vector2(x, y);
            index++;
        }
        Content.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, offset);
    }

    private float ContentHeight()
    {
        if (Content == null) return 0f;
        var count = Content.Children.Count(c => c.ActiveSelf);
        var rows = (count + Math.Max(1, Columns) - 1) / Math.Max(1, Columns);
        return rows == 0 ? 0f : Padding * 2 + rows * CellSize.Y + (rows - 1) * Spacing.Y;
    }

    private float CanvasY(PointerEventData eventData) =>
        Engine.Camera.ScreenToCanvas(eventData.Position).Y;
}
