using System.Globalization;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;

namespace Brindle.Game.Game;

using Brindle.Game.Client;
using Brindle.Game.Core;

/// <summary>
/// One piece: its template id, colour and squares. A template is prepared once (<see cref="Init"/>);
/// every piece made from it is then coloured and given its shadows and touch area
/// (<see cref="PrepareInstance(int, int)"/>), and may carry a star on one square (<see cref="PutStar"/>).
/// </summary>
public sealed class ShapeInfo : Component
{
    public const string TemplatePathPrefix = "Prefabs/Block_Shape/Shape-";
    public const int FirstShapeId = 1001;
    public const int LastShapeId = 1041;
    public const float TemplateSize = 290f;

    private const string RootNamePrefix = "Shape-";
    public const int ColorCount = 7;

    // A touch just below a piece still picks it up: the finger hides what it is reaching for.
    public const float TouchAreaExtension = 100f;

    private static readonly Vector2 ShadowDistance = new(7f, -7f);
    private static readonly Color ShadowColor = Color.Black.WithAlpha(0.32f);

    // How far the touch area reaches below the squares now.
    private float _touchAreaExtension;

    /// <summary>Colour of the piece, 1–7.</summary>
    public int ShapeColorId { get; set; }

    /// <summary>Template id, 1001–1041.</summary>
    public int ShapeID { get; set; }

    /// <summary>Index in <see cref="ShapeBlocks"/> of the square carrying a star; −1 when none.</summary>
    public int shapeBlockIndex { get; set; } = -1;

    /// <summary>The first square; where it lands decides where the piece lands.</summary>
    public ShapeBlock? FirstBlock { get; set; }

    /// <summary>The sprite of the piece's colour in the current material.</summary>
    public Sprite? BlockImage { get; set; }

    /// <summary><c>rowID</c> of <see cref="FirstBlock"/>.</summary>
    public int StartOffsetX
    {
        get => _startOffsetX;
        set { _startOffsetX = value; _shape = null; }
    }

    /// <summary><c>columnID</c> of <see cref="FirstBlock"/>.</summary>
    public int StartOffsetY
    {
        get => _startOffsetY;
        set { _startOffsetY = value; _shape = null; }
    }

    /// <summary>The squares, in the order of the template's child nodes.</summary>
    public List<ShapeBlock> ShapeBlocks
    {
        get => _shapeBlocks;
        set { _shapeBlocks = value; _shape = null; }
    }

    private int _startOffsetX, _startOffsetY;
    private List<ShapeBlock> _shapeBlocks = new();
    private PieceShape? _shape;
    private int _shapeSquareCount;

    /// <summary>
    /// The piece as the board's rules see it: its squares as a board mask for every anchor. Worked
    /// out once and again whenever the squares or offsets change.
    /// </summary>
    public PieceShape Shape
    {
        get
        {
            if (_shape == null || _shapeSquareCount != _shapeBlocks.Count || _shape.Id != ShapeID)
            {
                var squares = new (int Row, int Column)[_shapeBlocks.Count];
                for (var i = 0; i < squares.Length; i++) squares[i] = (_shapeBlocks[i].rowID, _shapeBlocks[i].columnID);
                _shape = new PieceShape(ShapeID, squares, _startOffsetX, _startOffsetY);
                _shapeSquareCount = _shapeBlocks.Count;
            }
            return _shape;
        }
    }

    /// <summary>The piece's own drawing layer, lifted above everything while dragged.</summary>
    public Canvas? ShapeCanvas { get; set; }

    /// <summary>The resource path of a piece template: "Prefabs/Block_Shape/Shape-1001".</summary>
    public static string TemplatePath(int shapeId) => TemplatePathPrefix + shapeId.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Prepares a template: reads the squares from the child nodes named "B-{row}-{column}" (depth
    /// first, in order), gives every child image <see cref="BlockImage"/>, and reads the id from the
    /// root's name. Running it again starts the list afresh.
    /// </summary>
    public void Init()
    {
        var squares = new List<ShapeBlock>();
        foreach (var node in Node.DescendantsAndSelf())
        {
            if (node == Node) continue;
            var image = node.GetComponent<Image>();
            if (image != null) image.Sprite = BlockImage;
            var parts = node.Name.Split('-');
            if (parts.Length != 3) continue;
            if (image == null)
            {
                Client.LogError($"[ShapeInfo] {Node.Name}: square \"{node.Name}\" has no image; left out of the piece");
                continue;
            }
            squares.Add(new ShapeBlock(node, ParseOrZero(parts[1]), ParseOrZero(parts[2]), image, ShapeColorId));
        }
        ShapeBlocks = squares;
        SetFirstBlock();
        ShapeID = ReadShapeId(Node.Name);
    }

    /// <summary>
    /// Takes over the prepared square list of the template this piece was made from, pointing at
    /// this piece's own nodes, so the piece need not read its names again.
    /// </summary>
    public void AdoptSquaresOf(ShapeInfo prepared)
    {
        var squares = new List<ShapeBlock>(prepared.ShapeBlocks.Count);
        foreach (var square in prepared.ShapeBlocks)
        {
            var path = square.block.PathFrom(prepared.Node);
            var image = Node.Find(path)?.GetComponent<Image>();
            if (image == null)
            {
                Client.LogError($"[ShapeInfo] {Node.Name}: no square \"{path}\" like its template's; left out of the piece");
                continue;
            }
            squares.Add(new ShapeBlock(image.Node, square.rowID, square.columnID, image, square.BlockId));
        }
        ShapeBlocks = squares;
        ShapeID = prepared.ShapeID;
        ShapeColorId = prepared.ShapeColorId;
        BlockImage = prepared.BlockImage;
        SetFirstBlock();
    }

    /// <summary>Makes a fresh piece ready for a slot in a random colour (from the engine's random numbers).</summary>
    public void PrepareInstance(int materialId) => PrepareInstance(Engine.Random.Next(1, ColorCount + 1), materialId);

    /// <summary>
    /// Makes a fresh piece ready for a slot: its canvas, its colour on every square with a drop
    /// shadow, and the touch area grown downward. A piece made from an unprepared template reads
    /// its squares first.
    /// </summary>
    public void PrepareInstance(int colorId, int materialId)
    {
        ShapeCanvas = GetComponent<Canvas>();
        if (ShapeBlocks.Count == 0) Init();
        ApplyColor(colorId, materialId);
        ExtendTouchArea();
    }

    /// <summary>Colours every square (which also takes any star off) and gives each its drop shadow.</summary>
    public void ApplyColor(int colorId, int materialId)
    {
        ShapeColorId = colorId;
        BlockImage = Block.GetBlockSprite(Engine, materialId, colorId);
        shapeBlockIndex = -1;
        FirstBlock = ShapeBlocks.Count > 0 ? ShapeBlocks[0] : null;
        foreach (var square in ShapeBlocks)
        {
            square.BlockId = colorId;
            square.IgmBlock.Sprite = BlockImage;
            var shadow = square.Shadow ?? square.block.GetComponent<Shadow>() ?? square.block.AddComponent<Shadow>();
            shadow.EffectDistance = ShadowDistance;
            shadow.EffectColor = ShadowColor;
            square.Shadow = shadow;
        }
    }

    /// <summary>
    /// Puts the star <paramref name="starId"/> on square <paramref name="squareIndex"/> (−1: a random
    /// square). A star id of 0 or below means no star. Returns the square used, or −1 for none.
    /// </summary>
    public int PutStar(int squareIndex, int starId, int materialId)
    {
        if (starId <= 0 || ShapeBlocks.Count == 0) return -1;
        if (squareIndex >= ShapeBlocks.Count || squareIndex < -1)
        {
            // A saved index that no longer fits the piece: keep the star, on a square that exists.
            Client.LogError($"[ShapeInfo] {Node.Name}: no square {squareIndex} for star {starId}; a random square takes it");
            squareIndex = -1;
        }
        if (squareIndex == -1) squareIndex = Engine.Random.Next(ShapeBlocks.Count);
        shapeBlockIndex = squareIndex;
        var square = ShapeBlocks[squareIndex];
        square.IgmBlock.Sprite = Block.GetBlockSprite(Engine, materialId, starId);
        square.BlockId = starId;
        return squareIndex;
    }

    /// <summary>How far below the squares a touch still picks the piece up.</summary>
    public float TouchAreaReach => _touchAreaExtension;

    /// <summary>
    /// Grows the root's touch area <paramref name="extension"/> units at the bottom (100 unless told;
    /// less where something of its own lies under the slot), leaving the squares where they are.
    /// </summary>
    public void ExtendTouchArea(float extension = TouchAreaExtension)
    {
        extension = Math.Clamp(extension, 0f, TouchAreaExtension);
        if (MathF.Abs(extension - _touchAreaExtension) < 0.01f) return;
        var children = Node.Children.Select(c => (Child: c, Position: c.LocalPosition)).ToList();
        var size = Node.Size;
        var baseHeight = size.Y - _touchAreaExtension;
        var grown = baseHeight + extension;
        // Moving the pivot keeps the top edge and the pivot's place; only the bottom edge moves.
        var pivotFromBottom = Node.Pivot.Y * size.Y - _touchAreaExtension;
        Node.Pivot = new Vector2(Node.Pivot.X, (pivotFromBottom + extension) / grown);
        Node.Size = new Vector2(size.X, grown);
        _touchAreaExtension = extension;
        foreach (var (child, position) in children) child.LocalPosition = position;
    }

    protected override void Start()
    {
        ShapeCanvas ??= GetComponent<Canvas>();
        if (ShapeCanvas != null) ShapeCanvas.OverrideSorting = false;
    }

    private void SetFirstBlock()
    {
        FirstBlock = ShapeBlocks.Count > 0 ? ShapeBlocks[0] : null;
        StartOffsetX = FirstBlock?.rowID ?? 0;
        StartOffsetY = FirstBlock?.columnID ?? 0;
        if (FirstBlock == null) Client.LogError($"[ShapeInfo] {Node.Name}: the piece has no squares");
    }

    private static int ParseOrZero(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static int ReadShapeId(string rootName)
    {
        if (rootName.StartsWith(RootNamePrefix, StringComparison.Ordinal))
        {
            var digits = rootName[RootNamePrefix.Length..].TakeWhile(char.IsAsciiDigit).ToArray();
            if (digits.Length > 0 && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var id)) return id;
        }
        Client.LogError($"[ShapeInfo] \"{rootName}\" does not name a piece template (Shape-<id>); its id is 0");
        return 0;
    }
}
