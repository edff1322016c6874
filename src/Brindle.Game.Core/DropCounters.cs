namespace Brindle.Game.Core;

/// <summary>
/// The counters a drop reads and writes: the combo (1 = none), the combo window (drops left in which
/// the next clear continues the combo; may go below 0), the clearing drops since the board was last
/// emptied, and the game's score so far.
/// </summary>
public readonly record struct DropCounters(int ComboCount, int OperationCount, int ClearCount, int LastScore)
{
    public static DropCounters Fresh => new(1, 0, 0, 0);
}
