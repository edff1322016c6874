using System.Collections;
using System.Numerics;
using Brindle.Audio;
using Brindle.Engine;
using Brindle.Engine.Input;
using Brindle.Engine.Physics;
using Brindle.Engine.Resources;
using Brindle.Engine.Routines;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Game.Play;
using Brindle.Client.Modules;

namespace Brindle.Game;

using Brindle.Client;

// Picking a piece up, carrying it over the board with its preview, and dropping it or sending it back.
// Positions here are world units: the pointer through the camera, the pieces and cells through their nodes.
public sealed partial class GameManager : IPointerDownHandler, IBeginDragHandler, IDragHandler, IPointerUpHandler
{
    private const float HeldPieceScale = 2f;

    // A held piece draws over the board, the other slots and the panels.
    private const int HeldPieceSortingOrder = 100;

    /// <summary>The piece being held, or null.</summary>
    public ShapeInfo? currentBlockShape { get; private set; }

    /// <summary>The drag mapping and its inverse, with what the pick-up fixed. Tests and the built-in player aim through it.</summary>
    public DragController Drag { get; } = new();

    // The drag style a pick-up uses: the player's setting.
    private Func<DragStyle> _dragStyle = static () => Client.Inst?.Config?.DragStyle ?? ModConfig.DefaultDragStyle;

    /// <summary>Test seam: pick-ups use <paramref name="style"/> instead of the player's setting.</summary>
    internal void UseDragStyle(Func<DragStyle> style) => _dragStyle = style;

    public float currentDragStartWorldX => Drag.PressPointer.X;
    public float currentDragStartWorldY => Drag.PressPointer.Y;
    public float currentDragStartShapeWorldX => Drag.PressPieceX;

    // How far a held piece fades over cells where it cannot land, and how fast a piece let go there flies home.
    private const float CannotLandAlpha = 0.45f;
    private const float FlyBackSeconds = 0.15f;

    /// <summary>The cell under the held piece's first square, or null.</summary>
    public Node? hittingBlock { get; private set; }

    /// <summary>The cells the held piece would fill; entry i belongs to square i.</summary>
    public List<Block> highlightingBlocks { get; private set; } = new();

    public Sprite? currentBlockShapeSprite { get; private set; }

    /// <summary>Where the piece was let go; the drop's effects and score appear there.</summary>
    public Vector3 currentBlockShapePos { get; private set; }

    private bool IsInputRefused =>
        EngineRuntime.Current.Input.TouchCount > 1 || HasCheckResult || IsBoardEffectBlockingInput || currentBlockShape != null;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (IsInputRefused) return;
        var pressed = eventData.PointerPressRaycast;
        var piece = pressed?.GetComponent<ShapeInfo>();
        if (piece != null && pressed!.ChildCount > 0)
        {
            // The piece should leave the slot with the finger's first movement, not after a dead zone.
            eventData.UseDragThreshold = false;
            currentBlockShape = piece;
            if (piece.ShapeCanvas != null)
            {
                piece.ShapeCanvas.OverrideSorting = true;
                piece.ShapeCanvas.SortingOrder = HeldPieceSortingOrder;
            }
            var pointer = PointerWorld(eventData);
            Lift(piece, pointer, _dragStyle());
        }
        if (currentBlockShape == null) return;
        if (IsClassicGuideLevel) CloseGuideHint();
        MoveCurrentDraggingShape(eventData.Position);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (currentBlockShape == null) return;
        MoveCurrentDraggingShape(eventData.Position);
        UpdateCurrentDraggingHitBlock();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (HasCheckResult)
        {
            ResetCurrentBlock();
            return;
        }
        if (currentBlockShape == null) return;
        MoveCurrentDraggingShape(eventData.Position);
        UpdateCurrentDraggingHitBlock();
    }

    public void OnPointerUp(PointerEventData eventData) => ReleaseHeldPiece();

    // Holds the piece: it leaves its slot, lifted and scaled over everything, following the pointer
    // in the given style from this press on.
    private void Lift(ShapeInfo piece, Vector2 pointer, DragStyle style)
    {
        var node = piece.Node;
        // A piece still flying home is caught where it is.
        node.DoKill();
        currentBlockShape = piece;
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
        PlaySound(AudioClipPath.Pick_Up);
    }

    /// <summary>
    /// Lets the held piece go: onto the previewed cells when there are any, else it flies back to its
    /// slot. The release of a drag and the keyboard's drop both end here.
    /// </summary>
    public void ReleaseHeldPiece()
    {
        var piece = currentBlockShape;
        if (piece == null) return;
        currentBlockShapePos = piece.Node.Position;
        if (highlightingBlocks.Count == 0)
        {
            if (IsClassicGuideLevel) ShowGuideHint();
            ResetCurrentBlock(flyBack: true);
            return;
        }

        var placedCells = new List<Block>(highlightingBlocks);
        var colorId = piece.ShapeColorId;
        PlaySound(AudioClipPath.Put_Down);
        SetImageToPlacingBlocks(piece, placedCells);

        // The placed cells keep their new state; only the preview bookkeeping goes.
        highlightingBlocks.Clear();
        piece.Node.Destroy();
        BoardEffects.ReturnLineGlows();
        currentBlockShape = null;
        hittingBlock = null;
        KeyboardAnchor = null;
        Drag.Clear();

        OnShapePlaced(placedCells, currentBlockShapePos, colorId);
    }

    /// <summary>
    /// Moves the held piece after the pointer, by the drag style of the pick-up: one to one just above
    /// a mouse pointer, or 1.5 world units above a finger with sideways travel amplified by 1.4 and
    /// upward travel by 1.45 (<see cref="DragController"/>).
    /// </summary>
    public void MoveCurrentDraggingShape(Vector2 screenPosition)
    {
        if (currentBlockShape == null) return;
        var piece = Drag.PieceAt(EngineRuntime.Current.Camera.ScreenToWorld(screenPosition));
        currentBlockShape.Node.Position = new Vector3(piece.X, piece.Y, 0f);
    }

    /// <summary>Finds the cell under the held piece's first square and previews the drop there.</summary>
    public void UpdateCurrentDraggingHitBlock()
    {
        var first = currentBlockShape?.FirstBlock;
        if (first == null) return;
        var probe = first.block.Position;
        var collider = Physics2D.OverlapPoint(new Vector2(probe.X, probe.Y));
        var cell = collider == null ? null : CellOf(collider.Node);
        if (cell != null)
        {
            if (cell.Node == hittingBlock) return;
            hittingBlock = cell.Node;
            currentBlockShapeSprite = currentBlockShape!.BlockImage;
            CanPlaceShape(hittingBlock);
            ShowWhetherItLands();
            return;
        }
        StopHighlighting();
        RecoverBlockLineColor();
        hittingBlock = null;
        ShowWhetherItLands();
    }

    // Over cells where the piece cannot land it fades, so the player sees before letting go that it
    // would not stay there.
    private void ShowWhetherItLands()
    {
        var piece = currentBlockShape;
        if (piece == null) return;
        SetPieceAlpha(piece, hittingBlock != null && highlightingBlocks.Count == 0 ? CannotLandAlpha : 1f);
    }

    /// <summary>The held piece is faded: it is over the board where it cannot land.</summary>
    public bool IsHeldPieceDimmed => currentBlockShape is { } piece && piece.ShapeBlocks.Count > 0 && piece.ShapeBlocks[0].IgmBlock.Color.A < 1f;

    /// <summary>
    /// Whether the held piece may land with its first square on <paramref name="anchor"/>; when it
    /// may, its cells and the lines it would complete are previewed.
    /// </summary>
    public bool CanPlaceShape(Node? anchor)
    {
        var piece = currentBlockShape;
        if (anchor == null || piece == null) return false;
        var cell = CellOf(anchor);
        if (cell == null)
        {
            StopHighlighting();
            RecoverBlockLineColor();
            return false;
        }
        StopHighlighting();
        RecoverBlockLineColor();

        // The guide teaches one move per step: any other anchor previews nothing, so a drop there fails.
        if (IsClassicGuideLevel && !IsGuideAnchor(cell)) return false;

        var targets = new List<Block>(piece.ShapeBlocks.Count);
        if (!GatherTargetCells(cell, piece, targets, static c => !c.isFilled))
        {
            highlightingBlocks.Clear();
            return false;
        }
        foreach (var target in targets)
            if (!highlightingBlocks.Contains(target)) highlightingBlocks.Add(target);
        SetHighLightImage();
        CheckPanelStatueChangeColor();
        return true;
    }

    /// <summary>Sends the held piece back to its slot and clears the preview.</summary>
    public void ResetCurrentBlock() => ResetCurrentBlock(flyBack: false);

    /// <summary>
    /// Sends the held piece back to its slot and clears the preview; with <paramref name="flyBack"/>
    /// it flies home in a short tween (a release where it cannot land) instead of jumping.
    /// </summary>
    public void ResetCurrentBlock(bool flyBack)
    {
        var piece = currentBlockShape;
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
        currentBlockShape = null;
        Drag.Clear();
        StopHighlighting();
        RecoverBlockLineColor();
        hittingBlock = null;
        KeyboardAnchor = null;
    }

    /// <summary>The same as <see cref="ResetCurrentBlock"/>, for windows that open over a drag.</summary>
    public void ResetCurrentDraggingShape() => ResetCurrentBlock();

    /// <summary>Shows the held piece's squares see-through in the cells it would fill (a star square shows its star).</summary>
    public void SetHighLightImage()
    {
        var piece = currentBlockShape;
        if (piece == null) return;
        currentBlockShapeSprite = piece.BlockImage;
        for (var i = 0; i < highlightingBlocks.Count && i < piece.ShapeBlocks.Count; i++)
            highlightingBlocks[i].SetHighlightImage(GetPlacementBlockSprite(highlightingBlocks[i], piece.ShapeBlocks[i]));
    }

    /// <summary>Fills the cells with the piece's squares, each with its own value, and flashes them.</summary>
    public void SetImageToPlacingBlocks(ShapeInfo piece, List<Block> cells)
    {
        for (var i = 0; i < cells.Count && i < piece.ShapeBlocks.Count; i++)
        {
            var square = piece.ShapeBlocks[i];
            cells[i].SetBlockImage(GetPlacementBlockSprite(cells[i], square), GetPlacementBlockId(cells[i], square));
            cells[i].SetHightBlockImage();
        }
    }

    /// <summary>Takes the see-through preview off its cells and the line glows away.</summary>
    public void StopHighlighting()
    {
        foreach (var cell in highlightingBlocks) cell.StopHighlighting();
        highlightingBlocks.Clear();
        BoardEffects.ReturnLineGlows();
    }

    private bool IsGuideAnchor(Block cell) => ClassicGuideStep switch
    {
        1 => cell.RowId == 4 && cell.ColumnID == 3,
        2 => cell.RowId == 2 && cell.ColumnID == 2,
        _ => false,
    };

    private static Block? CellOf(Node node) => node.GetComponent<Block>() ?? node.Parent?.GetComponent<Block>();

    private static Vector2 PointerWorld(PointerEventData eventData) => EngineRuntime.Current.Camera.ScreenToWorld(eventData.Position);

    // Under a mouse the lifted piece's lowest edge sits this far (world units) above the pointer tip.
    private const float FollowPointerGap = 0.1f;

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

    /// <summary>A piece has landed on <paramref name="placedCells"/>: the board check (full lines, combo, score, refill and result) starts.</summary>
    /// <remarks>
    /// The drop is decided at once; its presentation runs on the shared routine runner rather than on
    /// the board, so a game window closing mid-way does not cut the refill off from the points.
    /// </remarks>
    private void OnShapePlaced(List<Block> placedCells, Vector3 shapePosition, int colorId) =>
        EngineRuntime.Current.Routines.Start(CheckBoardStatus(shapePosition, placedCells, colorId));
}
