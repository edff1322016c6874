using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Input;
using Brindle.Engine.Physics;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Game.Audio;
using Brindle.Game.Client.Modules.Config;

namespace Brindle.Game.Game.Play;

using Brindle.Game.Client;

/// <summary>
/// The player's hand over the board: the one piece held at a time, whether the pointer or the
/// keyboard picked it up. It lifts the piece out of its slot, carries it after the pointer through
/// the <see cref="DragController"/> mapping (or sets it over the keyboard's cell), previews where it
/// would land, and on letting go hands the drop to the board's check or sends the piece home.
/// </summary>
/// <remarks>
/// It owns what that takes: the held piece and who holds it, the cell under its first square, the
/// cells it would fill, the sprite the preview uses, where it was let go, and the keyboard's cell.
/// The board exposes it once (<c>GameManager.Hand</c>); windows, modes and tests read it there. Positions are
/// world units: the pointer through the camera, the pieces and cells through their nodes.
/// </remarks>
public sealed class PieceHand
{
    private const float HeldPieceScale = 2f;

    // A held piece draws over the board, the other slots and the panels.
    private const int HeldPieceSortingOrder = 100;

    // How far a held piece fades over cells where it cannot land, and how fast a piece let go there flies home.
    private const float CannotLandAlpha = 0.45f;
    private const float FlyBackSeconds = 0.15f;

    // Under a mouse the lifted piece's lowest edge sits this far (world units) above the pointer tip.
    private const float FollowPointerGap = 0.1f;

    private readonly GameManager _board;
    private readonly List<Block> _landing = new();

    // The drag style a pick-up uses: the player's setting, from the game on the board's own engine.
    private Func<DragStyle> _dragStyle;

    // The keyboard picked the held piece up; the pointer's drag and release leave such a piece alone.
    private bool _heldByKeyboard;

    public PieceHand(GameManager board)
    {
        _board = board;
        _dragStyle = () => board.Node?.Engine?.Find<Client>()?.Config?.DragStyle ?? ModConfig.DefaultDragStyle;
    }

    /// <summary>The drag mapping and its inverse, with what the pick-up fixed.</summary>
    public DragController Drag { get; } = new();

    /// <summary>The piece being held, or null.</summary>
    public ShapeInfo? Held { get; private set; }

    /// <summary>The cell under the held piece's first square, or null.</summary>
    public Node? HitCell { get; private set; }

    /// <summary>The cells the held piece would fill; entry i belongs to square i. Empty where it cannot land.</summary>
    public IReadOnlyList<Block> Landing => _landing;

    /// <summary>The held piece's square sprite, which the line preview paints with.</summary>
    public Sprite? HeldSprite { get; private set; }

    /// <summary>Where the piece was last let go; the drop's effects and score appear there.</summary>
    public Vector3 ReleasePosition { get; private set; }

    /// <summary>The cell under the keyboard-held piece's first square, or null when the keyboard holds nothing.</summary>
    public Block? KeyboardAnchor { get; private set; }

    /// <summary>A piece is held by the keyboard.</summary>
    public bool IsKeyboardHolding => KeyboardAnchor != null && Held != null;

    /// <summary>A piece is held by the pointer.</summary>
    public bool IsPointerHolding => Held != null && !_heldByKeyboard;

    /// <summary>The held piece is faded: it is over the board where it cannot land.</summary>
    public bool IsHeldPieceDimmed => Held is { } piece && piece.ShapeBlocks.Count > 0 && piece.ShapeBlocks[0].IgmBlock.Color.A < 1f;

    /// <summary>
    /// Nothing may be picked up: a second finger is down, a result is being shown, a board effect
    /// stops the hand, or a piece is held already (by the pointer or the keyboard).
    /// </summary>
    public bool IsInputRefused =>
        _board.Engine.Input.TouchCount > 1 || _board.HasCheckResult || _board.IsBoardEffectBlockingInput || Held != null
        // A replay's drops are the record's; the player watches.
        || _board.RoundsFromOutside;

    /// <summary>Test seam: pick-ups use <paramref name="style"/> instead of the player's setting.</summary>
    internal void UseDragStyle(Func<DragStyle> style) => _dragStyle = style;

    // ---- the pointer -----------------------------------------------------------------------------

    /// <summary>A press: on a piece in a slot it is lifted and follows the pointer from here on.</summary>
    public void Press(PointerEventData eventData)
    {
        if (IsInputRefused) return;
        var pressed = eventData.PointerPressRaycast;
        var piece = pressed?.GetComponent<ShapeInfo>();
        if (piece == null || pressed!.ChildCount == 0) return;
        // The piece should leave the slot with the finger's first movement, not after a dead zone.
        eventData.UseDragThreshold = false;
        Lift(piece, PointerWorld(eventData), _dragStyle(), byKeyboard: false);
        if (_board.IsClassicGuideLevel) GameManager.CloseGuideHint();
        Follow(eventData.Position);
    }

    /// <summary>The pointer moved with the piece it picked up: the piece follows and the preview moves.</summary>
    public void DragTo(PointerEventData eventData)
    {
        if (!IsPointerHolding) return;
        Follow(eventData.Position);
        UpdateHitCell();
    }

    /// <summary>The pointer moved while a result is being shown: a piece it holds goes home.</summary>
    public void DragDuringResult()
    {
        if (IsPointerHolding) PutBack(flyBack: false);
    }

    /// <summary>The pointer let go: a piece it holds is released; a piece the keyboard holds stays where it is.</summary>
    public void PointerReleased()
    {
        if (IsPointerHolding) Release();
    }

    /// <summary>
    /// Moves the held piece after the pointer, by the drag style of the pick-up: one to one just above
    /// a mouse pointer, or 1.5 world units above a finger with sideways travel amplified by 1.4 and
    /// upward travel by 1.45 (<see cref="DragController"/>).
    /// </summary>
    public void Follow(Vector2 screenPosition)
    {
        if (Held == null) return;
        var piece = Drag.PieceAt(_board.Engine.Camera.ScreenToWorld(screenPosition));
        Held.Node.Position = new Vector3(piece.X, piece.Y, 0f);
    }

    /// <summary>Finds the cell under the held piece's first square and previews the drop there.</summary>
    public void UpdateHitCell()
    {
        var first = Held?.FirstBlock;
        if (first == null) return;
        var probe = first.block.Position;
        var collider = Physics2D.OverlapPoint(new Vector2(probe.X, probe.Y));
        var cell = collider == null ? null : CellOf(collider.Node);
        if (cell != null)
        {
            if (cell.Node == HitCell) return;
            HitCell = cell.Node;
            HeldSprite = Held!.BlockImage;
            PreviewAt(HitCell);
            ShowWhetherItLands();
            return;
        }
        StopHighlighting();
        _board.LineClear.RecoverBlockLineColor();
        HitCell = null;
        ShowWhetherItLands();
    }

    // ---- the keyboard ----------------------------------------------------------------------------

    /// <summary>The keyboard picks <paramref name="piece"/> up where it lies, in the drag style of the last pick-up.</summary>
    public void LiftByKeyboard(ShapeInfo piece)
    {
        var at = piece.Node.Position;
        Lift(piece, new Vector2(at.X, at.Y), Drag.Style, byKeyboard: true);
        if (_board.IsClassicGuideLevel) GameManager.CloseGuideHint();
    }

    /// <summary>The keyboard-held piece sits with its first square over <paramref name="cell"/>, and the board previews the drop there.</summary>
    public void HoldOver(Block cell)
    {
        var piece = Held;
        if (piece == null || !_heldByKeyboard) return;
        KeyboardAnchor = cell;
        if (piece.FirstBlock != null)
        {
            var offset = piece.Node.Position - piece.FirstBlock.block.Position;
            piece.Node.Position = cell.Node.Position + offset;
        }
        HitCell = cell.Node;
        HeldSprite = piece.BlockImage;
        PreviewAt(cell.Node);
        ShowWhetherItLands();
    }

    // ---- holding and letting go ------------------------------------------------------------------

    // Holds the piece: it leaves its slot, lifted and scaled over everything, following the pointer
    // in the given style from this press on.
    private void Lift(ShapeInfo piece, Vector2 pointer, DragStyle style, bool byKeyboard)
    {
        _board.Powers.ClearHint();
        _board.Powers.Cancel();
        var node = piece.Node;
        // A piece still flying home is caught where it is.
        node.DoKill();
        Held = piece;
        _heldByKeyboard = byKeyboard;
        if (piece.ShapeCanvas != null)
        {
            piece.ShapeCanvas.OverrideSorting = true;
            piece.ShapeCanvas.SortingOrder = HeldPieceSortingOrder;
        }
        var pieceX = node.Position.X;
        node.LocalScale = new Vector3(HeldPieceScale, HeldPieceScale, HeldPieceScale);
        node.Position = new Vector3(pieceX, pointer.Y, 0f);
        Drag.Begin(pointer, pieceX, style, FollowLiftOf(piece));
        SetShadows(piece, false);
        SetPieceAlpha(piece, 1f);
        AudioManager.PlaySound(_board.Node.Engine, AudioClipPath.Pick_Up);
    }

    /// <summary>
    /// Lets the held piece go: onto the previewed cells when there are any, else it flies back to its
    /// slot. The release of a drag and the keyboard's drop both end here.
    /// </summary>
    public void Release()
    {
        var piece = Held;
        if (piece == null) return;
        if (piece.IsDestroyed)
        {
            // The piece went with its slot (the board was cleared or closed under the hand): there is
            // nothing left to land, only the preview to take away.
            Client.Log("[PieceHand] The held piece was gone at its release; nothing lands");
            PutBack(flyBack: false);
            return;
        }
        ReleasePosition = piece.Node.Position;
        if (_landing.Count == 0)
        {
            if (_board.IsClassicGuideLevel) GameManager.ShowGuideHint();
            PutBack(flyBack: true);
            return;
        }

        _board.Powers.BeforeDrop();
        var placedCells = new List<Block>(_landing);
        var colorId = piece.ShapeColorId;
        AudioManager.PlaySound(_board.Node.Engine, AudioClipPath.Put_Down);
        _board.SetImageToPlacingBlocks(piece, placedCells);

        // The placed cells keep their new state; only the preview bookkeeping goes.
        _landing.Clear();
        piece.Node.Destroy();
        _board.Effects.ReturnLineGlows();
        LetGo();

        // The drop is decided at once; its presentation runs on the shared routine runner rather than
        // on the board, so a game window closing mid-way does not cut the refill off from the points.
        _board.Engine.Routines.Start(_board.LineClear.CheckBoardStatus(ReleasePosition, placedCells, colorId));
    }

    /// <summary>
    /// Sends the held piece back to its slot and clears the preview; with <paramref name="flyBack"/>
    /// it flies home in a short tween (a release where it cannot land) instead of jumping.
    /// </summary>
    public void PutBack(bool flyBack = false)
    {
        var piece = Held;
        if (piece == null) return;
        if (piece.ShapeCanvas != null)
        {
            piece.ShapeCanvas.OverrideSorting = false;
            piece.ShapeCanvas.SortingOrder = 0;
        }
        SetShadows(piece, true);
        SetPieceAlpha(piece, 1f);
        if (!piece.IsDestroyed)
        {
            var node = piece.Node;
            node.DoKill();
            if (flyBack)
            {
                node.DoLocalMove(Vector3.Zero, FlyBackSeconds);
                node.DoScale(1f, FlyBackSeconds);
            }
            else
            {
                node.LocalPosition = Vector3.Zero;
                node.LocalScale = Vector3.One;
            }
        }
        LetGo();
        StopHighlighting();
        _board.LineClear.RecoverBlockLineColor();
    }

    // Nothing is held any more, by anyone.
    private void LetGo()
    {
        Held = null;
        _heldByKeyboard = false;
        HitCell = null;
        KeyboardAnchor = null;
        Drag.Clear();
    }

    // ---- the landing preview ---------------------------------------------------------------------

    /// <summary>
    /// Whether the held piece may land with its first square on <paramref name="anchor"/>; when it
    /// may, its cells and the lines it would complete are previewed.
    /// </summary>
    public bool PreviewAt(Node? anchor)
    {
        var piece = Held;
        if (anchor == null || piece == null) return false;
        var cell = CellOf(anchor);
        StopHighlighting();
        _board.LineClear.RecoverBlockLineColor();
        if (cell == null) return false;

        // The guide teaches one move per step: any other anchor previews nothing, so a drop there fails.
        if (_board.IsClassicGuideLevel && !IsGuideAnchor(cell)) return false;

        var targets = new List<Block>(piece.ShapeBlocks.Count);
        if (!_board.GatherTargetCells(cell, piece, targets, static c => !c.isFilled)) return false;
        foreach (var target in targets)
            if (!_landing.Contains(target)) _landing.Add(target);
        ShowPreviewImages();
        _board.LineClear.CheckPanelStatueChangeColor();
        return true;
    }

    /// <summary>Shows the held piece's landing in the cells it would fill (a star square shows its star).</summary>
    public void ShowPreviewImages()
    {
        var piece = Held;
        if (piece == null) return;
        HeldSprite = piece.BlockImage;
        for (var i = 0; i < _landing.Count && i < piece.ShapeBlocks.Count; i++)
            _landing[i].SetHighlightImage(_board.GetPlacementBlockSprite(_landing[i], piece.ShapeBlocks[i]), piece.ShapeBlocks[i].BlockId);
    }

    /// <summary>Takes the see-through preview off its cells and the line glows away.</summary>
    public void StopHighlighting()
    {
        foreach (var cell in _landing) cell.StopHighlighting();
        _landing.Clear();
        _board.Effects.ReturnLineGlows();
    }

    // Over cells where the piece cannot land it fades, so the player sees before letting go that it
    // would not stay there.
    private void ShowWhetherItLands()
    {
        var piece = Held;
        if (piece == null) return;
        SetPieceAlpha(piece, HitCell != null && _landing.Count == 0 ? CannotLandAlpha : 1f);
    }

    private bool IsGuideAnchor(Block cell) => _board.ClassicGuideStep switch
    {
        1 => cell.RowId == 4 && cell.ColumnID == 3,
        2 => cell.RowId == 2 && cell.ColumnID == 2,
        _ => false,
    };

    private static Block? CellOf(Node node) => node.GetComponent<Block>() ?? node.Parent?.GetComponent<Block>();

    private Vector2 PointerWorld(PointerEventData eventData) => _board.Engine.Camera.ScreenToWorld(eventData.Position);

    // How far the lifted piece's centre must ride above the pointer for its lowest square to clear it.
    private static float FollowLiftOf(ShapeInfo piece)
    {
        var node = piece.Node;
        var lowest = float.MaxValue;
        foreach (var square in piece.ShapeBlocks)
        {
            var block = square.block;
            if (block.IsDestroyed) continue;
            lowest = MathF.Min(lowest, block.Position.Y - block.Size.Y * 0.5f * MathF.Abs(block.LossyScale.Y));
        }
        return lowest == float.MaxValue ? DragController.DefaultFollowLift : node.Position.Y - lowest + FollowPointerGap;
    }

    private static void SetPieceAlpha(ShapeInfo piece, float alpha)
    {
        foreach (var square in piece.ShapeBlocks)
            if (!square.IgmBlock.IsDestroyed) square.IgmBlock.Color = square.IgmBlock.Color.WithAlpha(alpha);
    }

    private static void SetShadows(ShapeInfo piece, bool on)
    {
        foreach (var square in piece.ShapeBlocks)
            if (square.Shadow != null) square.Shadow.Enabled = on;
    }
}
