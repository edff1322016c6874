namespace Brindle.Engine.Tweens;

/// <summary>How an angle tween reads its end angle.</summary>
public enum RotateMode
{
    /// <summary>Takes the short way to the end angle, never more than half a turn; −360° from 0° does not move.</summary>
    Fast,

    /// <summary>Takes the end angle literally, so −360° from 0° is one whole clockwise turn.</summary>
    FullTurn,
}
