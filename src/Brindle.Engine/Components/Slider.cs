using System.Numerics;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Components;

/// <summary>
/// A bar showing a value between <see cref="MinValue"/> and <see cref="MaxValue"/>: it moves the
/// anchors of its fill node so the fill covers that share of the fill area. The fill is
/// <see cref="FillRect"/>, or the child "Fill Area/Fill" when none is set.
/// </summary>
public sealed class Slider : Component
{
    public const string DefaultFillPath = "Fill Area/Fill";

    private float _min;
    private float _max = 1f;
    private float _value;

    public Node? FillRect { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>Rounds the value to whole numbers, for counters shown as bars.</summary>
    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get => _min;
        set { _min = value; Set(_value); }
    }

    public float MaxValue
    {
        get => _max;
        set { _max = value; Set(_value); }
    }

    public float Value
    {
        get => _value;
        set => Set(value);
    }

    /// <summary>The value as a share of the range, 0..1; 0 when the range is empty.</summary>
    public float NormalizedValue
    {
        get => _max > _min ? (_value - _min) / (_max - _min) : 0f;
        set => Value = _min + (_max - _min) * value;
    }

    /// <summary>Raised when the value changes.</summary>
    public event Action<float>? OnValueChanged;

    protected override void Awake() => UpdateFill();

    private void Set(float value)
    {
        var lo = Math.Min(_min, _max);
        var hi = Math.Max(_min, _max);
        var clamped = float.IsNaN(value) ? lo : Math.Clamp(value, lo, hi);
        if (WholeNumbers) clamped = MathF.Round(clamped);
        var changed = clamped != _value;
        _value = clamped;
        UpdateFill();
        if (changed) OnValueChanged?.Invoke(_value);
    }

    private void UpdateFill()
    {
        if (Node == null) return;
        var fill = FillRect ?? Node.Find(DefaultFillPath);
        if (fill == null) return;
        var t = NormalizedValue;
        (fill.AnchorMin, fill.AnchorMax) = Direction switch
        {
            SliderDirection.RightToLeft => (new Vector2(1f - t, 0f), new Vector2(1f, 1f)),
            SliderDirection.BottomToTop => (new Vector2(0f, 0f), new Vector2(1f, t)),
            SliderDirection.TopToBottom => (new Vector2(0f, 1f - t), new Vector2(1f, 1f)),
            _ => (new Vector2(0f, 0f), new Vector2(t, 1f)),
        };
    }
}
