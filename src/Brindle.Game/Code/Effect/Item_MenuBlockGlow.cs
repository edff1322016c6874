using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;

namespace Brindle.Game.Effect;

/// <summary>
/// A faint block behind the main menu: after its wait it glows up to <see cref="PeakAlpha"/> in a
/// second (OutSine), fades out in a second (InSine) and goes back to the pool. It runs on its own
/// frame step instead of tweens, because the menu lights one or two every second and an idle menu
/// must not make garbage.
/// </summary>
public sealed class Item_MenuBlockGlow : Component
{
    public const float PeakAlpha = 0.2f;
    public const float FadeSeconds = 1f;

    private CanvasGroup? group;
    private float delay;
    private float age;
    private bool running;

    /// <summary>Starts the glow after <paramref name="wait"/> seconds of game time, from invisible.</summary>
    public void Play(float wait)
    {
        group ??= GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        delay = Math.Max(0f, wait);
        age = 0f;
        running = true;
    }

    /// <summary>The glow's alpha <paramref name="t"/> seconds after its wait ended; 0 once it is over.</summary>
    public static float AlphaAt(float t)
    {
        if (t <= 0f) return 0f;
        if (t < FadeSeconds) return PeakAlpha * EaseFunctions.Evaluate(Ease.OutSine, t / FadeSeconds);
        if (t < 2f * FadeSeconds) return PeakAlpha * (1f - EaseFunctions.Evaluate(Ease.InSine, (t - FadeSeconds) / FadeSeconds));
        return 0f;
    }

    protected override void Update()
    {
        if (!running || group == null) return;
        age += Engine.Clock.DeltaTime;
        var t = age - delay;
        group.Alpha = AlphaAt(t);
        if (t < 2f * FadeSeconds) return;
        running = false;
        if (EffectManager.LiveOn(Node.Engine) is { } effects) effects.DeSpawn(Node);
        else Node.SetActive(false);
    }

    protected override void OnDisable() => running = false;
}
