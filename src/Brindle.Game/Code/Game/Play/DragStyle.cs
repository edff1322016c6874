namespace Brindle.Game.Game.Play;

/// <summary>How a held piece follows the pointer.</summary>
public enum DragStyle
{
    /// <summary>One to one, sitting just above the pointer: for a mouse, which hides nothing.</summary>
    FollowPointer = 0,

    /// <summary>Well above the finger, sideways travel ×1.4 and upward travel ×1.45: for a finger, which hides what it holds.</summary>
    Touch = 1,
}
