namespace Brindle.Engine.Tweens;

/// <summary>What a tween does when one of its loops ends and another begins.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and plays again.</summary>
    Restart,

    /// <summary>Plays back and forth: every second loop runs from the end value to the start value.</summary>
    Yoyo,

    /// <summary>Each loop continues from where the last ended, adding the change again (endless spinning, counting up).</summary>
    Incremental,
}
