/*
 * Plays the two guided classic drops with a simulated pointer and checks when the hint window is
 * open and where it points, then checks that the percentile banner blocks picking up pieces while
 * it shows. Press, DragFirstSquareTo and Release make up one drag and have to come in that order,
 * since the drag needs a held piece. They run frames themselves, so the board has taken the input
 * before the next assertion.
 */
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.Tests.Modules.Game;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI;

public sealed class HintWindowTests : IDisposable
{
    private const WindowEnum Id = WindowEnum.GameRule;

    /// <summary>
    /// Built with a board, which is what lets Board be read below without a null check.
    /// </summary>
    private readonly GameModuleHost _game = new(withBoard: true);

    public void Dispose() => _game.Dispose();

    private GameManager Board => _game.Board!;

    private bool HintOpen => _game.Host.UI.IsOpen((int)Id);

    private Window_GameRule Hint => (Window_GameRule)_game.Host.UI.GetWindow((int)Id)!;

    private Vector2 Screen(Vector3 world) => _game.Host.Engine.Camera.WorldToScreen(new Vector2(world.X, world.Y));

    /// <summary>
    /// Looked up afresh on each use, because the piece in the middle slot is replaced between
    /// layouts. The slot must hold a piece, or GetChild has nothing to return.
    /// </summary>
    private ShapeInfo MiddlePiece => Board.ShapeContainers[1].GetChild(0).GetComponent<ShapeInfo>()!;

    private void Press(Vector2 at)
    {
        _game.Host.Engine.Input.PointerDown(at);
        _game.Host.Frame();
    }

    /// <summary>
    /// Lets go wherever the pointer now is: after a drag that is the chosen cell, after a bare
    /// Press it is a drop that places nothing.
    /// </summary>
    private void Release()
    {
        _game.Host.Engine.Input.PointerUp(_game.Host.Engine.Input.Pointer.Position);
        _game.Host.Frame();
    }

    // The pointer position that lands the held piece's first square on the cell: the board's drag mapping run backwards.
    private void DragFirstSquareTo(int row, int column)
    {
        var piece = Board.Hand.Held!;
        var cell = Board.GetBlockAt(row, column)!.Node.Position;
        // The drag moves the piece's own position, not its first square, so the square's offset is
        // taken off the cell. With a cell at X 2 and the first square at offset -1, the piece has
        // to go to X 3.
        var firstOffset = piece.FirstBlock!.block.Position - piece.Node.Position;
        var target = new Vector2(cell.X - firstOffset.X, cell.Y - firstOffset.Y);
        var screen = _game.Host.Engine.Camera.WorldToScreen(Board.Hand.Drag.PointerFor(target));
        // Moves first to a point 3 pixels away and then to the exact one, with a frame for each,
        // so the drag finishes on a real movement.
        _game.Host.Engine.Input.PointerMove(screen + new Vector2(0, -3));
        _game.Host.Frame();
        _game.Host.Engine.Input.PointerMove(screen);
        _game.Host.Frame();
    }

    // The picture's middle square ends on the middle cell of the gap the piece fills.
    private void AssertAimsAt(int row, int column)
    {
        var cell = Board.GetBlockAt(row, column)!.Node.Position * 192f;
        Assert.Equal(cell.X, Hint.BlockTargetPos.X, 1);
        Assert.Equal(cell.Y, Hint.BlockTargetPos.Y, 1);
    }

    [Theory]
    [InlineData(1, 0.5625f, 50f, -50f)]
    [InlineData(1, 0.75f, 50f, -50f)]
    [InlineData(1, 0.45f, 50f, 125f)]
    [InlineData(2, 0.5625f, -185f, 80f)]
    [InlineData(2, 0.45f, -185f, 255f)]
    public void The_target_follows_the_board_down_on_taller_screens(int level, float aspect, float x, float y)
    {
        // X does not depend on the aspect. Y is the same at 0.75 and 0.5625, and at 0.45 it is 175
        // more for both levels: -50 becomes 125 and 80 becomes 255.
        var target = Window_GameRule.TargetFor(level, aspect);

        Assert.Equal(x, target.X, 3);
        Assert.Equal(y, target.Y, 3);
    }

    [Fact]
    public void The_hint_leads_both_guide_drops_and_goes_for_good_after_them()
    {
        _game.Game.StartGame(GameMode.Classic, true, false);
        _game.Host.RunSeconds(1f);
        Assert.True(HintOpen);
        Assert.True(Window_GameRule.IsOpenOn(_game.Host.Engine));
        AssertAimsAt(4, 4);
        var tip = Hint.Find("Content/Move/ShapeBlockTip/1")!.GetComponent<Image>()!;
        Assert.Same(MiddlePiece.BlockImage, tip.Sprite);
        Assert.DoesNotContain(_game.Host.LogLines, l => l.Contains(nameof(Window_GameRule), StringComparison.Ordinal));

        // The hand keeps carrying the picture toward the target.
        var move = Hint.Find("Content/Move")!;
        _game.Host.RunSeconds(1.5f);
        // Still on its way: not below -640 and at least 10 short of the target.
        Assert.InRange(move.AnchoredPosition.Y, -640f, Hint.BlockTargetPos.Y - 10f);

        // Touching the piece hides the hint; letting it go unplaced brings it back.
        Press(Screen(MiddlePiece.Node.Position));
        Assert.False(HintOpen);
        Assert.False(Window_GameRule.IsOpenOn(_game.Host.Engine));
        Release();
        Assert.True(HintOpen);
        _game.Host.RunSeconds(0.5f);

        Press(Screen(MiddlePiece.Node.Position));
        // The hint aims at the middle of the gap, (4, 4), while the drag places the first square,
        // one column earlier at (4, 3).
        DragFirstSquareTo(4, 3);
        Release();
        Assert.False(HintOpen);

        // The second guide layout shows the hint again, aimed at its own column.
        _game.Host.RunSeconds(2f);
        Assert.Equal(2, Board.ClassicGuideStep);
        Assert.True(HintOpen);
        AssertAimsAt(3, 2);
        Assert.Equal(new Vector2(0f, 58f), Hint.Find("Content/Move/ShapeBlockTip/1")!.AnchoredPosition);

        Press(Screen(MiddlePiece.Node.Position));
        // This gap runs down a column: its middle is (3, 2), so the first square belongs one row
        // earlier at (2, 2).
        DragFirstSquareTo(2, 2);
        Release();
        Assert.False(HintOpen);

        // From here on the layouts are ordinary ones: no hint, neither at the start nor after a missed drop.
        _game.Host.RunSeconds(2f);
        Assert.Equal(0, Board.ClassicGuideStep);
        Assert.Equal(GameLevelType.Normal, _game.Classic.LevelType);
        Assert.False(HintOpen);
        // An ordinary layout gives no promise about the middle slot here, so the first slot that
        // has a piece is used.
        var piece = Board.ShapeContainers.Select(c => c.ChildCount > 0 ? c.GetChild(0).GetComponent<ShapeInfo>() : null).First(p => p != null)!;
        Press(Screen(piece.Node.Position));
        Release();
        Assert.False(HintOpen);
    }

    [Fact]
    public void The_percentile_banner_holds_the_board_only_while_it_shows()
    {
        _game.Game.StartGame(GameMode.Classic, true, false);
        _game.Host.RunSeconds(2.5f);
        Press(Screen(MiddlePiece.Node.Position));
        Assert.NotNull(Board.Hand.Held);

        // The banner takes the held piece back to its slot and dims the board.
        Window_Achievement.Show(_game.Host.Engine, "20%");
        _game.Host.Frame();
        Assert.Null(Board.Hand.Held);
        Release();
        Press(Screen(MiddlePiece.Node.Position));
        Assert.Null(Board.Hand.Held);
        Release();

        // Long enough for the banner to close by itself; the piece it sent back must then be free
        // to pick up again.
        _game.Host.RunSeconds(3.5f);
        Assert.False(Window_Achievement.IsOpenOn(_game.Host.Engine));
        Press(Screen(MiddlePiece.Node.Position));
        Assert.NotNull(Board.Hand.Held);
    }
}
