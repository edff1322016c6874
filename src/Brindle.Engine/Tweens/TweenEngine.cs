namespace Brindle.Engine.Tweens;

// Placeholder surface; the tween library fills this folder.
public sealed class TweenEngine
{
    public int KillTarget(object target, bool complete = false) => 0;

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
    }
}
