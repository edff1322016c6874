using System.Text.Json;
using Brindle.Game.Core;

namespace Brindle.Host.Tests.Autoplay;

/// <summary>Reads a --record file and checks what every record must hold, whoever played.</summary>
public static class RecordCheck
{
    /// <summary>
    /// Type and Game are read up front because all lines must have them; the rest stays in Json and
    /// depends on the type.
    /// </summary>
    public sealed record Line(string Type, int Game, JsonElement Json);

    public static List<Line> Read(string path) =>
        File.ReadAllLines(path).Where(l => l.Length > 0).Select(l =>
        {
            var json = JsonDocument.Parse(l).RootElement.Clone();
            return new Line(json.GetProperty("type").GetString()!, json.GetProperty("game").GetInt32(), json);
        }).ToList();

    /// <summary>
    /// Each row is one text of comma-separated numbers, so "-1,4,-1" becomes -1, 4, -1, where -1 is
    /// an empty cell.
    /// </summary>
    public static int[][] Board(JsonElement line) =>
        line.GetProperty("board").EnumerateArray().Select(r => r.GetString()!.Split(',').Select(int.Parse).ToArray()).ToArray();

    public static (int Row, int Column)[] Cells(JsonElement line) =>
        line.GetProperty("cells").EnumerateArray().Select(c => (c[0].GetInt32(), c[1].GetInt32())).ToArray();

    // What a Classic drop scores by the rules: its squares and its lines (by the combo after it, with
    // the bonus for a board emptied in a combo of three or more), all times the multiple it was taken with.
    private static int ClassicPoints(JsonElement line, bool[][] filledWithDrop)
    {
        var rows = line.GetProperty("rows").EnumerateArray().Select(r => r.GetInt32()).ToList();
        var columns = line.GetProperty("columns").EnumerateArray().Select(c => c.GetInt32()).ToList();
        var lines = rows.Count + columns.Count;
        var points = line.GetProperty("cells").GetArrayLength();
        if (lines > 0)
        {
            var combo = line.GetProperty("combo").GetInt32();
            var emptied = Enumerable.Range(0, 8).All(r => Enumerable.Range(0, 8).All(c => !filledWithDrop[r][c] || rows.Contains(r) || columns.Contains(c)));
            var linePoints = DropResolver.ScoreLine * combo * lines;
            points += emptied && combo >= DropResolver.ClearScreenBonusMinCombo
                ? linePoints + DropResolver.ClearScreenBonus
                : linePoints * DropResolver.ScoreMultipleByLine(lines);
        }
        return points * line.GetProperty("multiple").GetInt32();
    }

    /// <summary>
    /// Drops land on empty cells of the board before them; the lines they name are full with them;
    /// scores run on from drop to drop within a game; a game's lines come after its first round and
    /// nothing of it comes after its end, which every game has.
    /// </summary>
    public static void Consistent(IReadOnlyList<Line> record)
    {
        Assert.NotEmpty(record);
        var lastScore = new Dictionary<int, int>();
        var ended = new HashSet<int>();
        var started = new HashSet<int>();
        foreach (var line in record)
        {
            Assert.DoesNotContain(line.Game, ended);
            switch (line.Type)
            {
                case "round":
                    started.Add(line.Game);
                    Assert.Equal(8, Board(line.Json).Length);
                    Assert.Contains(line.Json.GetProperty("pieces").EnumerateArray(), p => p.GetInt32() >= 1001);
                    break;
                case "place":
                    Assert.Contains(line.Game, started);
                    var board = Board(line.Json);
                    var cells = Cells(line.Json);
                    Assert.NotEmpty(cells);
                    Assert.All(cells, c => Assert.Equal(-1, board[c.Row][c.Column]));
                    var filled = board.Select(r => r.Select(v => v != -1).ToArray()).ToArray();
                    foreach (var (r, c) in cells) filled[r][c] = true;
                    foreach (var r in line.Json.GetProperty("rows").EnumerateArray()) Assert.All(filled[r.GetInt32()], Assert.True);
                    foreach (var c in line.Json.GetProperty("columns").EnumerateArray()) Assert.All(filled, row => Assert.True(row[c.GetInt32()]));
                    var before = line.Json.GetProperty("scoreBefore").GetInt32();
                    var after = line.Json.GetProperty("scoreAfter").GetInt32();
                    Assert.True(after >= before, line.Json.ToString());
                    if (lastScore.TryGetValue(line.Game, out var last)) Assert.Equal(last, before);
                    lastScore[line.Game] = after;
                    if (line.Json.GetProperty("mode").GetString() == "Classic")
                        Assert.True(after - before == ClassicPoints(line.Json, filled), "the points are not the drop's squares and lines times its multiple: " + line.Json);
                    break;
                case "power":
                    Assert.Contains(line.Game, started);
                    Assert.Equal(8, Board(line.Json).Length);
                    // A take-back gives the score back; nothing else changes it.
                    if (line.Json.GetProperty("power").GetString() is "undo") lastScore[line.Game] = line.Json.GetProperty("scoreAfter").GetInt32();
                    else Assert.Equal(line.Json.GetProperty("scoreBefore").GetInt32(), line.Json.GetProperty("scoreAfter").GetInt32());
                    break;
                case "end":
                    ended.Add(line.Game);
                    var mode = line.Json.GetProperty("mode").GetString();
                    // A level's end names the level and whether it was won; a Classic game has no level.
                    Assert.Equal(mode != "Classic", line.Json.TryGetProperty("won", out _));
                    if (mode != "Classic") Assert.True(line.Json.GetProperty("level").GetInt32() >= 101, line.Json.ToString());
                    if (lastScore.TryGetValue(line.Game, out var final)) Assert.Equal(final, line.Json.GetProperty("score").GetInt32());
                    Assert.True(line.Json.GetProperty("best").GetInt32() >= line.Json.GetProperty("score").GetInt32());
                    break;
                default:
                    Assert.Fail("unknown line type " + line.Type);
                    break;
            }
        }
        // Every game the record begins, it ends: by its result, or as left when the run left it unfinished.
        Assert.Subset(ended, started);
    }
}
