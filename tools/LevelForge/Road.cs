using System.Globalization;
using Brindle.Tools.LocalDb.Content;

namespace Brindle.Tools.LevelForge;

public sealed record RoadLevel(int Id, int LayoutId, int TargetType, string TargetTypePar, string GemPro)
{
    public bool IsStar => TargetType == 2;
}

public sealed record RoadBoard(int Id, int Source, string Name, Board Board);

/// <summary>
/// The Adventure road as road.txt describes it: which levels collect stars, the score and star
/// curves, and the boards. Every value comes from the description; nothing is measured here.
/// </summary>
public sealed class Road
{
    public const int FirstLevel = 101;
    public const int FirstBoardId = 2001;

    private Road(int lastLevel, int starEvery, Curve target, Curve stars, Curve colours, Curve starChance,
        int ownBoardsUpTo, (int From, int To) laterBoards)
    {
        LastLevel = lastLevel;
        StarEvery = starEvery;
        Target = target;
        Stars = stars;
        Colours = colours;
        StarChance = starChance;
        OwnBoardsUpTo = ownBoardsUpTo;
        LaterBoards = laterBoards;
    }

    public int LastLevel { get; }
    public int StarEvery { get; }
    public Curve Target { get; }
    public Curve Stars { get; }
    public Curve Colours { get; }
    public Curve StarChance { get; }
    public int OwnBoardsUpTo { get; }
    public (int From, int To) LaterBoards { get; }

    public int LevelCount => LastLevel - FirstLevel + 1;

    public static Road Read(string path) => Parse(File.ReadAllLines(path), path);

    public static Road Parse(IEnumerable<string> lines, string name = "road")
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var colon = line.IndexOf(':');
            if (colon <= 0) throw new InvalidDataException($"{name}:{number}: \"{line}\" is not \"key: value\"");
            var key = line[..colon].Trim();
            if (!values.TryAdd(key, line[(colon + 1)..].Trim())) throw new InvalidDataException($"{name}:{number}: \"{key}\" is given twice");
        }

        string Need(string key) => values.TryGetValue(key, out var v) ? v : throw new InvalidDataException($"{name}: no \"{key}:\" line");
        int Int(string key) => int.TryParse(Need(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v : throw new InvalidDataException($"{name}: \"{key}\" is not a whole number");
        (int, int) Range(string key)
        {
            var parts = Need(key).Split('-');
            if (parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var a) && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var b) && a <= b)
                return (a, b);
            throw new InvalidDataException($"{name}: \"{key}\" is not a range a-b");
        }

        var road = new Road(FirstLevel + Int("levels") - 1, Int("star every"), Curve.Parse(Need("target")), Curve.Parse(Need("star total")),
            Curve.Parse(Need("colours"), stepped: true), Curve.Parse(Need("star chance")), Int("own boards up to"), Range("later boards"));
        if (road.LastLevel < FirstLevel || road.StarEvery < 2 || road.OwnBoardsUpTo < FirstLevel - 1 || road.OwnBoardsUpTo > road.LastLevel)
            throw new InvalidDataException($"{name}: the road's levels, star spacing or own boards make no sense");
        return road;
    }

    /// <summary>The 1-based number of a level on the road (101 is 1).</summary>
    public static int Number(int level) => level - FirstLevel + 1;

    public bool IsStarLevel(int level) => Number(level) % StarEvery == 0;

    /// <summary>The levels: score levels ask for the target curve, star levels share the star total between their colours.</summary>
    public IReadOnlyList<RoadLevel> Levels()
    {
        var levels = new List<RoadLevel>();
        var lastTarget = 0;
        var lastStarTotal = 0;
        for (var id = FirstLevel; id <= LastLevel; id++)
        {
            var n = Number(id);
            var layout = FirstBoardId + n - 1;
            if (!IsStarLevel(id))
            {
                var target = Math.Clamp(Math.Max(Target.At(id, 10), lastTarget), MinimumTarget, MaximumTarget);
                lastTarget = target;
                levels.Add(new(id, layout, 1, target.ToString(CultureInfo.InvariantCulture), ""));
                continue;
            }
            var colours = Math.Clamp((int)Colours.At(id), 1, 3);
            // Shared out evenly, never fewer in all than the star level before (a new colour adds to the total).
            var count = Math.Clamp(Math.Max((int)Math.Round(Stars.At(id) / colours, MidpointRounding.AwayFromZero), (lastStarTotal + colours - 1) / colours),
                MinimumStars, MaximumStars);
            lastStarTotal = count * colours;
            var stars = Enumerable.Range(0, colours).Select(i => 101 + (n / StarEvery + i * 2) % 7).ToArray();
            var weight = StarChance.At(id, 50) / colours / 50 * 50;
            levels.Add(new(id, layout, 2, string.Join('|', stars.Select(s => $"{s},{count}")), string.Join('|', stars.Select(s => $"{s},{weight}"))));
        }
        return levels;
    }

    public const int MinimumTarget = 150;
    public const int MaximumTarget = 3000;
    public const int MinimumStars = 3;
    public const int MaximumStars = 15;

    private static int SourceOf(string name)
    {
        var at = name.LastIndexOf("(board ", StringComparison.Ordinal) + 7;
        return int.Parse(name[at..name.IndexOf(',', at)], CultureInfo.InvariantCulture);
    }

    // The turns a board takes on each further pass over the later boards, and the colours it gets.
    private static readonly Func<Board, Board>[] Turns =
    [
        b => b.RotateClockwise(),
        b => b.FlipUpDown(),
        b => b.RotateClockwise().RotateClockwise(),
        b => b.MirrorLeftRight().RotateClockwise(),
        b => b.RotateClockwise().RotateClockwise().RotateClockwise(),
        b => b.FlipUpDown().RotateClockwise(),
    ];

    private static readonly int[][] Palettes =
    [
        [2, 3, 4, 5, 6, 7, 1], [5, 6, 7, 1, 2, 3, 4], [7, 1, 2, 3, 4, 5, 6], [3, 5, 7, 2, 4, 6, 1], [6, 4, 2, 7, 5, 3, 1], [4, 7, 3, 6, 2, 5, 1],
    ];

    /// <summary>
    /// The boards of the levels after the road's own: the later boards of the first stretch again,
    /// one pass after another, each pass turned and coloured its own way, lighter boards first within a pass.
    /// </summary>
    /// <param name="taken">The grids of every other layout: a turned board that comes out as one of them is turned another way.</param>
    public IReadOnlyList<RoadBoard> NewBoards(IReadOnlyDictionary<int, (string Name, Board Board)> ownBoards, IEnumerable<string> taken)
    {
        var used = taken.ToHashSet(StringComparer.Ordinal);
        var source = Enumerable.Range(LaterBoards.From, LaterBoards.To - LaterBoards.From + 1)
            .Select(id => ownBoards.TryGetValue(id, out var b) ? (Id: id, b.Name, b.Board) : throw new InvalidDataException($"there is no board {id} to take again"))
            .ToList();
        var boards = new List<RoadBoard>();
        var id = FirstBoardId + Number(OwnBoardsUpTo);
        for (var pass = 0; boards.Count < LastLevel - OwnBoardsUpTo; pass++)
        {
            var turned = new List<(string Name, Board Board)>();
            foreach (var (sourceId, name, board) in source)
            {
                // A turn that leaves no piece of the list a place is skipped for the next one.
                Board? made = null;
                for (var t = 0; t < Turns.Length && made == null; t++)
                {
                    var candidate = Turns[(pass + t) % Turns.Length](board).Recolour(Palettes[pass % Palettes.Length]);
                    if (candidate.Problem() == null && used.Add(candidate.ToGridText())) made = candidate;
                }
                if (made != null) turned.Add(($"{name} (board {sourceId}, pass {pass + 1})", made));
            }
            foreach (var (name, board) in turned.OrderBy(t => t.Board.FilledCount).ThenBy(t => t.Name, StringComparer.Ordinal))
            {
                if (boards.Count == LastLevel - OwnBoardsUpTo) break;
                boards.Add(new RoadBoard(id++, SourceOf(name), name, board));
            }
        }
        return boards;
    }
}
