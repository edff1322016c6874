using System.Numerics;
using System.Text;
using System.Text.Json;
using Brindle.Engine;
using Brindle.Engine.Physics;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.UI;
using GameClient = Brindle.Game.Client.Client;

namespace Brindle.Host.Autoplay;

/// <summary>
/// Watches the game after every frame, as a spectator would, and tells what happened in three kinds
/// of JSON lines: every offered round, every settled drop and every game end.
///
/// round {"type":"round","game":g,"pieces":[piece ids in slot order, -1 for an empty slot],"board":[8 row texts]}
/// place {"type":"place","game":g,"mode":"Classic"|"AdventureLevel"|"Adventure","piece":id,"anchor":[row,column],
///        "cells":[[row,column],…],"rows":[cleared],"columns":[cleared],"combo":n,"multiple":m,
///        "scoreBefore":s,"scoreAfter":s,"board":[8 row texts before the drop]}
/// power {"type":"power","game":g,"power":"hammer"|"lineBlast"|"newPieces"|"undo"|"hint","target":[row,column],
///        "line":"row"|"column","cells":[[row,column],…],"scoreBefore":s,"scoreAfter":s,"board":[8 row texts before it]}
///       ("target" for the hammer, blast and hint; "line" for the blast; "cells" emptied, or shown by the hint)
/// end   {"type":"end","game":g,"mode":…,"score":s,"best":b,"revives":n}, and in the level modes
///       also "level":key (101 is the first level) and "won":true|false; a game the run left unfinished
///       (the Classic game of the guide left for the levels, a game still on the board when the run
///       stops) ends the record with "left":true and the score it was left on
///
/// Row texts are the board snapshot of the save ("-1,3,-1,…"). "combo" is the Classic combo after the
/// drop (1 outside Classic), "multiple" the score multiple the drop's points were taken with (2 in a
/// doubled fire time), not the one in force when the line is written.
/// A drop is written once everything it scores has been added: at the next drop, round or end, or
/// when the board has been quiet for a moment. In Adventure, "best" is the best end score of
/// Adventure games in this record (the levels keep no best of their own).
///
/// It reads only what the game shows in its public state, so it records a person's game in the
/// window exactly as the built-in player's; the same headless run writes the same lines.
/// </summary>
public sealed class PlayRecorder : IDisposable
{
    /// <summary>Frames without a change of score or board after which a drop counts as settled.</summary>
    public const int QuietFrames = 90;

    // The windows that show a game's end, with its final score.
    private static readonly int[] EndWindows =
    [
        (int)WindowEnum.ResultGameOver, (int)WindowEnum.ResultBestScore,
        (int)WindowEnum.AdventureFail, (int)WindowEnum.AdventureSucc,
    ];

    // While one of these is up the game is over (a won level's praise comes before its result).
    private static readonly int[] OverWindows = [.. EndWindows, (int)WindowEnum.AdventureGoodJob];

    private readonly TextWriter? _writer;
    private readonly Node?[] _slotPieces = new Node?[3];
    private HeldSample? _held;
    private PendingDrop? _pending;
    private List<string> _boardBefore = new();
    private int _scoreBefore;
    private long _scoreUpdatesBefore;
    private int _quiet;
    private string _lastBoardSignature = "";
    private int _game;
    private int _adventureBest;
    private readonly Dictionary<GameMode, ModeGame> _games = new();
    private GameMode? _lastMode;
    private GameManager? _lastBoard;

    /// <param name="writer">Where the lines go; null only counts (the built-in player's summary).</param>
    public PlayRecorder(TextWriter? writer) => _writer = writer;

    // The engine of the game being recorded, as of the last frame.
    private EngineRuntime? _engine;

    private GameClient? Client => _engine?.Find<GameClient>();

    /// <summary>Opens (and empties) the record file.</summary>
    public static PlayRecorder ToFile(string path, Func<GameClient, bool>? watching = null)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var writer = new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" };
        return new PlayRecorder(writer) { Watching = watching };
    }

    /// <summary>Drops that landed.</summary>
    public int Placements { get; private set; }

    /// <summary>Rows and columns cleared, a crossing row and column counting two.</summary>
    public int LinesCleared { get; private set; }

    /// <summary>Revives granted.</summary>
    public int Revives { get; private set; }

    /// <summary>Rounds offered.</summary>
    public int Rounds { get; private set; }

    /// <summary>Games that ended (a result shown, or a game started over from the pause).</summary>
    public int GamesEnded { get; private set; }

    /// <summary>The longest update (milliseconds) of a frame in which new pieces were offered.</summary>
    public double SlowestRefillMs { get; private set; }

    /// <summary>Every line written, for tests; kept only when asked.</summary>
    public List<string>? Lines { get; init; }

    /// <summary>Which games to record: a game the filter turns down is not watched at all (null: every game).</summary>
    public Func<GameClient, bool>? Watching { get; init; }

    /// <summary>Looks at the game of <paramref name="engine"/> after a frame whose update took <paramref name="updateMs"/>.</summary>
    public void AfterFrame(EngineRuntime engine, double updateMs)
    {
        _engine = engine;
        var ui = engine.Find<UIManager>();
        var board = engine.Find<GameManager>() is { IsDestroyed: false } b ? b : null;
        var watched = Watching == null || (Client is { } client && Watching(client));
        if (ui == null || board == null || !ui.IsOpen((int)WindowEnum.Game) || board.ShapeContainers.Count == 0 || !watched)
        {
            _held = null;
            if (board != _lastBoard) Array.Clear(_slotPieces);
            _lastBoard = board;
            return;
        }
        _lastBoard = board;
        var rules = board.ModeRules;

        // Each mode keeps its own game: a Classic game left for the menu is resumed later, after levels.
        var mode = board.CurrentGameMode;
        if (!_games.TryGetValue(mode, out var current)) _games[mode] = current = new ModeGame();
        var score = Score(board);
        // Power-ups used since the last frame; a take-back lowers the score without a new game.
        var tookBack = WritePowers(board, current.Number);
        // Started over from the pause without a result: the old game ended there.
        if (!tookBack && _lastMode == mode && current.Number > 0 && !current.Ended && score < current.LastScore)
        {
            if (_pending != null) WritePlace(board, current.LastScore);
            WriteEnd(board, current, current.LastScore, won: false);
        }
        _lastMode = mode;
        current.Mode = mode;
        if (mode == GameMode.Classic) current.Best = Math.Max(current.Best, rules.BestScore);

        DetectLanding(board);
        if (!current.Ended) current.Revives = Math.Max(current.Revives, rules.ReviveCount);

        // The pieces of the slots: a slot with a piece it did not hold before means a new round.
        var offered = false;
        for (var i = 0; i < _slotPieces.Length && i < board.ShapeContainers.Count; i++)
        {
            var piece = GameManager.GetShapeInSlot(board.ShapeContainers[i])?.Node;
            if (piece != null && piece != _slotPieces[i] && piece != _held?.Piece.Node) offered = true;
            _slotPieces[i] = piece;
        }

        var signature = BoardSignature(board) + "#" + score;
        _quiet = signature == _lastBoardSignature ? _quiet + 1 : 0;
        _lastBoardSignature = signature;

        var ended = EndWindows.Any(ui.IsOpen);
        var over = OverWindows.Any(ui.IsOpen);
        if (_pending != null && (offered || ended || (_quiet >= QuietFrames && board.LineClear.methodQueue.Count == 0 && !over)))
            WritePlace(board);

        // Pieces that come while a game's end is on screen belong to no game yet; the next game's
        // own pieces come once the end window has gone.
        if (offered && !over)
        {
            if (current.Number == 0 || current.Ended)
            {
                current.Number = ++_game;
                current.Ended = false;
                current.Revives = 0;
                current.Best = rules.BestScore;
            }
            WriteRound(board, current.Number);
            SlowestRefillMs = Math.Max(SlowestRefillMs, updateMs);
        }

        if (ended && current.Number > 0 && !current.Ended) WriteEnd(board, current, score, ui.IsOpen((int)WindowEnum.AdventureSucc));
        // The level being played; a win moves the index on before its praise shows, so it is read only while the game runs.
        if (!over && current.Number > 0 && !current.Ended && Client?.Game?.CurrentAdventureState is { } level)
            current.Level = level.CurrentLevelIndex;

        if (_pending != null) SampleCounters(board, _pending);
        SampleHeld(board);
        _boardBefore = board.BlockGridInfo;
        _scoreBefore = score;
        _scoreUpdatesBefore = ScoreUpdates();
        current.LastScore = score;
    }

    private sealed class ModeGame
    {
        public int Number;
        public bool Ended;
        public int Revives;
        public int LastScore;
        public int Level;
        public GameMode Mode;
        // The Classic best as the game last showed it (a game left for the menu has no board to ask).
        public int Best;
    }

    /// <summary>
    /// The run ends: a drop still waiting for its points is written as it stands, and every game
    /// begun and not ended (left for the menu, or still being played) gets its end line, marked left.
    /// </summary>
    public void Finish()
    {
        if (_pending != null && _engine?.Find<GameManager>() is { IsDestroyed: false } board) WritePlace(board);
        _pending = null;
        foreach (var game in _games.Values.Where(g => g.Number > 0 && !g.Ended).OrderBy(g => g.Number).ToList())
            WriteLeft(game);
        _writer?.Flush();
    }

    // The end of a game nobody finished: not counted among the ended games, and never won.
    private void WriteLeft(ModeGame game)
    {
        game.Ended = true;
        var best = game.Mode == GameMode.Classic ? Math.Max(game.Best, game.LastScore) : Math.Max(_adventureBest, game.LastScore);
        Write(w =>
        {
            w.WriteString("type", "end");
            w.WriteNumber("game", game.Number);
            w.WriteString("mode", game.Mode.ToString());
            w.WriteNumber("score", game.LastScore);
            w.WriteNumber("best", best);
            w.WriteNumber("revives", game.Revives);
            if (game.Mode != GameMode.Classic)
            {
                w.WriteNumber("level", game.Level);
                w.WriteBoolean("won", false);
            }
            w.WriteBoolean("left", true);
        });
    }

    public void Dispose()
    {
        Finish();
        _writer?.Dispose();
    }

    // ---- what happened ------------------------------------------------------------------------

    // The piece held at the end of the last frame is gone and the board no longer holds it: it landed.
    private void DetectLanding(GameManager board)
    {
        var held = _held;
        if (held == null || !held.Piece.IsDestroyed || board.Hand.Held == held.Piece) return;
        _held = null;

        // Where it was let go: the board's probe at its first square, as the board itself found it.
        var release = board.Hand.ReleasePosition;
        var probe = new Vector2(release.X + held.FirstOffset.X, release.Y + held.FirstOffset.Y);
        var collider = Physics2D.OverlapPoint(probe);
        var cell = collider == null ? null : collider.Node.GetComponent<Block>() ?? collider.Node.Parent?.GetComponent<Block>();
        var anchor = cell != null ? (cell.RowId, cell.ColumnID) : held.Anchor;
        if (anchor is not { } a) return;

        // The drop before is over: its points are all in the score as it stood before this one.
        if (_pending != null) WritePlace(board, _scoreBefore);
        var cells = held.Squares.Select(s => (Row: a.Item1 + s.Row, Column: a.Item2 + s.Column)).ToList();
        var before = _boardBefore.Count > 0 ? _boardBefore : board.BlockGridInfo;
        // A held piece can also go because its board went (a level left, a game started over): only
        // a piece whose squares now sit in empty cells of the board before, and are filled now unless
        // their line cleared, has landed.
        if (!LandsOn(before, cells)) return;
        var (rows, columns) = CompletedLines(before, cells);
        if (!cells.All(c => board.GetBlockAt(c.Row, c.Column)?.isFilled == true || rows.Contains(c.Row) || columns.Contains(c.Column))) return;
        var game = _games.TryGetValue(board.CurrentGameMode, out var g) ? g.Number : _game;
        _pending = new PendingDrop(game, held.PieceId, a, cells, rows, columns, before, _scoreBefore, board.CurrentGameMode)
        {
            ScoreUpdatesBefore = _scoreUpdatesBefore,
            Multiple = Client?.Game?.Classic?.ScoreMultiple ?? 1,
        };
        SampleCounters(board, _pending);
        Placements++;
        LinesCleared += rows.Count + columns.Count;
        _quiet = 0;
    }

    private void SampleCounters(GameManager board, PendingDrop drop)
    {
        if (drop.Mode != GameMode.Classic || board.CurrentGameMode != GameMode.Classic) return;
        drop.Combo = Math.Max(1, board.ModeRules.ComboCount);
        // The multiple its points were taken with: the fire time may have begun or run out since.
        if (Client?.Game?.Classic is { } classic && classic.ScoreUpdates > drop.ScoreUpdatesBefore)
            drop.Multiple = classic.LastScoredMultiple;
    }

    private long ScoreUpdates() => Client?.Game?.Classic?.ScoreUpdates ?? 0;

    private void SampleHeld(GameManager board)
    {
        var piece = board.Hand.Held;
        if (piece?.FirstBlock == null || piece.IsDestroyed)
        {
            _held = null;
            return;
        }
        // The squares as (row, column) offsets from the anchor, by the board's own target rule.
        var squares = piece.ShapeBlocks
            .Select(s => (Row: s.rowID + piece.StartOffsetX, Column: s.columnID - piece.StartOffsetY))
            .ToList();
        var first = piece.FirstBlock.block.Position;
        var at = piece.Node.Position;
        var anchorCell = board.Hand.HitCell?.GetComponent<Block>() ?? board.Hand.HitCell?.Parent?.GetComponent<Block>();
        _held = new HeldSample(piece, piece.ShapeID, squares, new Vector2(first.X - at.X, first.Y - at.Y),
            anchorCell != null ? (anchorCell.RowId, anchorCell.ColumnID) : null);
    }

    private static bool LandsOn(List<string> before, List<(int Row, int Column)> cells)
    {
        foreach (var (r, c) in cells)
        {
            if (r < 0 || c < 0 || r >= before.Count || r >= GamePanelData.TotalRows || c >= GamePanelData.TotalColumns) return false;
            var values = before[r].Split(',');
            if (c >= values.Length || !int.TryParse(values[c], out var v) || v != -1) return false;
        }
        return cells.Count > 0;
    }

    private static (List<int> Rows, List<int> Columns) CompletedLines(List<string> before, List<(int Row, int Column)> cells)
    {
        var filled = new bool[GamePanelData.TotalRows, GamePanelData.TotalColumns];
        for (var r = 0; r < before.Count && r < GamePanelData.TotalRows; r++)
        {
            var values = before[r].Split(',');
            for (var c = 0; c < values.Length && c < GamePanelData.TotalColumns; c++)
                filled[r, c] = int.TryParse(values[c], out var v) && v != -1;
        }
        foreach (var (r, c) in cells)
            if (r >= 0 && c >= 0 && r < GamePanelData.TotalRows && c < GamePanelData.TotalColumns) filled[r, c] = true;

        var rows = new List<int>();
        var columns = new List<int>();
        for (var r = 0; r < GamePanelData.TotalRows; r++)
            if (cells.Any(x => x.Row == r) && Enumerable.Range(0, GamePanelData.TotalColumns).All(c => filled[r, c])) rows.Add(r);
        for (var c = 0; c < GamePanelData.TotalColumns; c++)
            if (cells.Any(x => x.Column == c) && Enumerable.Range(0, GamePanelData.TotalRows).All(r => filled[r, c])) columns.Add(c);
        return (rows, columns);
    }

    // ---- the lines ----------------------------------------------------------------------------

    // The board's power-up uses not written yet, one line each; true when one was a take-back.
    private bool WritePowers(GameManager board, int game)
    {
        var uses = board.Powers.Uses;
        if (board != _powersBoard)
        {
            _powersBoard = board;
            _powersWritten = 0;
        }
        var tookBack = false;
        for (; _powersWritten < uses.Count; _powersWritten++)
        {
            var use = uses[_powersWritten];
            // The drop before it has scored all it will: a take-back comes after it.
            if (_pending != null) WritePlace(board, _scoreBefore);
            tookBack |= use.Power == "undo";
            Write(w =>
            {
                w.WriteString("type", "power");
                w.WriteNumber("game", game);
                w.WriteString("power", use.Power);
                if (use.Row >= 0)
                {
                    w.WriteStartArray("target");
                    w.WriteNumberValue(use.Row);
                    w.WriteNumberValue(use.Column);
                    w.WriteEndArray();
                }
                if (use.Line is { } line) w.WriteString("line", line == Brindle.Game.Core.BoardLine.Row ? "row" : "column");
                if (use.Cells.Count > 0)
                {
                    w.WriteStartArray("cells");
                    foreach (var (r, c) in use.Cells)
                    {
                        w.WriteStartArray();
                        w.WriteNumberValue(r);
                        w.WriteNumberValue(c);
                        w.WriteEndArray();
                    }
                    w.WriteEndArray();
                }
                w.WriteNumber("scoreBefore", use.ScoreBefore);
                w.WriteNumber("scoreAfter", use.ScoreAfter);
                WriteBoard(w, use.BoardBefore);
            });
        }
        if (tookBack)
        {
            _scoreBefore = Score(board);
            if (_games.TryGetValue(board.CurrentGameMode, out var g)) g.LastScore = _scoreBefore;
        }
        return tookBack;
    }

    private GameManager? _powersBoard;
    private int _powersWritten;

    private void WriteRound(GameManager board, int game)
    {
        Rounds++;
        Write(w =>
        {
            w.WriteString("type", "round");
            w.WriteNumber("game", game);
            w.WriteStartArray("pieces");
            foreach (var slot in board.ShapeContainers) w.WriteNumberValue(GameManager.GetShapeInSlot(slot)?.ShapeID ?? -1);
            w.WriteEndArray();
            WriteBoard(w, board.BlockGridInfo);
        });
    }

    private void WritePlace(GameManager board, int? scoreAfter = null)
    {
        var drop = _pending!;
        _pending = null;
        var combo = drop.Combo;
        var multiple = drop.Multiple;
        var after = scoreAfter ?? Score(board);
        Write(w =>
        {
            w.WriteString("type", "place");
            w.WriteNumber("game", drop.Game);
            w.WriteString("mode", drop.Mode.ToString());
            w.WriteNumber("piece", drop.PieceId);
            w.WriteStartArray("anchor");
            w.WriteNumberValue(drop.Anchor.Row);
            w.WriteNumberValue(drop.Anchor.Column);
            w.WriteEndArray();
            w.WriteStartArray("cells");
            foreach (var (r, c) in drop.Cells)
            {
                w.WriteStartArray();
                w.WriteNumberValue(r);
                w.WriteNumberValue(c);
                w.WriteEndArray();
            }
            w.WriteEndArray();
            WriteInts(w, "rows", drop.Rows);
            WriteInts(w, "columns", drop.Columns);
            w.WriteNumber("combo", combo);
            w.WriteNumber("multiple", multiple);
            w.WriteNumber("scoreBefore", drop.ScoreBefore);
            w.WriteNumber("scoreAfter", after);
            WriteBoard(w, drop.BoardBefore);
        });
    }

    private void WriteEnd(GameManager board, ModeGame game, int score, bool won)
    {
        if (_pending != null) WritePlace(board);
        game.Ended = true;
        GamesEnded++;
        Revives += game.Revives;
        int best;
        if (board.CurrentGameMode == GameMode.Classic)
        {
            best = Math.Max(board.ModeRules.BestScore, score);
        }
        else
        {
            _adventureBest = Math.Max(_adventureBest, score);
            best = _adventureBest;
        }
        var revives = game.Revives;
        var number = game.Number;
        var mode = board.CurrentGameMode;
        var level = game.Level;
        Write(w =>
        {
            w.WriteString("type", "end");
            w.WriteNumber("game", number);
            w.WriteString("mode", mode.ToString());
            w.WriteNumber("score", score);
            w.WriteNumber("best", best);
            w.WriteNumber("revives", revives);
            if (mode != GameMode.Classic)
            {
                w.WriteNumber("level", level);
                w.WriteBoolean("won", won);
            }
        });
    }

    private static void WriteBoard(Utf8JsonWriter w, List<string> rows)
    {
        w.WriteStartArray("board");
        foreach (var row in rows) w.WriteStringValue(row);
        w.WriteEndArray();
    }

    private static void WriteInts(Utf8JsonWriter w, string name, IEnumerable<int> values)
    {
        w.WriteStartArray(name);
        foreach (var v in values) w.WriteNumberValue(v);
        w.WriteEndArray();
    }

    private void Write(Action<Utf8JsonWriter> body)
    {
        if (_writer == null && Lines == null) return;
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            body(w);
            w.WriteEndObject();
        }
        var line = Encoding.UTF8.GetString(buffer.ToArray());
        Lines?.Add(line);
        _writer?.WriteLine(line);
    }

    // ---- reading the game ---------------------------------------------------------------------

    private static int Score(GameManager board) =>
        board.CurrentGameMode == GameMode.Classic ? board.ModeRules.LastScore : board.ModeRules.CurrentScoreGrade;

    private static string BoardSignature(GameManager board) => string.Join("|", board.BlockGridInfo);

    private sealed record HeldSample(ShapeInfo Piece, int PieceId, List<(int Row, int Column)> Squares, Vector2 FirstOffset, (int, int)? Anchor);

    private sealed record PendingDrop(int Game, int PieceId, (int Row, int Column) Anchor, List<(int Row, int Column)> Cells,
        List<int> Rows, List<int> Columns, List<string> BoardBefore, int ScoreBefore, GameMode Mode)
    {
        // The combo and the score multiple as the drop's points came in, refreshed every frame until it is written.
        public int Combo { get; set; } = 1;
        public int Multiple { get; set; } = 1;

        // How many times points had been taken before this drop landed.
        public long ScoreUpdatesBefore { get; init; }
    }
}
