using System.Text.Json;
using Brindle.Game.Core;

namespace Brindle.Bench.Board;

/// <summary>The game's 41 piece templates read straight from their files, for benchmarks that need no scene.</summary>
public static class BenchPieces
{
    public static PieceCatalog Load()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Resources", "Prefabs", "Block_Shape");
        var pieces = new List<PieceShape>();
        foreach (var file in Directory.GetFiles(folder, "Shape-*.json"))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            var root = doc.RootElement;
            var id = int.Parse(root.GetProperty("name").GetString()!["Shape-".Length..]);
            var squares = new List<(int, int)>();
            Walk(root, squares, isRoot: true);
            if (squares.Count == 0) continue;
            pieces.Add(new PieceShape(id, squares, squares[0].Item1, squares[0].Item2));
        }
        return new PieceCatalog(pieces);
    }

    // Depth first, in child order, like the template preparation: a child named "B-row-column" is a square.
    private static void Walk(JsonElement node, List<(int, int)> squares, bool isRoot)
    {
        if (!isRoot && node.TryGetProperty("name", out var name))
        {
            var parts = name.GetString()!.Split('-');
            if (parts.Length == 3) squares.Add((int.TryParse(parts[1], out var r) ? r : 0, int.TryParse(parts[2], out var c) ? c : 0));
        }
        if (node.TryGetProperty("children", out var children))
            foreach (var child in children.EnumerateArray()) Walk(child, squares, isRoot: false);
    }
}
