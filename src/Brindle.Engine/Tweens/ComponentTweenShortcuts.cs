using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Tweens;

/// <summary>
/// Tweens of the colour, alpha and fill of components. The component is each tween's target: killing
/// the tweens of its node leaves these running, and destroying the component stops them.
/// </summary>
public static class ComponentTweenShortcuts
{
    /// <summary>Tweens an image's or a label's whole colour, alpha included.</summary>
    public static Tweener<Color> DoColor(this Graphic graphic, Color endValue, float duration) =>
        Tween.To(() => graphic.Color, c => graphic.Color = c, endValue, duration).SetTarget(graphic);

    /// <summary>Tweens only the alpha of an image or a label, so its colour may change meanwhile.</summary>
    public static Tweener<float> DoFade(this Graphic graphic, float endAlpha, float duration) =>
        Tween.To(() => graphic.Alpha, a => graphic.Alpha = a, endAlpha, duration).SetTarget(graphic);

    public static Tweener<float> DoFillAmount(this Image image, float endValue, float duration) =>
        Tween.To(() => image.FillAmount, f => image.FillAmount = f, endValue, duration).SetTarget(image);

    /// <summary>Fades a whole subtree through its canvas group.</summary>
    public static Tweener<float> DoFade(this CanvasGroup group, float endAlpha, float duration) =>
        Tween.To(() => group.Alpha, a => group.Alpha = a, endAlpha, duration).SetTarget(group);

    /// <summary>Kills the tweens on the component; returns how many.</summary>
    public static int DoKill(this Component component, bool complete = false) =>
        component.Node?.Engine?.Tweens.KillTarget(component, complete) ?? 0;
}
