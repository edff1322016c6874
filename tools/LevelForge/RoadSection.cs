using System.Text;
using Brindle.Tools.LocalDb.Content;

namespace Brindle.Tools.LevelForge;

/// <summary>Writes the road's boards, levels and maps into their marked part of Local.sql.</summary>
public static class RoadSection
{
    public const string BeginMarker = "-- BEGIN ADVENTURE ROAD";
    public const string EndMarker = "-- END ADVENTURE ROAD";

    /// <summary>The map rows shown at once; a longer map is shown a page of this many rows at a time.</summary>
    public const int MapPageRows = 8;

    /// <summary>Replaces the marked part of the script (or adds it at the end). Returns the rows written.</summary>
    public static int Rewrite(string scriptPath, Road road)
    {
        var text = File.ReadAllText(scriptPath).ReplaceLineEndings("\n");
        var (section, rows) = Generate(road);
        var begin = text.IndexOf(BeginMarker, StringComparison.Ordinal);
        var end = text.IndexOf(EndMarker, StringComparison.Ordinal);
        string rewritten;
        if (begin < 0 && end < 0) rewritten = text.TrimEnd('\n') + "\n\n" + BeginMarker + "\n" + section + EndMarker + "\n";
        else if (begin >= 0 && end > begin) rewritten = text[..(begin + BeginMarker.Length)] + "\n" + section + text[end..];
        else throw new InvalidDataException($"{scriptPath} has a broken '{BeginMarker}' … '{EndMarker}' section");
        File.WriteAllText(scriptPath, rewritten, new UTF8Encoding(false));
        return rows;
    }

    /// <summary>The levels as the script holds them (what the game will play), in table order.</summary>
    public static List<RoadLevel> ScriptLevels(string scriptPath)
    {
        var pattern = new System.Text.RegularExpressions.Regex(
            @"^INSERT INTO AdventureLevelData \(Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType\) VALUES \((\d+), (\d+), (\d+), '([^']*)', '([^']*)', \d+\);$");
        var levels = new List<RoadLevel>();
        foreach (var line in File.ReadLines(scriptPath))
        {
            var m = pattern.Match(line);
            if (!m.Success) continue;
            int N(int g) => int.Parse(m.Groups[g].Value, System.Globalization.CultureInfo.InvariantCulture);
            levels.Add(new RoadLevel(N(1), N(2), N(3), m.Groups[4].Value, m.Groups[5].Value));
        }
        return levels;
    }

    /// <summary>The road's own boards, by id: the adventure boards of the generated layouts.</summary>
    public static IReadOnlyDictionary<int, (string Name, Board Board)> OwnBoards() =>
        ContentPlan.Layouts().Where(l => l.BlockType == 2).ToDictionary(l => l.Id, l => (l.Name, l.Board));

    public static (string Sql, int Rows) Generate(Road road)
    {
        var own = OwnBoards();
        var ownNeeded = Road.Number(road.OwnBoardsUpTo);
        if (own.Count < ownNeeded)
            throw new InvalidDataException($"the road keeps its own boards up to level {road.OwnBoardsUpTo}, but only {own.Count} exist");
        var sql = new StringBuilder();
        var rows = 0;
        sql.Append("-- Written by tools/LevelForge from tools/LevelForge/road.txt; change that file and run it again.\n");

        var boards = road.NewBoards(own, ContentPlan.Layouts().Select(l => l.Board.ToGridText()));
        if (boards.Count > 0) sql.Append("\n-- Adventure layouts of the later levels: the fuller boards of the first stretch again, turned and recoloured\n");
        foreach (var board in boards)
        {
            var problem = board.Board.Problem();
            if (problem != null) throw new InvalidDataException($"layout {board.Id} ({board.Name}): {problem}");
            sql.Append($"-- {board.Id}: {board.Name}\n");
            foreach (var line in board.Board.PictureLines()) sql.Append("--   ").Append(line).Append('\n');
            sql.Append($"INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES ({board.Id}, '{board.Board.ToGridText()}', '', 2);\n");
            rows++;
        }

        sql.Append("\n-- Adventure levels. TargetType 1: reach the score in TargetTypePar;\n")
           .Append("-- 2: collect stars, TargetTypePar 'starId,count|…', GemPro 'starId,weight|…' (weights out of 10000).\n");
        foreach (var level in road.Levels())
        {
            sql.Append($"INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES ({level.Id}, {level.LayoutId}, {level.TargetType}, '{level.TargetTypePar}', '{level.GemPro}', 1);\n");
            rows++;
        }

        sql.Append("\n-- Adventure maps by period: Size 'rows,columns'; ActivityData rows joined by '|',\n")
           .Append($"-- -1 an empty spot, any other number a level (numbered in reading order); shown {MapPageRows} rows at a time.\n");
        foreach (var (period, columns, hidden) in Maps())
        {
            var mapRows = MapRows(road.LevelCount, columns, hidden);
            sql.Append($"INSERT INTO AdventureOverallData (Id, Size, ActivityData) VALUES ({period}, '{mapRows.Count},{columns}', '{string.Join('|', mapRows)}');\n");
            rows++;
        }
        return (sql.ToString(), rows);
    }

    /// <summary>Adventure maps by period: columns and the positions left empty (row, column).</summary>
    public static IReadOnlyList<(int Period, int Columns, Func<int, int, bool> Hidden)> Maps() =>
    [
        // Six wide, on every page of eight rows the end of each inner row hidden in turn: a path that winds down.
        (1, 6, (r, c) => r % MapPageRows is >= 1 and <= 6 && c == (r % 2 == 1 ? 5 : 0)),
        // Seven wide with a falling diagonal hidden on every page.
        (2, 7, (r, c) => r % MapPageRows == c),
    ];

    /// <summary>Rows of a map holding exactly <paramref name="levels"/> level cells; the last row ends in empty spots.</summary>
    public static List<string> MapRows(int levels, int columns, Func<int, int, bool> hidden)
    {
        var rows = new List<string>();
        var number = 0;
        for (var r = 0; number < levels; r++)
        {
            var cells = new List<string>();
            for (var c = 0; c < columns; c++)
                cells.Add(hidden(r, c) || number >= levels ? "-1" : (++number).ToString(System.Globalization.CultureInfo.InvariantCulture));
            rows.Add(string.Join(',', cells));
        }
        return rows;
    }
}
