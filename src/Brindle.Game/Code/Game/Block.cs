using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;

namespace Brindle.Game.Game;

using Brindle.Game.Client;
using Brindle.Game.Core;

/// <summary>
/// One cell of the board: its place, what it holds (<see cref="blockID"/>) and its three images: the
/// empty background, the square and the flash overlay. The cell templates bind the images.
/// </summary>
public sealed class Block : Component
{
    public const int EmptyBlockId = -1;

    private const string BlockSpriteFormat = "{0}_block_{1}";
    private const float EmptyBackgroundAlpha = 0.1f;
    private const float PreviewAlpha = 0.5f;
    private const float FlashInSeconds = 0.2f;
    private const float FlashOutSeconds = 0.3f;

    // Every star flashes in the colour of the first star id.
    private const int FirstStarColorKey = 101;

    /// <summary>
    /// The block material sprites are drawn in on <paramref name="engine"/> when a caller does not
    /// name one: the theme module's choice (<see cref="FollowMaterial"/>), material 1 until it plugs it in.
    /// </summary>
    public static int MaterialOn(EngineRuntime? engine) => engine?.Find<MaterialSwitch>()?.Current() ?? 1;

    /// <summary>The theme module plugs its chosen material in here; squares drawn later follow it.</summary>
    public static void FollowMaterial(EngineRuntime engine, Func<int> current) => engine.Provide(new MaterialSwitch(current));

    /// <summary>
    /// Whether squares drawn on <paramref name="engine"/> wear the symbol of their colour, for players
    /// who do not tell the colours apart (off until the configuration plugs the setting in).
    /// </summary>
    public static bool ShowsSymbols(EngineRuntime engine) => engine.Find<SymbolSwitch>()?.IsOn() ?? false;

    /// <summary>The configuration plugs the player's setting in here; squares drawn later follow it.</summary>
    public static void FollowSymbols(EngineRuntime engine, Func<bool> isOn) => engine.Provide(new SymbolSwitch(isOn));

    // Kept on the running engine, so every run (every test) has its own.
    private sealed record SymbolSwitch(Func<bool> IsOn);

    private sealed record MaterialSwitch(Func<int> Current);

    private const string SymbolSuffix = "_symbol";
    private const string PreviewSpriteName = "preview";

    public int RowId { get; set; }
    public int ColumnID { get; set; }

    // The board's rules live in the board state; an attached cell reads and writes its bits and value
    // there, so the state and the cell cannot disagree. A cell on its own keeps them itself.
    private BoardState? _board;
    private int _index;
    private ulong Bit => 1UL << _index;
    private bool _filled, _reserveFilled, _shapeFilled, _checkFilled, _simulateFilled;
    private int _blockId = EmptyBlockId;

    /// <summary>Ties the cell to its place in the board state; called when the board builds its cells.</summary>
    internal void AttachTo(BoardState board, int index)
    {
        _board = board;
        _index = index;
    }

    /// <summary>Keeps the cell's last state as its own and lets go of the board state (the board is being rebuilt).</summary>
    internal void Detach()
    {
        if (_board == null) return;
        (_filled, _blockId, _reserveFilled, _shapeFilled, _checkFilled, _simulateFilled) =
            (isFilled, blockID, isReserveFilled, isBlockShapeFilled, isCheckFilled, isSimulateFilled);
        _board = null;
    }

    public bool isFilled
    {
        get => _board != null ? (_board.Filled & Bit) != 0 : _filled;
        set
        {
            if (_board == null) _filled = value;
            else _board.Filled = value ? _board.Filled | Bit : _board.Filled & ~Bit;
        }
    }

    /// <summary>−1 empty; 1–7 a square of that colour; above 100 a square carrying that star.</summary>
    public int blockID
    {
        get => _board != null ? _board.ValueAt(_index) : _blockId;
        set
        {
            if (_board == null) _blockId = value;
            else _board.SetValue(_index, value);
        }
    }

    /// <summary>The cell shows the see-through preview of the piece being dragged.</summary>
    public bool isReserveFilled
    {
        get => _board != null ? (_board.Preview & Bit) != 0 : _reserveFilled;
        set
        {
            if (_board == null) _reserveFilled = value;
            else _board.Preview = value ? _board.Preview | Bit : _board.Preview & ~Bit;
        }
    }

    // Marks of the piece generation; the full-line test of the drop preview also counts isCheckFilled.
    public bool isBlockShapeFilled
    {
        get => _board != null ? (_board.Reserved & Bit) != 0 : _shapeFilled;
        set
        {
            if (_board == null) _shapeFilled = value;
            else _board.Reserved = value ? _board.Reserved | Bit : _board.Reserved & ~Bit;
        }
    }

    public bool isCheckFilled
    {
        get => _board != null ? (_board.Checked & Bit) != 0 : _checkFilled;
        set
        {
            if (_board == null) _checkFilled = value;
            else _board.Checked = value ? _board.Checked | Bit : _board.Checked & ~Bit;
        }
    }

    public bool isSimulateFilled
    {
        get => _board != null ? (_board.Simulated & Bit) != 0 : _simulateFilled;
        set
        {
            if (_board == null) _simulateFilled = value;
            else _board.Simulated = value ? _board.Simulated | Bit : _board.Simulated & ~Bit;
        }
    }

    /// <summary>The square drawn in the cell.</summary>
    public Image? blockImage { get; set; }

    /// <summary>The sprite to put back after a line preview.</summary>
    public Sprite? spriteTemp { get; set; }

    /// <summary>The empty-cell background.</summary>
    public Image? imgBlock { get; set; }

    /// <summary>The coloured flash overlay.</summary>
    public Image? imgHighLight { get; set; }

    /// <summary>The plain white picture of the win animation.</summary>
    public Sprite? SpriteWhite { get; set; }

    /// <summary>The sprite name of a colour or star id in a material: "1_block_3".</summary>
    public static string BlockSpriteName(int materialId, int blockId) => string.Format(BlockSpriteFormat, materialId, blockId);

    private static string BlockSpriteName(int materialId, string what) => string.Format(BlockSpriteFormat, materialId, what);

    /// <summary>
    /// The sprite of a colour or star id from the "UI" atlas, or null (logged); with symbols on, the
    /// square that carries its colour's symbol (the plain one where a material has none).
    /// </summary>
    public static Sprite? GetBlockSprite(EngineRuntime engine, int materialId, int blockId)
    {
        var name = BlockSpriteName(materialId, blockId);
        var resources = engine.Resources;
        if (blockId > 0 && ShowsSymbols(engine) && resources.GetSprite("UI", name + SymbolSuffix) is { } marked) return marked;
        var sprite = resources.GetSprite("UI", name);
        if (sprite == null) Client.LogError("Not exist sprite: UI:" + name);
        return sprite;
    }

    /// <summary>Fills the cell with the square of <paramref name="id"/> in the current material.</summary>
    public void ConvertToFilledBlock(int id) => ConvertToFilledBlock(id, MaterialOn(Engine));

    public void ConvertToFilledBlock(int id, int materialId)
    {
        var sprite = GetBlockSprite(Engine, materialId, id);
        ShowSquare(sprite, 1f);
        blockID = id;
        isFilled = true;
        spriteTemp = sprite;
    }

    /// <summary>Fills the cell with a dropped square, whose sprite the piece already knows.</summary>
    public void SetBlockImage(Sprite? sprite, int id)
    {
        ShowPlacedSquare(sprite);
        blockID = id;
        isReserveFilled = false;
        isFilled = true;
    }

    /// <summary>Shows a dropped square whose value the board state already holds.</summary>
    public void ShowPlacedSquare(Sprite? sprite)
    {
        ShowSquare(sprite, 1f);
        spriteTemp = sprite;
    }

    /// <summary>Back to the empty look: faint background, no square, no flash.</summary>
    public void ClearBlock()
    {
        isFilled = false;
        isReserveFilled = false;
        blockID = EmptyBlockId;
        ShowEmpty();
    }

    /// <summary>The empty look (faint background, no square, no flash) for a cell the board state has already emptied.</summary>
    public void ShowEmpty()
    {
        imgHighLight?.Node.SetActive(false);
        if (imgBlock != null) imgBlock.Color = Color.White.WithAlpha(EmptyBackgroundAlpha);
        ShowSquare(null, 0f);
    }

    /// <summary>
    /// Empties a cell that holds a star and queues the star's collection on the board, so the stars
    /// of a clear fly to their counters one after another once the lines are gone.
    /// </summary>
    public void ClearStarBlock(GameManager board)
    {
        var starId = blockID;
        ClearBlock();
        board.LineClear.AddToQueue(() => InvokeClearStarBlock(board, starId));
    }

    /// <summary>Collects the star this cell held: one fewer to find, and the star flies to its counter.</summary>
    public void InvokeClearStarBlock(GameManager board, int starId) => board.LineClear.CollectStar(this, starId);

    // ---- drag preview ------------------------------------------------------------------------

    /// <summary>
    /// The face that marks where a piece will land, for a material or a setting that has one: the
    /// symbol mode's target marks, else the material's own preview colour; null where the preview is
    /// the piece's own square see-through.
    /// </summary>
    public static Sprite? PreviewSprite(EngineRuntime engine, int materialId)
    {
        var name = BlockSpriteName(materialId, PreviewSpriteName);
        var resources = engine.Resources;
        if (ShowsSymbols(engine) && resources.GetSprite("UI", name + SymbolSuffix) is { } marked) return marked;
        return resources.GetSprite("UI", name);
    }

    /// <summary>
    /// Shows where the dragged piece's square <paramref name="squareId"/> would land in this empty
    /// cell: the preview face where there is one (solid, so it cannot be taken for a placed square
    /// seen through), else the square see-through. A star square always shows its star.
    /// </summary>
    public void SetHighlightImage(Sprite? sprite, int squareId = EmptyBlockId)
    {
        var face = squareId > DropResolver.StarIdThreshold ? null : PreviewSprite(Engine, MaterialOn(Engine));
        spriteTemp = face ?? sprite;
        isReserveFilled = true;
        ShowSquare(face ?? sprite, face != null ? 1f : PreviewAlpha);
    }

    /// <summary>Takes the see-through preview away again.</summary>
    public void StopHighlighting()
    {
        spriteTemp = null;
        isReserveFilled = false;
        ShowSquare(null, 0f);
    }

    /// <summary>Paints the square in the colour of the line the drop would complete; <see cref="spriteTemp"/> keeps the own one.</summary>
    public void SetHighLightImageLine(Sprite? sprite)
    {
        if (blockImage != null) blockImage.Sprite = sprite;
    }

    public void StopHighlightLine()
    {
        if (blockImage != null) blockImage.Sprite = spriteTemp;
    }

    /// <summary>A star in a line the drop would complete lights up instead of changing colour.</summary>
    public void SetStarLight()
    {
        if (imgBlock != null) imgBlock.Color = Color.White;
        if (blockImage != null) blockImage.Color = Color.White.WithAlpha(PreviewAlpha);
    }

    public void StopStarLight()
    {
        if (imgBlock != null) imgBlock.Color = Color.White.WithAlpha(EmptyBackgroundAlpha);
        if (blockImage != null) blockImage.Color = Color.White;
    }

    /// <summary>The short flash in the square's colour when a piece lands on the cell.</summary>
    public void SetHightBlockImage()
    {
        if (imgHighLight == null) return;
        var key = Math.Min(blockID, FirstStarColorKey);
        var overlay = imgHighLight;
        overlay.DoKill();
        overlay.Node.SetActive(false);
        if (!ConstDefine.HighlightColorDic.TryGetValue(key, out var color))
        {
            Client.Log("color is null:" + key);
            return;
        }
        overlay.Color = color;
        overlay.Node.SetActive(true);
        Tween.Sequence()
            .Append(overlay.DoFade(1f, FlashInSeconds))
            .Append(overlay.DoFade(0f, FlashOutSeconds))
            .AppendCallback(() => overlay.Node.SetActive(false));
    }

    private void ShowSquare(Sprite? sprite, float alpha)
    {
        if (blockImage == null) return;
        blockImage.Sprite = sprite;
        blockImage.Color = Color.White.WithAlpha(alpha);
    }

    public override string ToString() => $"Block({RowId}, {ColumnID}, {blockID})";
}
