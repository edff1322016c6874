/*
 * Plays pieces onto the board by pointer and by keyboard and checks the hand, the preview and the
 * cells. A pointer test puts a piece in a slot, presses it, drags it with DragTo and releases it,
 * with a frame run after each input so that the board's handlers see it. While a piece is held,
 * Board.Hand names it in Held and lists the cells it would fill in Landing; a release either fills
 * those cells and destroys the piece or sends it back to its slot. Keyboard tests go through
 * PickSlot, Move, Drop and PutBack on the same hand. The order matters: DragTo needs a held piece.
 */
using System.Numerics;
using Brindle.Engine;
using Brindle.Game.Game;
using Brindle.Game.Game.Play;

namespace Brindle.Game.Tests.Game;

/// <summary>Drags through the real pointer: screen points in, the engine's input system, the board's handlers.</summary>
public sealed class BoardDragTests : IDisposable
{
    private readonly BoardHost _board = new();

    public void Dispose() => _board.Dispose();

    private GameManager Board => _board.Board;

    /// <summary>
    /// Queues the press and runs a frame, so the board has reacted by the time this returns. Move
    /// and Up do the same.
    /// </summary>
    private void Down(Vector2 screen)
    {
        _board.Host.Engine.Input.PointerDown(screen);
        _board.Host.Frame();
    }

    private void Move(Vector2 screen)
    {
        _board.Host.Engine.Input.PointerMove(screen);
        _board.Host.Frame();
    }

    private void Up(Vector2 screen)
    {
        _board.Host.Engine.Input.PointerUp(screen);
        _board.Host.Frame();
    }

    /// <summary>
    /// Returns the pressed screen point, so that later moves can be given relative to it.
    /// </summary>
    private Vector2 PressPiece(ShapeInfo piece)
    {
        var at = _board.ScreenOf(piece.Node.Position);
        Down(at);
        return at;
    }

    /// <summary>
    /// The screen point to move the pointer to so that the held piece's first square lands on
    /// <paramref name="cellWorld"/> (plus an offset in canvas units): the board's own drag mapping run backwards.
    /// </summary>
    private Vector2 PointerFor(Vector3 cellWorld, Vector2 canvasOffset = default)
    {
        // Needs a held piece, so a press must have succeeded first.
        var piece = Board.Hand.Held!;
        // Measured on the piece as it is held now, because lifting doubles its scale and with it
        // the distance between its squares.
        var firstOffset = piece.FirstBlock!.block.Position - piece.Node.Position;
        // A world unit is 192 canvas units here: an offset of 61 moves the target by about 0.32.
        var target = new Vector2(cellWorld.X - firstOffset.X, cellWorld.Y - firstOffset.Y) + canvasOffset / 192f;
        return _board.Host.Engine.Camera.WorldToScreen(Board.Hand.Drag.PointerFor(target));
    }

    /// <summary>
    /// Works out the pointer position once and moves there in two steps, the first ending 3 pixels
    /// short.
    /// </summary>
    private void DragTo(int row, int column, Vector2 canvasOffset = default)
    {
        var target = PointerFor(_board.Cell(row, column).Node.Position, canvasOffset);
        Move(target + new Vector2(0, -3)); // the drag begins on the first movement
        Move(target);
    }

    [Fact]
    public void Dropping_a_piece_fills_the_cells_under_it_with_its_colour()
    {
        var piece = _board.PutPiece(1001, 0, colorId: 3);
        var pieceNode = piece.Node;

        PressPiece(piece);
        DragTo(2, 3);

        Assert.Equal(_board.Cell(2, 3).Node, Board.Hand.HitCell);
        // Piece 1001 covers two by two cells, listed row by row from the cell under its first
        // square.
        Assert.Equal([(2, 3), (2, 4), (3, 3), (3, 4)], Board.Hand.Landing.Select(c => (c.RowId, c.ColumnID)));
        Assert.All(Board.Hand.Landing, c =>
        {
            Assert.True(c.isReserveFilled);
            // Previewed cells show the piece at half strength; they are marked as reserved but not
            // yet filled.
            Assert.Equal(0.5f, c.blockImage!.Color.A);
        });

        // Releases at the pointer's last position, so the landing cells are those just checked.
        Up(_board.Host.Engine.Input.Pointer.Position);

        Assert.Equal(BoardText.Normalize("""
            ........
            ........
            ...33...
            ...33...
            ........
            ........
            ........
            ........
            """), BoardText.Render(Board));
        Assert.True(pieceNode.IsDestroyed);
        Assert.Equal(0, Board.ShapeContainers[0].ChildCount);
        Assert.Null(Board.Hand.Held);
        Assert.Empty(Board.Hand.Landing);
        Assert.Equal("1_block_3", _board.Cell(3, 4).blockImage!.Sprite?.Name);
        // Each of the three slots reads -1 once it is empty.
        Assert.Equal("-1,-1,-1", Board.ShapeInfoString);
        var played = _board.Host.Audio.Played;
        var pickUp = played.FindIndex(p => p.Contains("Pick_Up"));
        // FindIndex gives -1 for a sound that was not played, so the range fails when either one
        // is missing as well as when they come in the wrong order.
        Assert.InRange(pickUp, 0, played.FindIndex(p => p.Contains("Put_Down")) - 1);
    }

    [Fact]
    public void Star_square_leaves_its_star_id()
    {
        // The second square, index 1, carries the star id 105; the other keeps the piece's colour
        // 5.
        var piece = _board.PutPiece(1002, 1, colorId: 5, starId: 105, starSquare: 1);

        PressPiece(piece);
        DragTo(7, 6);
        Up(_board.Host.Engine.Input.Pointer.Position);

        Assert.Equal(5, _board.Cell(7, 6).blockID);
        Assert.Equal(105, _board.Cell(7, 7).blockID);
        Assert.Equal("1_block_105", _board.Cell(7, 7).blockImage!.Sprite?.Name);
    }

    [Theory]
    [InlineData(3, 3, 0f, 0f)]      // on a filled cell
    [InlineData(0, 7, 0f, 0f)]      // sticking out of the board
    [InlineData(5, 1, 61f, 0f)]     // first square in the gap between two cells
    public void Piece_let_go_where_it_cannot_land_goes_back_to_its_slot(int row, int column, float offsetX, float offsetY)
    {
        BoardText.Load(Board, """
            ........
            ........
            ........
            ...4....
            """);
        // Rendered before the drag, to show later that a refused drop changed no cell.
        var before = BoardText.Render(Board);
        var piece = _board.PutPiece(1001, 2);

        PressPiece(piece);
        DragTo(row, column, new Vector2(offsetX, offsetY));

        // A refused position leaves no trace: no landing cells and no cell still marked as
        // reserved.
        Assert.Empty(Board.Hand.Landing);
        Assert.DoesNotContain(Board.BlockGrid, c => c.isReserveFilled);

        Up(_board.Host.Engine.Input.Pointer.Position);
        // It flies home in a short tween rather than jumping.
        Assert.NotEqual(Vector3.Zero, piece.Node.LocalPosition);
        _board.Host.RunSeconds(0.3f);

        Assert.Equal(before, BoardText.Render(Board));
        Assert.False(piece.Node.IsDestroyed);
        Assert.Same(Board.ShapeContainers[2], piece.Node.Parent);
        Assert.Equal(Vector3.Zero, piece.Node.LocalPosition);
        // The lift has to be fully undone: scale, sorting and shadows all return to their resting
        // state.
        Assert.Equal(Vector3.One, piece.Node.LocalScale);
        Assert.False(piece.ShapeCanvas!.OverrideSorting);
        Assert.All(piece.ShapeBlocks, s => Assert.True(s.Shadow!.Enabled));
        Assert.Null(Board.Hand.Held);
    }

    /// <summary>
    /// The lift is in world units. The −1 for FollowPointer is replaced in the test by the lift the
    /// board itself reports.
    /// </summary>
    [Theory]
    [InlineData(DragStyle.Touch, 1.5f)]
    [InlineData(DragStyle.FollowPointer, -1f)]
    public void Press_on_a_piece_lifts_it_and_starts_the_drag_without_a_dead_zone(DragStyle style, float lift)
    {
        Board.Hand.UseDragStyle(() => style);
        var piece = _board.PutPiece(1008, 1);
        var pressAt = PressPiece(piece);

        Assert.Same(piece, Board.Hand.Held);
        // The threshold is switched off on the press, so the single pixel moved below already
        // counts as a drag.
        Assert.False(_board.Host.Engine.Input.Pointer.UseDragThreshold);
        Assert.Equal(new Vector3(2, 2, 2), piece.Node.LocalScale);
        Assert.True(piece.ShapeCanvas!.OverrideSorting);
        Assert.All(piece.ShapeBlocks, s => Assert.False(s.Shadow!.Enabled));
        var finger = _board.Host.Engine.Camera.ScreenToWorld(pressAt);
        if (style == DragStyle.FollowPointer)
        {
            // Under a mouse the piece's lowest squares sit just above the pointer tip.
            lift = Board.Hand.Drag.FollowLift;
            // The bottom edge of a square is its centre minus half its height, scaled to world
            // size because the held piece is enlarged.
            var lowest = piece.ShapeBlocks.Min(s => s.block.Position.Y - s.block.Size.Y * 0.5f * s.block.LossyScale.Y);
            Assert.InRange(lowest - finger.Y, 0.05f, 0.2f);
        }
        Assert.Equal(finger.Y + lift, piece.Node.Position.Y, 3);

        Move(pressAt + new Vector2(1, 0)); // one pixel is enough

        Assert.True(_board.Host.Engine.Input.Pointer.Dragging);
    }

    [Fact]
    public void Press_beside_the_pieces_picks_nothing_up()
    {
        _board.PutPiece(1001, 0);

        Down(_board.ScreenOf(_board.Cell(4, 4).Node.Position));

        Assert.Null(Board.Hand.Held);
        // A press that picks nothing up must leave the normal drag threshold in force.
        Assert.True(_board.Host.Engine.Input.Pointer.UseDragThreshold);
    }

    /// <summary>
    /// For a finger, sideways movement is multiplied by 1.4 (0.5 becomes 0.7) and upward movement
    /// by 1.45 (0.5 becomes 0.725), while downward movement stays one to one. A mouse moves the
    /// piece one to one in all directions.
    /// </summary>
    [Theory]
    [InlineData(DragStyle.Touch, 0.5f, 0.5f, 0.7f, 0.725f)]
    [InlineData(DragStyle.Touch, -0.5f, 0f, -0.7f, 0f)]
    [InlineData(DragStyle.Touch, 0f, -0.5f, 0f, -0.5f)]
    [InlineData(DragStyle.FollowPointer, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(DragStyle.FollowPointer, -0.5f, -0.25f, -0.5f, -0.25f)]
    public void A_finger_drags_the_piece_further_sideways_and_up_a_mouse_one_to_one(DragStyle style, float dx, float dy, float pieceDx, float pieceDy)
    {
        Board.Hand.UseDragStyle(() => style);
        var piece = _board.PutPiece(1004, 1);
        var pressAt = PressPiece(piece);
        // Taken after the press, so the lift is not counted as part of the drag.
        var lifted = piece.Node.Position;
        var camera = _board.Host.Engine.Camera;

        // The distance is given in world units, so it is added in world space and turned back into
        // a screen point.
        Move(camera.WorldToScreen(camera.ScreenToWorld(pressAt) + new Vector2(dx, dy)));

        Assert.Equal(lifted.X + pieceDx, piece.Node.Position.X, 3);
        Assert.Equal(lifted.Y + pieceDy, piece.Node.Position.Y, 3);
    }

    [Fact]
    public void Nothing_is_picked_up_while_a_result_is_shown_and_a_drag_then_ends()
    {
        var piece = _board.PutPiece(1001, 0);
        Board.BeginResult();

        PressPiece(piece);
        Assert.Null(Board.Hand.Held);
        // Ends this press before the next attempt, which needs a new press to pick the piece up.
        Up(_board.Host.Engine.Input.Pointer.Position);

        Board.EndResult();
        PressPiece(piece);
        DragTo(2, 2);
        Assert.NotEmpty(Board.Hand.Landing);

        Board.BeginResult();
        // The result started during a drag, and the next pointer movement is what makes the hand
        // let go.
        Move(_board.Host.Engine.Input.Pointer.Position + new Vector2(4, 0));

        Assert.Null(Board.Hand.Held);
        Assert.Empty(Board.Hand.Landing);
        // The piece is already home after that one frame, with no flight to wait for.
        Assert.Equal(Vector3.Zero, piece.Node.LocalPosition);
        Up(_board.Host.Engine.Input.Pointer.Position);
        // The late release must not drop anything, so the board is still empty.
        Assert.True(Board.IsBoardCleared());
    }

    [Fact]
    public void Lines_the_drop_would_complete_take_the_piece_colour_until_the_piece_moves_on()
    {
        BoardText.Load(Board, """
            ........
            ........
            11111..1
            """);
        _board.Cell(2, 7).ConvertToFilledBlock(102); // a star in the line lights up instead
        // The domino fits the gap at columns 5 and 6, which would complete row 2.
        var piece = _board.PutPiece(1002, 0, colorId: 6);

        PressPiece(piece);
        DragTo(2, 5);
        // The line preview is built up over frames, so it gets two more before the check.
        _board.Host.Frame(2);

        var row = Assert.Single(Board.LineClear.breakingRows);
        Assert.Equal(2, row[0].RowId);
        Assert.Empty(Board.LineClear.breakingColumns);
        Assert.Equal("1_block_6", _board.Cell(2, 0).blockImage!.Sprite?.Name);
        // The star keeps its own picture: its background turns white and the star itself goes half
        // transparent.
        Assert.Equal(Color.White, _board.Cell(2, 7).imgBlock!.Color);
        Assert.Equal(0.5f, _board.Cell(2, 7).blockImage!.Color.A);

        DragTo(5, 5);
        _board.Host.Frame(2);

        // Moving away gives the line its old sprite back, so the preview must not lose what a cell
        // showed before.
        Assert.Equal("1_block_1", _board.Cell(2, 0).blockImage!.Sprite?.Name);
        Assert.Equal(0.1f, _board.Cell(2, 7).imgBlock!.Color.A, 3);
        Assert.Equal(1f, _board.Cell(2, 7).blockImage!.Color.A);
    }

    [Fact]
    public void Preview_left_within_the_frame_paints_no_line_afterwards()
    {
        // The empty cell (2, 5) is where a full row and a full column cross, so the one-square
        // piece would complete both and the preview has two lines to walk.
        BoardText.Load(Board, """
            .....1..
            .....1..
            11111.11
            .....1..
            .....1..
            .....1..
            .....1..
            .....1..
            """);
        var piece = _board.PutPiece(1013, 0, colorId: 4);
        PressPiece(piece);
        Move(PointerFor(_board.Cell(6, 1).Node.Position));

        // Over the crossing and off it again before the preview has walked its second line.
        var input = _board.Host.Engine.Input;
        // Both moves are sent before a frame runs, so the preview starts and is cancelled within
        // the same frame.
        input.PointerMove(PointerFor(_board.Cell(2, 5).Node.Position));
        input.PointerMove(PointerFor(_board.Cell(6, 1).Node.Position));
        _board.Host.Frame(3);

        // Lines painted late would show colour 4; every filled cell must still have its own
        // sprite.
        Assert.All(Board.BlockGrid.Where(c => c.isFilled), c => Assert.Equal("1_block_1", c.blockImage!.Sprite?.Name));
    }

    [Fact]
    public void Guide_step_takes_the_piece_only_on_its_one_anchor()
    {
        // This step accepts (4, 3) alone, so (4, 4) is refused although the board is empty there.
        Board.UseGuideStep(1);
        var piece = _board.PutPiece(1013, 0);

        PressPiece(piece);
        DragTo(4, 4);
        Assert.Empty(Board.Hand.Landing);
        DragTo(4, 3);
        Up(_board.Host.Engine.Input.Pointer.Position);

        Assert.True(_board.Cell(4, 3).isFilled);
        Assert.Equal(1, Board.BlockGrid.Count(c => c.isFilled));
    }
    [Fact]
    public void Under_a_mouse_the_held_piece_stays_just_above_the_pointer_wherever_it_goes()
    {
        Board.Hand.UseDragStyle(() => DragStyle.FollowPointer);
        var piece = _board.PutPiece(1001, 0);
        var camera = _board.Host.Engine.Camera;
        var press = PressPiece(piece);
        // The sideways distance between the pointer and the piece at the press, which has to stay
        // the same for the whole drag.
        var grab = piece.Node.Position.X - camera.ScreenToWorld(press).X;

        // At (7, 6) the two-by-two piece hangs over the bottom edge, yet HitCell still names the
        // cell under its first square: being hit and being able to land are separate.
        foreach (var (row, column) in new[] { (0, 0), (7, 6), (3, 4) })
        {
            DragTo(row, column);
            var pointer = camera.ScreenToWorld(_board.Host.Engine.Input.Pointer.Position);
            Assert.Equal(pointer.X + grab, piece.Node.Position.X, 2);
            Assert.Equal(pointer.Y + Board.Hand.Drag.FollowLift, piece.Node.Position.Y, 2);
            Assert.Equal(_board.Cell(row, column).Node, Board.Hand.HitCell);
        }
    }

    [Fact]
    public void Over_cells_where_it_cannot_land_the_piece_fades_and_is_clear_again_where_it_can()
    {
        BoardText.Load(Board, """
            ........
            ........
            ........
            ...4....
            """);
        var piece = _board.PutPiece(1001, 2);
        PressPiece(piece);

        DragTo(3, 3);
        // Cell (3, 3) is filled. The later drag to (0, 7) covers the other reason for fading, a
        // piece that sticks out of the board.
        Assert.True(Board.Hand.IsHeldPieceDimmed);
        DragTo(5, 5);
        Assert.False(Board.Hand.IsHeldPieceDimmed);
        Assert.NotEmpty(Board.Hand.Landing);
        DragTo(0, 7);
        Assert.True(Board.Hand.IsHeldPieceDimmed);

        Up(_board.Host.Engine.Input.Pointer.Position);
        // Let go while faded, the piece must get its full alpha back or it would lie pale in its
        // slot.
        Assert.All(piece.ShapeBlocks, s => Assert.Equal(1f, s.IgmBlock.Color.A));
    }

    [Fact]
    public void The_keyboard_picks_a_slot_moves_the_shadow_cell_by_cell_and_drops()
    {
        // With row 0 full, the first place where the domino fits is (1, 0).
        BoardText.Load(Board, """
            11111111
            """);
        var piece = _board.PutPiece(1002, 1, colorId: 6);

        Assert.False(Board.Keyboard.PickSlot(0)); // an empty slot
        Assert.True(Board.Keyboard.PickSlot(1));
        Assert.Same(piece, Board.Hand.Held);
        // The shadow starts on the first cell where the piece fits, in board order.
        Assert.Equal([(1, 0), (1, 1)], Board.Hand.Landing.Select(c => (c.RowId, c.ColumnID)));

        // Moves are given as rows, then columns, relative to the present cell: (1, 0) goes to (1,
        // 1) and then to (3, 1).
        Assert.True(Board.Keyboard.Move(0, 1));
        Assert.True(Board.Keyboard.Move(2, 0));
        Assert.Equal([(3, 1), (3, 2)], Board.Hand.Landing.Select(c => (c.RowId, c.ColumnID)));
        Assert.All(Board.Hand.Landing, c => Assert.True(c.isReserveFilled));

        // Off the right edge the shadow stays on the board, where the domino sticks out: no shadow, the piece fades.
        for (var i = 0; i < 9; i++) Board.Keyboard.Move(0, 1);
        // Nine steps from column 1 would lead past the board, so the anchor stops at column 7.
        Assert.Equal(7, Board.Hand.KeyboardAnchor!.ColumnID);
        Assert.Empty(Board.Hand.Landing);
        Assert.True(Board.Hand.IsHeldPieceDimmed);

        // Back to the filled row: the row it would complete previews in the piece's colour.
        Board.Keyboard.Move(-3, -1);
        // The move from (3, 7) ends at (0, 6), a filled cell, so the drop is refused and the piece
        // flies home.
        Assert.False(Board.Keyboard.Drop());
        _board.Host.RunSeconds(0.3f);
        Assert.Equal(Vector3.Zero, piece.Node.LocalPosition);

        Assert.True(Board.Keyboard.PickSlot(1));
        // Picking the slot again starts from the first fit at (1, 0), not from the last anchor, so
        // this leads to (4, 3).
        Board.Keyboard.Move(3, 3);
        Assert.Equal((4, 3), (Board.Hand.KeyboardAnchor!.RowId, Board.Hand.KeyboardAnchor.ColumnID));
        Assert.True(Board.Keyboard.Drop());
        Assert.True(piece.Node.IsDestroyed);
        Assert.Equal(6, _board.Cell(4, 3).blockID);
        Assert.Equal(6, _board.Cell(4, 4).blockID);
    }

    [Fact]
    public void The_keyboard_puts_a_piece_back_and_picks_another_slot_in_its_place()
    {
        var first = _board.PutPiece(1001, 0);
        var second = _board.PutPiece(1013, 2);

        Assert.True(Board.Keyboard.PickSlot(0));
        // Picking another slot needs no PutBack first: the held piece goes home and the new one
        // takes its place.
        Assert.True(Board.Keyboard.PickSlot(2));
        Assert.Same(second, Board.Hand.Held);
        _board.Host.RunSeconds(0.3f);
        Assert.Equal(Vector3.Zero, first.Node.LocalPosition);

        Board.Keyboard.PutBack();
        Assert.Null(Board.Hand.Held);
        Assert.Empty(Board.Hand.Landing);
        Assert.DoesNotContain(Board.BlockGrid, c => c.isReserveFilled);
        // With nothing in the hand a move reports false.
        Assert.False(Board.Keyboard.Move(1, 0));
    }
    [Fact]
    public void Nothing_is_picked_up_while_the_clear_screen_celebration_shows()
    {
        var piece = _board.PutPiece(1001, 0);
        var celebration = Board.Effects.clearScreenEffect!;
        celebration.Show(1);
        Assert.True(celebration.IsShowing);

        PressPiece(piece);
        Assert.Null(Board.Hand.Held);
        Up(_board.Host.Engine.Input.Pointer.Position);
        // The celebration blocks the keyboard as well as the pointer.
        Assert.False(Board.Keyboard.PickSlot(0));

        // Long enough for the celebration to end by itself, after which the same press works
        // again.
        _board.Host.RunSeconds(10f);
        Assert.False(celebration.IsShowing);
        PressPiece(piece);
        Assert.Same(piece, Board.Hand.Held);
    }

    [Fact]
    public void A_pointer_press_drag_and_release_leave_a_piece_the_keyboard_holds_alone()
    {
        var held = _board.PutPiece(1002, 1, colorId: 6);
        var other = _board.PutPiece(1001, 0);
        Assert.True(Board.Keyboard.PickSlot(1));
        // On the empty board the shadow starts at (0, 0), so this puts it on (4, 2) and (4, 3).
        Board.Keyboard.Move(4, 2);
        // Anchor, shadow and position are noted before the pointer acts, to be compared
        // afterwards.
        var anchor = Board.Hand.KeyboardAnchor!;
        var shadow = Board.Hand.Landing.Select(c => (c.RowId, c.ColumnID)).ToList();
        var heldAt = held.Node.Position;

        // A mouse press on another piece, dragged over the board and let go there.
        var press = PressPiece(other);
        Move(press + new Vector2(0, -40));
        Move(_board.ScreenOf(_board.Cell(2, 2).Node.Position));
        Up(_board.Host.Engine.Input.Pointer.Position);

        Assert.Same(held, Board.Hand.Held);
        Assert.True(Board.Hand.IsKeyboardHolding);
        Assert.Same(anchor, Board.Hand.KeyboardAnchor);
        Assert.Equal(heldAt, held.Node.Position);
        Assert.Equal(shadow, Board.Hand.Landing.Select(c => (c.RowId, c.ColumnID)));
        // The release over the board must land neither the pressed piece nor the held one.
        Assert.True(Board.IsBoardCleared());
        Assert.Same(Board.ShapeContainers[0], other.Node.Parent);
        Assert.Equal(Vector3.One, other.Node.LocalScale);

        Assert.True(Board.Keyboard.Drop());
        // The keyboard can still finish its move, and the piece lands exactly where its shadow
        // was.
        Assert.Equal(shadow, Board.BlockGrid.Where(c => c.isFilled).Select(c => (c.RowId, c.ColumnID)));
    }

    [Fact]
    public void The_keys_do_nothing_to_a_piece_the_pointer_holds()
    {
        var dragged = _board.PutPiece(1001, 0);
        _board.PutPiece(1002, 1);
        PressPiece(dragged);
        DragTo(2, 3);
        // Copied into a list of its own, so the comparison doesn't depend on what happens to
        // Landing later.
        var preview = Board.Hand.Landing.ToList();

        Assert.False(Board.Keyboard.PickSlot(1));
        Assert.False(Board.Keyboard.Move(1, 0));
        Assert.False(Board.Keyboard.Drop());
        // PutBack returns nothing, so its lack of effect shows in the checks that follow.
        Board.Keyboard.PutBack();

        Assert.Same(dragged, Board.Hand.Held);
        Assert.Null(Board.Hand.KeyboardAnchor);
        Assert.Equal(preview, Board.Hand.Landing);
        // The pointer's drag goes on unharmed: its release still drops the piece at (2, 3).
        Up(_board.Host.Engine.Input.Pointer.Position);
        Assert.True(_board.Cell(2, 3).isFilled);
    }

    [Fact]
    public void A_piece_flying_home_is_caught_by_a_new_press_and_stays_in_the_hand()
    {
        var piece = _board.PutPiece(1001, 0);
        PressPiece(piece);
        DragTo(0, 7); // sticks out of the board
        Up(_board.Host.Engine.Input.Pointer.Position);
        // One frame into the flight the piece is on its way but not yet home.
        _board.Host.Frame();
        Assert.NotEqual(Vector3.Zero, piece.Node.LocalPosition);

        // Pressed again on its way home: the old flight must not pull it out of the hand.
        PressPiece(piece);
        Assert.Same(piece, Board.Hand.Held);
        // The same 0.3 s is enough for a refused piece to get home in the other tests, so an old
        // flight still running would have ended by now and moved the piece.
        _board.Host.RunSeconds(0.3f);
        Assert.Same(piece, Board.Hand.Held);
        Assert.Equal(new Vector3(2, 2, 2), piece.Node.LocalScale);
        Assert.NotEqual(Vector3.Zero, piece.Node.LocalPosition);

        DragTo(5, 1);
        Up(_board.Host.Engine.Input.Pointer.Position);
        Assert.True(_board.Cell(5, 1).isFilled);
        Assert.True(piece.Node.IsDestroyed);
    }

    [Fact]
    public void A_release_after_the_board_closed_mid_drag_lands_nothing()
    {
        var piece = _board.PutPiece(1001, 0);
        PressPiece(piece);
        DragTo(2, 3);
        Assert.NotEmpty(Board.Hand.Landing);
        // The last drop is remembered so that an unwanted landing would show as a change.
        var drop = Board.LineClear.LastDrop;

        // The game window closes under the finger; a host that still holds the board lets go.
        _board.Root.Destroy();
        _board.Host.Frame();
        // Two ways of letting go are tried on the closed board, the pointer's release and a direct
        // Release; neither may land the piece or play the drop sound.
        Up(_board.Host.Engine.Input.Pointer.Position);
        Board.Hand.Release();
        _board.Host.RunSeconds(0.5f);

        Assert.Null(Board.Hand.Held);
        Assert.Empty(Board.Hand.Landing);
        Assert.Equal(drop, Board.LineClear.LastDrop);
        Assert.DoesNotContain(_board.Host.Audio.Played, p => p.Contains("Put_Down"));
    }
}
