using Brindle.Game.Core;

namespace Brindle.Game.Core.Tests;

/// <summary>
/// The priority search counts only the rows and columns a piece completes through its own squares:
/// a line that another piece of the round has completed with its reserved cells is that piece's clear.
/// </summary>
public sealed class PriorityRuleTests
{
    private static readonly int[] Grades = [5000, 10000, 20000];

    private static RoundGenerator Generator(BoardState board)
    {
        var generator = new RoundGenerator(CorePieces.Catalog, board);
        generator.Use(RoundInputs.Classic(0, 25, Grades), new Random(3));
        generator.ClassicPriorityActive = true;
        return generator;
    }

    [Fact]
    public void A_line_finished_by_another_pieces_reservation_earns_no_piece_a_priority_offer()
    {
        // Row 0 holds six squares; the round's first piece (a domino) has reserved the last two cells.
        var board = CorePieces.Board("""
            111111..
            ........
            ........
            ........
            ........
            ........
            ........
            ........
            """);
        board.Reserved = BoardMask.Bit(0, 6) | BoardMask.Bit(0, 7);
        var generator = Generator(board);

        Assert.False(generator.TryPriority(out var piece, out _, out _), $"offered {piece}, which clears nothing itself");
        Assert.False(generator.Probes.BestPlacementOutcome(CorePieces.Catalog[1002]!, out _, out _));
    }

    [Fact]
    public void The_priority_piece_completes_a_line_through_its_own_squares()
    {
        var board = CorePieces.Board("""
            111111..
            ........
            ........
            .1111111
            ........
            ........
            ........
            ........
            """);
        board.Reserved = BoardMask.Bit(0, 6) | BoardMask.Bit(0, 7);
        var generator = Generator(board);

        Assert.True(generator.TryPriority(out var piece, out var remaining, out var breaks));
        Assert.True(generator.Probes.MarkPlacement(piece!, remaining, breaks));

        var own = board.Reserved & ~(BoardMask.Bit(0, 6) | BoardMask.Bit(0, 7));
        Assert.NotEqual(0UL, own & BoardMask.Bit(3, 0));
        Assert.Equal(1, breaks);
        // Row 0 stays on the board: it is the domino's clear, not this piece's. The single square is
        // never offered; the smallest piece that leaves the fewest squares is.
        Assert.Equal(6 + 2 + piece!.SquareCount - 1, remaining);
        Assert.NotEqual(RoundGenerator.SingleSquareId, piece.Id);
    }
}
