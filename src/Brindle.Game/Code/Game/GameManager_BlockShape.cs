using System.Globalization;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;

namespace Brindle.Game.Game;

using Brindle.Game.Client;

// The pieces in the slots: making them from templates, loading them from a pieces text, the pieces
// snapshot, and the star counters.
public sealed partial class GameManager
{
    private const string ShapeLightEffectPath = "Effect/Eff_ShapeLight";

    private const float SlideIntoSlotSeconds = 0.3f;

    /// <summary>The star counters of the star panel.</summary>
    public List<StarInfo> StarInfos { get; } = new();

    /// <summary>The prepared template of a piece id, or null for an id without one.</summary>
    public Node? GetShapeBlockById(int shapeId) => Client.Inst?.Game?.GetShapeBlockById(shapeId);

    public ShapeInfo? GetShapeInfoById(int shapeId) => Client.Inst?.Game?.GetShapeInfoById(shapeId);

    /// <summary>The piece sitting in a slot (its first child), or null.</summary>
    public static ShapeInfo? GetShapeInSlot(Node slot) => slot.ChildCount > 0 ? slot.GetChild(0).GetComponent<ShapeInfo>() : null;

    /// <summary>
    /// Makes a piece from a prepared template into a slot, with a star <paramref name="starIndex"/>
    /// (0 or below: none) on square <paramref name="shapeBlockIndex"/> (−1: a random one), and slides
    /// it from <paramref name="startPos"/> into the slot, in colour <paramref name="colorId"/> (a
    /// random one when it is not a piece colour). Null when there is no template.
    /// </summary>
    public ShapeInfo? CreateBlockShape(Node? newShapeBlock, Node shapeContainer, Vector3 startPos, int shapeBlockIndex, int starIndex, int colorId = -1)
    {
        var template = newShapeBlock?.GetComponent<ShapeInfo>();
        if (template == null) return null;
        var path = ShapeInfo.TemplatePath(template.ShapeID);
        var node = Engine.Resources.Instantiate(path, shapeContainer);
        var piece = node?.GetComponent<ShapeInfo>();
        if (piece == null)
        {
            Client.LogError($"[GameManager] Cannot make piece {template.ShapeID}: \"{path}\" is missing or has no ShapeInfo");
            node?.Destroy();
            return null;
        }
        node!.Size = new Vector2(ShapeInfo.TemplateSize, ShapeInfo.TemplateSize);
        piece.AdoptSquaresOf(template);
        var material = Block.MaterialOn(Engine);
        if (colorId >= 1 && colorId <= ShapeInfo.ColorCount) piece.PrepareInstance(colorId, material);
        else piece.PrepareInstance(Dice.Next(1, ShapeInfo.ColorCount + 1), material);
        FitTouchArea(piece, shapeContainer);
        if (starIndex > 0) piece.PutStar(shapeBlockIndex, starIndex, material);

        node.LocalScale = Vector3.One;
        node.AnchoredPosition = new Vector2(startPos.X, startPos.Y);
        node.PositionZ = startPos.Z;
        node.DoLocalMove(Vector3.Zero, SlideIntoSlotSeconds)
            .OnComplete(() => PlayBoardEffect(ShapeLightEffectPath, shapeContainer.Position, trmEffectPos));
        return piece;
    }

    /// <summary>
    /// Lets the pieces' touch areas reach below their slots only as far as the power-up tray's top
    /// edge while the tray shows, so a press anywhere on a tray button is the button's; without the
    /// tray they reach the whole way.
    /// </summary>
    public void FitTouchAreas()
    {
        foreach (var slot in ShapeContainers)
            if (GetShapeInSlot(slot) is { } piece) FitTouchArea(piece, slot);
    }

    private void FitTouchArea(ShapeInfo piece, Node slot)
    {
        var reach = ShapeInfo.TouchAreaExtension;
        if (Node.Find("Tray") is { ActiveInHierarchy: true } tray)
        {
            var (trayMin, traySize) = tray.Rect;
            var trayTop = slot.InverseTransformPoint(tray.TransformPoint(new Vector2(trayMin.X, trayMin.Y + traySize.Y))).Y;
            var slotBottom = slot.Rect.Min.Y;
            reach = Math.Min(reach, slotBottom - trayTop);
        }
        piece.ExtendTouchArea(reach);
    }

    /// <summary>A piece by template id into a slot, with a star chosen by the mode when one is wanted.</summary>
    public ShapeInfo? CreateBlockShapeByID(int shapeID, Node shapeContainer, Vector3 startPos, bool needStar) =>
        CreateBlockShape(GetShapeBlockById(shapeID), shapeContainer, startPos, -1, StarIndexForNewPiece(needStar));

    public ShapeInfo? CreateBlockShapeByID(int shapeID, Node shapeContainer, Vector3 startPos, int shapeBlockIndex, int starIndex) =>
        CreateBlockShape(GetShapeBlockById(shapeID), shapeContainer, startPos, shapeBlockIndex, starIndex);

    /// <summary>A piece from a template into a slot, with a star chosen by the mode when one is wanted.</summary>
    public ShapeInfo? GenerateBlockShape(Node? newShapeBlock, Node shapeContainer, Vector3 startPos, bool needStar) =>
        CreateBlockShape(newShapeBlock, shapeContainer, startPos, -1, StarIndexForNewPiece(needStar));

    /// <summary>
    /// Makes the pieces of a pieces text ("1005,-1,1017"; −1 keeps a slot empty). Without
    /// <paramref name="isRandomStar"/> the n-th piece made takes the n-th star square and star id of
    /// the two star lists (none once a list runs out). A pieces text with an entry that is not a
    /// number makes no piece at all. <paramref name="colorInfo"/> gives each slot's colour as
    /// <see cref="ShapeColorInfo"/> wrote it; without it (an older save) the pieces take random colours.
    /// </summary>
    public void LoadBlockShape(string? shapeInfo, Vector3 startPos, char separator = ',', string? shapeBlockInfo = null,
        string? starInfo = null, bool isRandomStar = false, string? colorInfo = null)
    {
        if (string.IsNullOrEmpty(shapeInfo)) return;
        var ids = ParseIntList(shapeInfo, separator);
        if (ids == null)
        {
            Client.LogError($"[GameManager] Pieces text \"{shapeInfo}\" is not a list of piece ids; no piece is made");
            return;
        }
        var squareIndexes = ParseStarList(shapeBlockInfo);
        var starIds = ParseStarList(starInfo);
        var colors = string.IsNullOrEmpty(colorInfo) ? null : ParseIntList(colorInfo, ',');
        if (!string.IsNullOrEmpty(colorInfo) && colors == null)
            Client.LogError($"[GameManager] Piece colours \"{colorInfo}\" are not a list of colours; the pieces take random colours");
        for (var i = 0; i < ids.Count && i < ShapeContainers.Count; i++)
        {
            var id = ids[i];
            if (id <= -1) continue;
            var colorId = colors != null && i < colors.Count ? colors[i] : -1;
            if (isRandomStar)
            {
                CreateBlockShapeByID(id, ShapeContainers[i], startPos, needStar: true);
                continue;
            }
            var squareIndex = squareIndexes != null && squareIndexes.Count > 0 ? squareIndexes.Dequeue() : -1;
            var starId = starIds != null && starIds.Count > 0 ? starIds.Dequeue() : -1;
            CreateBlockShape(GetShapeBlockById(id), ShapeContainers[i], startPos, squareIndex, starId, colorId);
        }
    }

    /// <summary>The colour of the piece in every slot in order, −1 for an empty one: "3,-1,6"; saved with the pieces so they come back as they were.</summary>
    public string ShapeColorInfo =>
        string.Join(",", ShapeContainers.Select(slot => (GetShapeInSlot(slot)?.ShapeColorId ?? -1).ToString(CultureInfo.InvariantCulture)));

    /// <summary>The piece id of every slot in order, −1 for an empty one: "1001,-1,1023".</summary>
    public string ShapeInfoString =>
        string.Join(",", ShapeContainers.Select(slot => (GetShapeInSlot(slot)?.ShapeID ?? -1).ToString(CultureInfo.InvariantCulture)));

    /// <summary>The star square of every piece present (slot order, empty slots skipped), −1 for none.</summary>
    public string ShapeBlockInfo =>
        string.Join(",", PiecesInSlots().Select(p => p.shapeBlockIndex.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The star id of every piece present (slot order, empty slots skipped), −1 for none.</summary>
    public string BlockStarInfo =>
        string.Join(",", PiecesInSlots().Select(p => StarIdOf(p).ToString(CultureInfo.InvariantCulture)));

    /// <summary>A star counter for the star panel; kept in <see cref="StarInfos"/>.</summary>
    public StarInfo? CreateStar(int id, int count, Node parent, float scale)
    {
        var star = StarInfo.CreateStar(id, count, parent, scale);
        if (star != null) StarInfos.Add(star);
        return star;
    }

    private IEnumerable<ShapeInfo> PiecesInSlots()
    {
        foreach (var slot in ShapeContainers)
        {
            var piece = GetShapeInSlot(slot);
            if (piece != null) yield return piece;
        }
    }

    private static int StarIdOf(ShapeInfo piece)
    {
        var index = piece.shapeBlockIndex;
        return index >= 0 && index < piece.ShapeBlocks.Count ? piece.ShapeBlocks[index].BlockId : -1;
    }

    // Null when any entry is not an integer: half a pieces text would put pieces in the wrong slots.
    private static List<int>? ParseIntList(string text, char separator)
    {
        var parts = text.Split(separator);
        var values = new List<int>(parts.Length);
        foreach (var part in parts)
        {
            if (!int.TryParse(part.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return null;
            values.Add(value);
        }
        return values;
    }

    // A missing star list means no stars; so does a broken one, which is said on the log.
    private static Queue<int>? ParseStarList(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var values = ParseIntList(text, ',');
        if (values == null)
        {
            Client.LogError($"[GameManager] Star list \"{text}\" is not a list of numbers; the pieces get no stars from it");
            return null;
        }
        return new Queue<int>(values);
    }
}
