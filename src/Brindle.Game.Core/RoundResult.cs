namespace Brindle.Game.Core;

/// <summary>
/// One refill round's choice: for each of the pieces in the order they were chosen, the slot it goes
/// to, its template id (−1 when nothing was chosen) and the cells the round had reserved by then.
/// Kept and reused by the generator, so a round allocates nothing.
/// </summary>
public sealed class RoundResult
{
    public const int NoPiece = -1;

    public int Count { get; internal set; }
    public int[] Slots { get; } = new int[BoardState.SlotCount];
    public int[] PieceIds { get; } = new int[BoardState.SlotCount];
    public ulong[] ReservedAfter { get; } = new ulong[BoardState.SlotCount];

    /// <summary>The id of the piece that goes to <paramref name="slot"/>, or <see cref="NoPiece"/>.</summary>
    public int PieceForSlot(int slot)
    {
        for (var k = 0; k < Count; k++)
            if (Slots[k] == slot) return PieceIds[k];
        return NoPiece;
    }
}
