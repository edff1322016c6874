using System.Collections;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Routines;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using GameClient = Brindle.Game.Client.Client;

namespace Brindle.Host.Showcase;

/// <summary>
/// A still picture of the shipped content for artists and translators (--showcase): the board
/// with blocks and stars of every material, the pieces under it, and one line of text in every
/// language the game speaks. It is built from the same sprites, fonts and table the game uses.
/// </summary>
public static class ShowcaseScene
{
    private const float Pitch = 122f;
    private const float Cell = 117f;

    // The English texts shown in every language, taken from the game's own table.
    private static readonly string[] Lines = ["Brindle Blocks", "Classic", "Adventure", "Best"];

    /// <summary>Waits for the game to finish starting (the table is read then) and builds the picture.</summary>
    public static IEnumerator BuildWhenReady(EngineRuntime engine)
    {
        yield return new WaitUntil(() => engine.Find<GameClient>() is { Inited: true });
        // The top layer: the game starts under it as usual (a first start's guide game too), and the
        // picture must cover whatever window that opens.
        Build(engine.Find<UIManager>()!.GetLayer(UILayer.Top));
    }

    public static Node Build(Node layer)
    {
        var resources = layer.Engine!.Resources;
        var root = new Node("Showcase") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        root.SetParent(layer);

        AddImage(root, "Backdrop", resources.LoadSprite("Theme/BG/bg_theme_1"), Vector2.Zero, Vector2.Zero, stretch: true);

        var board = new Node("Board") { AnchoredPosition = new Vector2(0, 330) };
        board.SetParent(root);
        var frame = AddImage(board, "Frame", resources.GetSprite("UI", "frame_board_1"), Vector2.Zero, new Vector2(1010, 1010));
        frame.Type = ImageType.Sliced;

        for (var row = 0; row < 8; row++)
        {
            for (var column = 0; column < 8; column++)
            {
                var position = new Vector2(-427 + Pitch * column, 427 - Pitch * row);
                var empty = AddImage(board, $"Empty-{row}-{column}", resources.GetSprite("UI", "block_empty"), position, new Vector2(Cell, Cell));
                empty.Color = Color.White.WithAlpha(0.1f);
                var id = BlockAt(row, column);
                if (id < 0) continue;
                // From the left: the glossy material, the soft one, the clear one.
                var material = MaterialOfColumn(column);
                AddImage(board, $"Block-{row}-{column}", resources.GetSprite("UI", $"{material}_block_{id}"), position, new Vector2(Cell + 5, Cell + 5));
            }
        }

        var pieces = new Node("Pieces") { AnchoredPosition = new Vector2(0, -300) };
        pieces.SetParent(root);
        AddPiece(pieces, new Vector2(-330, 0), 1, 3, [(0, 0), (0, 1), (1, 0), (1, 1)]);
        AddPiece(pieces, new Vector2(0, 0), 2, 6, [(0, 1), (1, 0), (1, 1), (1, 2)]);
        AddPiece(pieces, new Vector2(330, 0), Brindle.Game.Client.Modules.Theme.ModTheme.ClearMaterialId, 105, [(0, 0), (1, 0), (2, 0)]);

        AddLanguageLines(root);
        return root;
    }

    /// <summary>The material a board column shows: the eight columns shared out in order, 3, 3 and 2 for three materials.</summary>
    public static int MaterialOfColumn(int column) => 1 + column * Brindle.Game.Client.Modules.Theme.ModTheme.MaterialCount / 8;

    /// <summary>A picture in the colours: rows of every colour, a star of each colour, and some gaps so no line is full.</summary>
    private static int BlockAt(int row, int column)
    {
        if ((row + column) % 5 == 4) return -1;
        if (row == 3) return 101 + column % 7;
        if (row == 7) return column == 3 || column == 4 ? 0 : 1 + column % 7;
        return 1 + (row + column) % 7;
    }

    private static void AddPiece(Node parent, Vector2 position, int material, int id, (int Row, int Column)[] squares)
    {
        var resources = parent.Engine!.Resources;
        var piece = new Node("Piece") { AnchoredPosition = position, Size = new Vector2(290, 290) };
        piece.SetParent(parent);
        var maxRow = squares.Max(s => s.Row);
        var maxColumn = squares.Max(s => s.Column);
        foreach (var (row, column) in squares)
        {
            var at = new Vector2((column - maxColumn / 2f) * 61, -(row - maxRow / 2f) * 61);
            var square = AddImage(piece, $"B-{row}-{column}", resources.GetSprite("UI", $"{material}_block_{id}"), at, new Vector2(58, 58));
            var shadow = square.Node.AddComponent<Shadow>();
            shadow.EffectColor = Color.Black.WithAlpha(0.32f);
            shadow.EffectDistance = new Vector2(7, -7);
        }
    }

    private static void AddLanguageLines(Node root)
    {
        var localization = root.Engine?.Find<GameClient>()?.Localization;
        var lines = new Node("Languages") { AnchoredPosition = new Vector2(0, -640), Size = new Vector2(1040, 480) };
        lines.SetParent(root);
        string[] columns = ["EN", "ZH", "ZHT", "PT", "TH", "IN"];
        for (var i = 0; i < columns.Length; i++)
        {
            var texts = Lines.Select(english =>
            {
                if (localization == null || !localization.LocalizationDatas.TryGetValue(english, out var row)) return english;
                return columns[i] switch
                {
                    "ZH" => row.ZH,
                    "ZHT" => row.ZHT,
                    "PT" => row.PT,
                    "TH" => row.TH,
                    "IN" => row.IN,
                    _ => row.EN,
                };
            });
            var node = new Node(columns[i]) { AnchoredPosition = new Vector2(0, 200 - i * 80), Size = new Vector2(1040, 76) };
            node.SetParent(lines);
            var label = node.AddComponent<Label>();
            label.Text = $"{columns[i]}:  " + string.Join("  ·  ", texts);
            label.FontSize = 46;
            label.Color = Color.White;
            var outline = node.AddComponent<Shadow>();
            outline.EffectColor = Color.FromHex("#1B144099");
            outline.EffectDistance = new Vector2(0, -4);
        }
    }

    private static Image AddImage(Node parent, string name, Sprite? sprite, Vector2 position, Vector2 size, bool stretch = false)
    {
        var node = new Node(name) { AnchoredPosition = position, SizeDelta = size };
        if (stretch)
        {
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
        }
        node.SetParent(parent);
        var image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }
}
