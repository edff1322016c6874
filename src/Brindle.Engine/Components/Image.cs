using Brindle.Engine.Resources;

namespace Brindle.Engine.Components;

/// <summary>A sprite drawn over the node's rectangle, tinted by <see cref="Graphic.Color"/>.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>No sprite draws a plain rectangle of the colour.</summary>
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts; the meaning depends on <see cref="FillMethod"/>.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Direction of a radial fill.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Share of the image drawn when <see cref="Type"/> is <see cref="ImageType.Filled"/>, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Draws the sprite at its own aspect ratio, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the node to the sprite's pixels (one pixel is one canvas unit).</summary>
    public void SetNativeSize()
    {
        if (Sprite == null || Node == null) return;
        Node.Size = new System.Numerics.Vector2(Sprite.Width, Sprite.Height);
    }
}
