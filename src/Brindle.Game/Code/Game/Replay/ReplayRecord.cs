using System.Globalization;
using Brindle.Plugin.Json;

namespace Brindle.Game.Replay;

using Brindle.Client;

/// <summary>One step of a recorded game: a round offered, or a drop.</summary>
public abstract record ReplayStep;

/// <summary>A round: the pieces in slot order (−1 an empty slot) and the board they were offered on.</summary>
public sealed record ReplayRound(IReadOnlyList<int> Pieces, IReadOnlyList<string> Board) : ReplayStep;

/// <summary>
/// A drop: the piece, its anchor, the score multiple its points were taken with, the score after it,
/// the cells it covered and the board before it (empty lists when the line has none).
/// </summary>
public sealed record ReplayDrop(int Piece, int Row, int Column, int Multiple, int ScoreAfter) : ReplayStep
{
    public IReadOnlyList<(int Row, int Column)> Cells { get; init; } = [];
    public IReadOnlyList<string> BoardBefore { get; init; } = [];
}

/// <summary>One recorded game: its steps in order, and its end score when the record has its end line.</summary>
public sealed class ReplayGame(int number, string mode)
{
    public int Number { get; } = number;
    public string Mode { get; } = mode;
    public List<ReplayStep> Steps { get; } = new();
    public int? EndScore { get; set; }
    public int Drops => Steps.Count(s => s is ReplayDrop);
}

/// <summary>
/// A play record (the round, place and end lines the recorder writes) read for playing back. Reading
/// is forgiving: a line that is not a record line ends the reading there with a log line, and the
/// games read so far play (a record cut off mid-way still shows what it holds).
/// </summary>
public sealed class ReplayRecord
{
    public string Name { get; }
    public List<ReplayGame> Games { get; } = new();

    /// <summary>What was wrong with the record, when something was; null for a whole record.</summary>
    public string? Problem { get; private set; }

    private ReplayRecord(string name) => Name = name;

    public static ReplayRecord Parse(string? text, string name)
    {
        var record = new ReplayRecord(name);
        if (string.IsNullOrEmpty(text))
        {
            record.Fail("it is empty");
            return record;
        }
        var lines = text.Split('\n');
        var byNumber = new Dictionary<int, ReplayGame>();
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0) continue;
            var at = "line " + (i + 1).ToString(CultureInfo.InvariantCulture);
            if (JToken.OptParse(line, null) is not JObject json)
            {
                record.Fail(at + " is not a JSON object (the record may be cut off)");
                break;
            }
            var type = json["type"].OptString();
            var number = json["game"].OptInt(-1);
            if (number < 0)
            {
                record.Fail(at + " has no game number");
                break;
            }
            if (!byNumber.TryGetValue(number, out var game))
            {
                game = new ReplayGame(number, json["mode"].OptString(null) ?? "Classic");
                byNumber[number] = game;
                record.Games.Add(game);
            }
            switch (type)
            {
                case "round":
                    var pieces = Ints(json["pieces"]);
                    var board = Strings(json["board"]);
                    if (pieces == null || board == null)
                    {
                        record.Fail(at + " is a round without its pieces or board");
                        return record.Finish();
                    }
                    game.Steps.Add(new ReplayRound(pieces, board));
                    break;
                case "place":
                    var anchor = Ints(json["anchor"]);
                    var piece = json["piece"].OptInt(-1);
                    if (anchor is not { Count: 2 } || piece < 0)
                    {
                        record.Fail(at + " is a drop without its piece or anchor");
                        return record.Finish();
                    }
                    game.Steps.Add(new ReplayDrop(piece, anchor[0], anchor[1], Math.Max(1, json["multiple"].OptInt(1)), json["scoreAfter"].OptInt(0))
                    {
                        Cells = Cells(json["cells"]),
                        BoardBefore = Strings(json["board"]) ?? [],
                    });
                    break;
                case "end":
                    game.EndScore = json["score"].OptInt(0);
                    break;
                default:
                    // A kind of line this viewer does not know (a newer game's) is passed over.
                    Client.Log($"[Replay] {record.Name}: {at} is a \"{type}\" line; passed over");
                    break;
            }
        }
        return record.Finish();
    }

    private ReplayRecord Finish()
    {
        Games.RemoveAll(g => g.Steps.Count == 0);
        if (Games.Count == 0 && Problem == null) Fail("it holds no game");
        return this;
    }

    private void Fail(string what)
    {
        Problem ??= what;
        Client.LogError($"[Replay] {Name}: {what}; playing what could be read ({Games.Sum(g => g.Steps.Count)} steps)");
    }

    private static List<(int, int)> Cells(JToken token)
    {
        var cells = new List<(int, int)>();
        if (token is not JArray array) return cells;
        for (var i = 0; i < array.Count; i++)
            if (Ints(array[i]) is { Count: 2 } cell) cells.Add((cell[0], cell[1]));
        return cells;
    }

    /// <summary>
    /// The colour a piece of <paramref name="game"/>'s round at <paramref name="roundIndex"/> was played
    /// in, read from the board after its drop (the next drop's board before, or the next round's);
    /// −1 when the record does not show it (its lines cleared at once).
    /// </summary>
    public static int ColourOf(ReplayGame game, int roundIndex, int piece)
    {
        for (var i = roundIndex + 1; i < game.Steps.Count; i++)
        {
            if (game.Steps[i] is ReplayRound) return -1;
            if (game.Steps[i] is not ReplayDrop drop || drop.Piece != piece || drop.Cells.Count == 0) continue;
            for (var j = i + 1; j < game.Steps.Count; j++)
            {
                var board = game.Steps[j] switch
                {
                    ReplayDrop next => next.BoardBefore,
                    ReplayRound round => round.Board,
                    _ => [],
                };
                if (board.Count == 0) continue;
                foreach (var (r, c) in drop.Cells)
                {
                    if (r < 0 || r >= board.Count) continue;
                    var values = board[r].Split(',');
                    if (c >= 0 && c < values.Length && int.TryParse(values[c], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) && v >= 1 && v <= ShapeInfo.ColorCount)
                        return v;
                }
                return -1;
            }
            return -1;
        }
        return -1;
    }

    private static List<int>? Ints(JToken token)
    {
        if (token is not JArray array) return null;
        var list = new List<int>(array.Count);
        for (var i = 0; i < array.Count; i++)
        {
            if (array[i].Type != JType.Number) return null;
            list.Add(array[i].OptInt(0));
        }
        return list;
    }

    private static List<string>? Strings(JToken token)
    {
        if (token is not JArray array) return null;
        var list = new List<string>(array.Count);
        for (var i = 0; i < array.Count; i++)
        {
            if (array[i].Type != JType.String) return null;
            list.Add(array[i].OptString());
        }
        return list;
    }
}
