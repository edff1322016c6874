namespace Brindle.Engine.Tweens;

/// <summary>Defaults every new tween takes until it is told otherwise.</summary>
public static class TweenSettings
{
    /// <summary>The ease of tweens that name none. Sequences always run their own timeline linearly unless given an ease.</summary>
    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Whether a tween kills itself when it completes. Keep a tween alive (SetAutoKill(false)) to restart it later.</summary>
    public static bool DefaultAutoKill { get; set; } = true;
}
