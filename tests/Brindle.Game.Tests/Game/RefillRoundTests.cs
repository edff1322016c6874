/*
 * Checks which pieces a refill round hands out and when a round may start at all. Most tests
 * attach rules to a seeded board host, load a picture and run one round through RefillBoards, then
 * look at the offered ids, the reserved cells and the player status. During a round the generator
 * reserves cells for the pieces it makes, and the long Classic test follows those reservations
 * piece by piece before RefillSolver confirms that the three can really be played. The remaining
 * tests call FillShapeContainer, AddBlockShape or TryAccept directly to reach cases in which no
 * full round runs.
 */
using Brindle.Game.Core;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

public sealed class RefillRoundTests
{
    /// <summary>
    /// Ids that must stay out of AllIds. The round tests require each offered id to be in AllIds,
    /// so they keep these out of play too.
    /// </summary>
    private static readonly int[] NeverDrawn = [1034, 1035, 1036, 1037];

    // Score and clearing streak pairs that put the Classic generator in each of its score bands,
    // with the priority searches off and on.
    private static readonly (int LastScore, int ClearCount)[] ClassicStates =
        [(0, 0), (0, 25), (7000, 0), (15000, 35), (30000, 0), (30000, 50)];

    [Fact]
    public void Pools_are_the_design_lists()
    {
        // 37 = 24 + 12 + 1 only adds up if the normal and hard lists share no id and 1013 is in
        // neither of them.
        Assert.Equal(37, RoundGenerator.AllIds.Distinct().Count());
        Assert.Equal(24, RoundGenerator.NormalIds.Distinct().Count());
        Assert.Equal(12, RoundGenerator.HardIds.Distinct().Count());
        Assert.Equal(
            RoundGenerator.NormalIds.Concat(RoundGenerator.HardIds).Append(1013).Order(),
            RoundGenerator.AllIds.Order());
        foreach (var id in NeverDrawn) Assert.DoesNotContain(id, RoundGenerator.AllIds);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    [InlineData(99991)]
    public void Every_Classic_round_offers_three_pieces_that_fit_together(int seed)
    {
        using var host = new BoardHost(seed: seed);
        var board = host.Board;
        var rules = new InMemoryModeRules();
        board.Attach(new BoardModeSetup { Rules = rules });
        var rng = new Random(seed);
        // Each piece as it is made, with the cells the round has reserved by then.
        var made = new List<(ShapeInfo Piece, HashSet<Block> Reserved)>();
        // The reserved cells are copied at once because the marks are gone when the round ends.
        // Each snapshot includes the reservations of the pieces made before it.
        board.PieceGenerated = piece => made.Add((piece!, board.CellsOf(board.Board.Reserved).ToHashSet()));

        // Sixty rounds on one board go through the six score states ten times each.
        for (var i = 0; i < 60; i++)
        {
            (rules.LastScore, rules.ClearCount) = ClassicStates[i % ClassicStates.Length];
            // Zero to three empty rows on top, since the upper bound is exclusive, and a fill
            // density from 0.3 to 0.9 below them.
            var picture = RefillBoards.Random(rng, emptyTopRows: rng.Next(0, 4), density: 0.3 + 0.6 * rng.NextDouble());
            // Without this, made[0] to made[2] would still be the pieces of the first round.
            made.Clear();

            var pieces = RefillBoards.RunRound(board, picture);

            var ids = pieces.Select(p => p.ShapeID).ToList();
            // Ids and picture go into each failure message, so a failing round can be set up again
            // by hand.
            var because = $"pieces {string.Join(",", ids)} on\n{picture}";
            var ranOut = false;
            var before = new HashSet<Block>();
            for (var k = 0; k < 3; k++)
            {
                var (piece, reserved) = made[k];
                // Snapshots are cumulative, so the cells of this piece are those not in the
                // previous snapshot. An empty difference means that nothing was reserved for it.
                var added = reserved.Except(before).ToHashSet();
                // The single square and a piece that is not reserved are the last resort: only when no
                // piece of the pool fits around the round's reservations.
                if (added.Count == 0 || piece.ShapeID == 1013)
                    Assert.False(NormalPieceFitsAround(board, before), $"piece {piece.ShapeID} while a pool piece fits: " + because);
                // A piece without a reservation has no promised place, so the round is excused
                // from the solver check below.
                if (added.Count == 0) ranOut = true;
                else Assert.True(IsPieceAtSomeAnchor(board, piece, added), "reservation is not the piece: " + because);
                before = reserved;
            }
            // The solver tries any order and clears full lines between drops, as a player would
            // experience it.
            if (!ranOut) Assert.True(RefillSolver.CanPlaceAll(board, pieces), "do not fit together: " + because);

            Assert.All(ids, id => Assert.Contains(id, RoundGenerator.AllIds));
            // The round's marks go with the round.
            Assert.Empty(board.CellsOf(board.Board.Reserved));
            // The same board serves the next round, where leftover marks would count as taken
            // cells.
            Assert.DoesNotContain(board.BlockGrid, c => c.isBlockShapeFilled || c.isSimulateFilled || c.isCheckFilled);
            Assert.Equal(PlayerStatusType.Normal, board.StatusType);
        }
    }

    /// <summary>
    /// True if the cells are exactly what the piece covers from one of the board's cells. The
    /// filter lets every cell through, because only the outline matters here and not whether the
    /// cells are free. Sets are compared, so the order of the cells does not matter.
    /// </summary>
    private static bool IsPieceAtSomeAnchor(GameManager board, ShapeInfo piece, HashSet<Block> cells)
    {
        var target = new List<Block>();
        return board.BlockGrid.Any(anchor => board.GatherTargetCells(anchor, piece, target, _ => true) && target.ToHashSet().SetEquals(cells));
    }

    /// <summary>
    /// Tells whether some piece of the normal pool could still go on cells that are neither filled
    /// nor reserved. It is given the reservations from before the piece under test, which is the
    /// state the generator had to choose from. Hard pieces are not considered.
    /// </summary>
    private static bool NormalPieceFitsAround(GameManager board, HashSet<Block> reserved)
    {
        var target = new List<Block>();
        return RoundGenerator.NormalIds.Any(id =>
            board.BlockGrid.Any(anchor => board.GatherTargetCells(anchor, board.GetShapeInfoById(id)!, target, c => !c.isFilled && !reserved.Contains(c))));
    }

    [Theory]
    [InlineData(GameMode.Adventure)]
    [InlineData(GameMode.AdventureLevel)]
    public void Other_modes_draw_from_the_full_list(GameMode mode)
    {
        using var host = new BoardHost(seed: 5);
        var board = host.Board;
        board.Attach(new BoardModeSetup { Mode = mode, Rules = new InMemoryModeRules { TargetTypeParGrade = 1000 } });
        var rng = new Random(5);
        // Ids are collected over all 30 rounds, because a single round need not contain a hard
        // piece.
        var seen = new HashSet<int>();

        for (var i = 0; i < 30; i++)
        {
            var pieces = RefillBoards.RunRound(board, RefillBoards.Random(rng, emptyTopRows: 3, density: 0.5));
            foreach (var piece in pieces) seen.Add(piece.ShapeID);
            Assert.Empty(board.CellsOf(board.Board.Reserved));
        }

        // The first argument is the superset, so this asks that each id seen is in the full list.
        Assert.Subset(RoundGenerator.AllIds.ToHashSet(), seen);
        Assert.Contains(seen, id => RoundGenerator.HardIds.Contains(id));
    }

    [Fact]
    public void A_fixed_seed_repeats_the_same_rounds()
    {
        static List<string> Play(int seed)
        {
            using var host = new BoardHost(seed: seed);
            host.Board.Attach(new BoardModeSetup { Rules = new InMemoryModeRules { ClearCount = 25 } });
            // The pictures come from a generator with its own constant seed, so the boards are the
            // same in each run and only the host seed steers the pieces.
            var rng = new Random(3);
            var offered = new List<string>();
            for (var i = 0; i < 12; i++)
            {
                RefillBoards.RunRound(host.Board, RefillBoards.Random(rng, emptyTopRows: 3, density: 0.6));
                // The string lists the ids by slot, so a piece that lands in another slot counts
                // as a difference as well.
                offered.Add(host.Board.ShapeInfoString);
            }
            return offered;
        }

        Assert.Equal(Play(42), Play(42));
    }

    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.AdventureLevel)]
    public void A_revive_round_hands_out_two_single_squares_and_a_fitting_piece(GameMode mode)
    {
        using var host = new BoardHost();
        var board = host.Board;
        board.Attach(new BoardModeSetup { Mode = mode });
        // Has to come before the round: it switches the status to Revive, and the round itself
        // sets it back to Normal.
        board.PrepareReviveRefill();

        var pieces = RefillBoards.RunRound(board, """
            ........
            ........
            ........
            ........
            ........
            ........
            ........
            1.1.1.1.
            """);

        // The slots are served in a random order, so count rather than look at slot 0 and 1.
        Assert.Equal(2, pieces.Count(p => p.ShapeID == 1013));
        // Single also fails if there is no such piece or more than one.
        var third = pieces.Single(p => p.ShapeID != 1013);
        Assert.Contains(board.BlockGrid, anchor => board.CheckShapeCanPlace(anchor, third));
        Assert.Equal(PlayerStatusType.Normal, board.StatusType);
        Assert.Equal(0, board.Generator.EasterCount);
    }

    [Fact]
    public void A_round_only_starts_when_every_slot_is_empty()
    {
        using var host = new BoardHost();
        var board = host.Board;
        host.PutPiece(1002, 1);
        board.PrepareReviveRefill();
        board.BeginResult();

        // Called directly, since RunRound throws on the two slots that are meant to stay empty.
        board.FillShapeContainer();

        Assert.Equal("-1,1002,-1", board.ShapeInfoString);
        // The prepared revive status is dropped even though no piece was handed out.
        Assert.Equal(PlayerStatusType.Normal, board.StatusType);
    }

    [Fact]
    public void A_reached_Classic_target_celebrates_instead_of_refilling()
    {
        using var host = new BoardHost();
        var board = host.Board;
        var celebrated = 0;
        // The target is reported as reached on every query, so the refill must ask before it
        // creates a piece.
        board.Attach(new BoardModeSetup { ClassicTargetReached = () => true, FinishClassicTarget = () => celebrated++ });
        board.PrepareReviveRefill();

        board.FillShapeContainer();

        Assert.Equal(1, celebrated);
        Assert.Equal("-1,-1,-1", board.ShapeInfoString);
        Assert.Equal(PlayerStatusType.Normal, board.StatusType);
    }

    [Fact]
    public void Adventure_pool_path_offers_a_piece_that_fits_nowhere_once_the_fitting_ones_are_used_up()
    {
        using var host = new BoardHost();
        var board = host.Board;
        board.Attach(new BoardModeSetup { Mode = GameMode.AdventureLevel });
        // The only holes are a 2×2 block and the bottom right corner.
        BoardText.Load(board, """
            12345671
            23456712
            34567123
            45671..4
            56712..5
            67123456
            71234567
            1234567.
            """);
        // Starts from zero so that the 2 expected below comes from this one call.
        board.Generator.CheckCount = 0;
        int random = 0, clearRandom = 0;

        // Fills a single slot without the rest of a round, so no other piece influences the
        // choice.
        var piece = board.AddBlockShape(board.ShapeContainers[0], ref random, ref clearRandom)!;

        Assert.DoesNotContain(board.BlockGrid, anchor => board.CheckShapeCanPlace(anchor, piece));
        Assert.Equal(2, board.Generator.CheckCount);
    }

    [Fact]
    public void At_most_two_copies_of_an_id_outside_a_revive()
    {
        using var host = new BoardHost();
        var board = host.Board;
        var generator = board.Generator;
        // Drops whatever was accepted before, so the two copies are counted from here.
        generator.ForgetAccepted();

        Assert.True(generator.TryAccept(1002));
        Assert.True(generator.TryAccept(1002));
        Assert.False(generator.TryAccept(1002));
        // The limit is kept per id: a refused 1002 does not block 1003.
        Assert.True(generator.TryAccept(1003));
        board.PrepareReviveRefill();
        // The id refused a moment ago is taken once a revive has been prepared.
        Assert.True(board.Generator.TryAccept(1002));
    }
}
