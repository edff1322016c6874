using Brindle.Engine.Scene;
using System.Numerics;
using Brindle.Engine.Input;

namespace Brindle.Engine.Components;

/// <summary>
/// A pressable control: a click (press and release on the same button) runs <see cref="OnClick"/>.
/// While pressed the node shrinks a little and, with a <see cref="PressedColor"/>, the target graphic tints.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private Vector3 _restScale;
    private Color _restColor;
    private bool _pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>Scale factor applied while pressed; 1 switches the feedback off.</summary>
    public float PressedScale { get; set; } = 0.95f;

    /// <summary>The graphic that tints; the node's own image or label when null.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Tint while pressed; null leaves the colour alone.</summary>
    public Color? PressedColor { get; set; }

    public event Action? OnClick;

    public void AddListener(Action action) => OnClick += action;

    public void RemoveListener(Action action) => OnClick -= action;

    public void RemoveAllListeners() => OnClick = null;

    /// <summary>Interactable here and not made inert by a canvas group above.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    /// <summary>Runs the click handlers as a press would, for code paths (keys, autoplay) that click by hand.</summary>
    public void Click()
    {
        if (IsInteractable()) OnClick?.Invoke();
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable() || _pressed) return;
        _pressed = true;
        _restScale = Node.LocalScale;
        Node.LocalScale = _restScale * new Vector3(PressedScale, PressedScale, 1f);
        var graphic = Target();
        if (PressedColor is { } tint && graphic != null)
        {
            _restColor = graphic.Color;
            graphic.Color = tint;
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => Release();

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => Click();

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!_pressed) return;
        _pressed = false;
        Node.LocalScale = _restScale;
        var graphic = Target();
        if (PressedColor != null && graphic != null) graphic.Color = _restColor;
    }

    private Graphic? Target() => TargetGraphic ?? Node.GetComponent<Graphic>();
}
