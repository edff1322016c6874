using System.Collections;
using System.Numerics;
using Brindle.Engine.Routines;
using Brindle.Game.Audio;
using Brindle.Game.Core;

namespace Brindle.Game.Game.Presentation;

using Brindle.Game.Client;

/// <summary>
/// The lines of a drop, as the player sees them: while a piece is held, the rows and columns it would
/// complete take its colour; once it lands, the drop is decided at once (points, combo, stars) and
/// then shown — the bursts, the emptied cells, the combo badge and the praise — before the queued
/// star flights run and the slots are refilled.
/// </summary>
/// <remarks>
/// It owns what that takes: the line lists of the preview, the last drop and where it landed, where
/// the score labels line up, the pause of the player's hand after a board-emptying clear, and the
/// queue of actions that follow a drop. The board exposes it once (<c>GameManager.LineClear</c>);
/// windows, modes and tests call it there.
/// </remarks>
public sealed class LineClearPresenter
{
    // Lets the put-down flash start before the lines go.
    private const float BoardCheckDelaySeconds = 0.1f;

    private const float FirstQueuedActionPauseSeconds = 0.3f;
    private const float QueuedActionPauseSeconds = 0.1f;
    private const float TargetReachedPauseSeconds = 0.3f;

    private const int LineClearVibrationMs = 15;
    private const int DefaultVibrationAmplitude = -1;

    private readonly GameManager _board;

    public LineClearPresenter(GameManager board) => _board = board;

    private BoardEffects Effects => _board.Effects;

    // The game's root on the board's own engine: the statistics and the event bus hear of clears.
    private Client? Root => _board.Node?.Engine?.Find<Client>();
    private bool IsAdventureMode => _board.CurrentGameMode is GameMode.Adventure or GameMode.AdventureLevel;

    // ---- the line preview of a held piece ------------------------------------------------------

    private Routine? _lineColorRoutine;

    /// <summary>Colour of the piece being previewed or dropped last.</summary>
    public int currentBlockShapeColorID { get; private set; }

    public List<int> updatedRows { get; private set; } = new();
    public List<int> updatedColumns { get; private set; } = new();

    /// <summary>The rows the previewed drop would complete.</summary>
    public List<List<Block>> breakingRows { get; private set; } = new();

    public List<List<Block>> breakingColumns { get; private set; } = new();

    public List<Block>? currentRow { get; private set; }
    public List<Block>? currentColumn { get; private set; }

    /// <summary>Finds the rows and columns the previewed drop would complete and paints them in the piece's colour.</summary>
    public void CheckPanelStatueChangeColor()
    {
        updatedRows = new List<int>();
        updatedColumns = new List<int>();
        breakingRows = new List<List<Block>>();
        breakingColumns = new List<List<Block>>();
        foreach (var cell in _board.Hand.Landing)
        {
            if (!updatedRows.Contains(cell.RowId)) updatedRows.Add(cell.RowId);
            if (!updatedColumns.Contains(cell.ColumnID)) updatedColumns.Add(cell.ColumnID);
        }
        foreach (var row in updatedRows)
        {
            var line = GetEntireRow1(row);
            if (line == null) continue;
            breakingRows.Add(line);
            currentRow = line;
        }
        foreach (var column in updatedColumns)
        {
            var line = GetEntireColumn1(column);
            if (line == null) continue;
            breakingColumns.Add(line);
            currentColumn = line;
        }
        if (breakingRows.Count > 0 || breakingColumns.Count > 0)
            _lineColorRoutine = _board.StartRoutine(BlockLineChangeColor(breakingRows, breakingColumns));
    }

    /// <summary>Paints the completed lines one a frame, rows first, each with its glow.</summary>
    public IEnumerator BlockLineChangeColor(List<List<Block>> rows, List<List<Block>> columns)
    {
        currentBlockShapeColorID = _board.Hand.Held?.ShapeColorId ?? currentBlockShapeColorID;
        foreach (var row in rows)
        {
            ChangeThisLineColor(row);
            Effects.HightLineColor("Row", row[0].Node.LocalPosition.Y, currentBlockShapeColorID);
            yield return new WaitForEndOfFrame();
        }
        foreach (var column in columns)
        {
            ChangeThisLineColor(column);
            Effects.HightLineColor("Column", column[0].Node.LocalPosition.X, currentBlockShapeColorID);
            yield return new WaitForEndOfFrame();
        }
    }

    public void ChangeThisLineColor(List<Block> line)
    {
        var sprite = _board.Hand.HeldSprite;
        foreach (var cell in line)
        {
            if (cell.blockID < DropResolver.StarIdThreshold) cell.SetHighLightImageLine(sprite);
            else cell.SetStarLight();
        }
    }

    public void RecoverThisLineColor(List<Block> line)
    {
        foreach (var cell in line)
        {
            if (cell.blockID < DropResolver.StarIdThreshold) cell.StopHighlightLine();
            else cell.StopStarLight();
        }
    }

    /// <summary>Puts the lines of the last preview back in their own colours.</summary>
    public void RecoverBlockLineColor()
    {
        // A line routine still walking an old preview would paint lines after they were put back.
        if (_lineColorRoutine != null)
        {
            _board.StopRoutine(_lineColorRoutine);
            _lineColorRoutine = null;
        }
        foreach (var row in breakingRows) RecoverThisLineColor(row);
        foreach (var column in breakingColumns) RecoverThisLineColor(column);
    }

    /// <summary>Row <paramref name="rowID"/> in column order when every cell is taken (filled, previewed or probed), else null.</summary>
    public List<Block>? GetEntireRow1(int rowID) => LineOrNull(rowID, isRow: true, CountsForLine);

    public List<Block>? GetEntireColumn1(int columnID) => LineOrNull(columnID, isRow: false, CountsForLine);

    // The one notion of "taken" for a complete line, shared by the drop preview and the clear probes.
    private static bool CountsForLine(Block cell) => cell.isFilled || cell.isReserveFilled || cell.isCheckFilled;

    private static bool IsFilled(Block cell) => cell.isFilled;

    private List<Block>? LineOrNull(int index, bool isRow, Func<Block, bool> taken)
    {
        var count = isRow ? GamePanelData.TotalColumns : GamePanelData.TotalRows;
        var line = new List<Block>(count);
        for (var i = 0; i < count; i++)
        {
            var cell = isRow ? _board.GetBlockAt(index, i) : _board.GetBlockAt(i, index);
            if (cell == null || !taken(cell)) return null;
            line.Add(cell);
        }
        return line;
    }

    // ---- a drop: decided at once, then shown -----------------------------------------------------

    /// <summary>Actions to run after a drop's lines are gone, first in first out; star collection fills it.</summary>
    public Queue<Action> methodQueue { get; } = new();

    /// <summary>Where the score labels line up: x of the first cleared column, y of the first cleared row, 0 when none.</summary>
    public Vector3 effectScoreAdjustPos { get; private set; }

    /// <summary>
    /// Set from a clear that empties the board until its score step: the player's hand waits for the
    /// celebration to begin.
    /// </summary>
    public bool IsClearScreenStop { get; private set; }

    /// <summary>The last drop's outcome, as it was decided when the piece landed.</summary>
    public DropOutcome LastDrop { get; private set; }

    /// <summary>Where the last piece landed, for the badges over it.</summary>
    public Vector3 LastDropPosition { get; private set; }

    // Bumped whenever the board is rebuilt, so a presentation of a drop on the old cells stops.
    private int _boardGeneration;

    // The values the cleared cells held, by cell, for the star flights; one buffer for the game.
    private readonly int[] _clearedValues = new int[BoardMask.Cells];

    /// <summary>The board's cells were built afresh: a drop still being shown on the old ones stops.</summary>
    public void BoardRebuilt() => _boardGeneration++;

    /// <summary>Remembers where the last piece landed, for the badges over it.</summary>
    public void NoteDropPosition(Vector3 worldPosition) => LastDropPosition = worldPosition;

    /// <summary>
    /// Decides a drop whose squares are on the board state already (<paramref name="placedCells"/>):
    /// clears the complete lines through them, counts the combo and hands the points and collected
    /// stars to the mode, all at once. What the player sees follows in <see cref="PresentDrop"/>.
    /// </summary>
    public DropOutcome CommitDrop(List<Block> placedCells, Vector3 shapePosition)
    {
        var rules = _board.ModeRules;
        var mode = _board.CurrentGameMode;
        var classic = mode == GameMode.Classic;
        var scoring = classic ? DropScoring.Classic
            : rules.ClearanceType == ClearanceConditionType.Grade ? DropScoring.AdventureGrade : DropScoring.AdventureStar;
        var board = _board.Board;
        board.Counters = new DropCounters(rules.ComboCount, rules.OperationCount, rules.ClearCount, rules.LastScore);

        ulong placed = 0;
        foreach (var cell in placedCells) placed |= BoardMask.Bit(cell.RowId, cell.ColumnID);
        var outcome = DropResolver.Resolve(board, placed, placedCells.Count, scoring, _clearedValues);
        LastDrop = outcome;
        var after = outcome.CountersAfter;

        rules.OperationCount = after.OperationCount;
        // A replay's clears were counted (and paid) when they were played.
        var root = Root;
        var counts = outcome.ClearedLines && root?.Game?.IsReplay != true;
        if (counts) root?.Statistics?.RecordClear(mode, outcome.LineCount, classic ? after.ComboCount : 0);
        if (counts) RaiseClearEvents(root, mode, outcome.LineCount, classic ? after.ComboCount : 0);
        if (classic)
        {
            rules.ComboCount = after.ComboCount;
            rules.ClearCount = after.ClearCount;
            rules.AddClassicScore(outcome.SquarePoints, false, Vector3.Zero);
            if (outcome.ClearedLines)
            {
                if (rules.LevelType == GameLevelType.Guide)
                {
                    // The guide step is done: no result check runs until the next step is on the board.
                    _board.BeginResult();
                    rules.CurrentLevelIndex++;
                }
                rules.AddClassicScore(outcome.LinePoints, true, shapePosition);
            }
            else if (rules.LevelType == GameLevelType.Normal)
            {
                rules.IsOpenClearScreenEffect = true;
            }
        }
        else if (scoring == DropScoring.AdventureGrade)
        {
            rules.AddAdventureScore(outcome.SquarePoints, false);
            if (outcome.ClearedLines) rules.AddAdventureScore(outcome.LinePoints, true);
        }

        // Stars are counted as collected now; their flights to the counters follow one after another.
        for (var m = outcome.StarCells; m != 0; m &= m - 1)
        {
            var index = BitOperations.TrailingZeroCount(m);
            var starId = _clearedValues[index];
            var remaining = CountStarCollected(starId);
            var cell = _board.GetBlockAt(index / BoardMask.Columns, index % BoardMask.Columns);
            AddToQueue(() => FlyCollectedStar(cell, starId, remaining));
        }

        // The player's hand waits from a board-emptying clear until its celebration begins.
        if (outcome.BoardCleared) IsClearScreenStop = true;
        return outcome;
    }

    // The daily tasks hear what a drop cleared the moment it is decided, like the statistics.
    private static void RaiseClearEvents(Client? root, GameMode mode, int lines, int combo)
    {
        var bus = root?.Event;
        if (bus == null) return;
        bus.SendEvent(Brindle.Game.Client.Modules.Event.EventEnum.LinesCleared, [(int)mode, lines, combo]);
        // The combo badge shows from the second clearing drop in a row; so does the event.
        if (combo > 1) bus.SendEvent(Brindle.Game.Client.Modules.Event.EventEnum.ComboReached, [combo]);
    }

    /// <summary>
    /// The board check of one drop of a piece in <paramref name="colorId"/> whose squares are already
    /// on the board: the drop is decided at once (<see cref="CommitDrop"/>); after a short pause its
    /// cleared lines go, the combo and praise show, and the queue runs on to the refill.
    /// </summary>
    public IEnumerator CheckBoardStatus(Vector3 shapePosition, List<Block> placedCells, int colorId)
    {
        currentBlockShapeColorID = colorId;
        var outcome = CommitDrop(placedCells, shapePosition);
        return PresentDrop(outcome, shapePosition, colorId);
    }

    /// <summary>
    /// Shows a drop that is already decided: after a short pause the cleared lines burst and empty,
    /// the combo badge and the praise show, the stars fly, and the queue runs on to the refill. It runs
    /// on the shared routine runner, so closing the game window mid-way loses nothing the drop earned.
    /// </summary>
    public IEnumerator PresentDrop(DropOutcome outcome, Vector3 shapePosition, int colorId)
    {
        var generation = _boardGeneration;
        yield return new WaitForSeconds(BoardCheckDelaySeconds);
        // A new game may have rebuilt the board meanwhile, or the board is gone: the old drop has nothing left to show.
        if (_board.IsDestroyed || generation != _boardGeneration) yield break;

        var rules = _board.ModeRules;
        var classic = _board.CurrentGameMode == GameMode.Classic;
        if (!outcome.ClearedLines)
        {
            if (classic && outcome.CountersBefore.OperationCount - 1 == 0) Effects.StopLovePlay();
            _board.StartRoutine(ExecuteQueue());
            yield break;
        }

        AudioManager.PlaySound(_board.Node.Engine, AudioClipPath.Cube_Break);
        BoardEffects.Vibrate(_board.Engine, LineClearVibrationMs, DefaultVibrationAmplitude);
        NoteDropPosition(shapePosition);
        ShowClearedLines(outcome, colorId);

        if (classic)
        {
            if (rules.LevelType == GameLevelType.Guide)
            {
                ShowScoreStep(outcome, false);
                rules.GuideClassic();
            }
            else if (outcome.CountersAfter.ComboCount > 1)
            {
                Effects.SetImgComboEffect(outcome.CountersAfter.ComboCount, LastDropPosition, effectScoreAdjustPos,
                    () => ShowScoreStep(outcome, true));
            }
            else
            {
                ShowScoreStep(outcome, true);
            }
            yield break;
        }
        ShowScoreStep(outcome, true);
    }

    // The lines of a drop burst in the piece's colour and their cells empty, rows first. A cell a
    // later drop has filled again keeps its new square.
    private void ShowClearedLines(DropOutcome outcome, int colorId)
    {
        effectScoreAdjustPos = Vector3.Zero;
        for (var r = outcome.Rows; r != 0; r &= r - 1)
        {
            var row = BitOperations.TrailingZeroCount(r);
            var first = _board.GetBlockAt(row, 0);
            if (first == null) continue;
            var y = first.Node.LocalPosition.Y;
            Effects.BlockClearParticle("Row", y, colorId);
            if (effectScoreAdjustPos.Y == 0f) effectScoreAdjustPos = effectScoreAdjustPos with { Y = y };
        }
        for (var c = outcome.Columns; c != 0; c &= c - 1)
        {
            var column = BitOperations.TrailingZeroCount(c);
            var first = _board.GetBlockAt(0, column);
            if (first == null) continue;
            var x = first.Node.LocalPosition.X;
            Effects.BlockClearParticle("Column", x, colorId);
            if (effectScoreAdjustPos.X == 0f) effectScoreAdjustPos = effectScoreAdjustPos with { X = x };
        }
        foreach (var cell in _board.CellsOf(outcome.Cleared & ~_board.Board.Filled))
            if (!cell.isReserveFilled) cell.ShowEmpty();
    }

    // The score step of a clear as the player sees it: the clear-screen celebration, the praise, and
    // with needCheck the queue on to the refill. The points were handed over when the piece landed.
    private void ShowScoreStep(DropOutcome outcome, bool needCheck)
    {
        IsClearScreenStop = false;
        if (_board.IsDestroyed) return;
        if (outcome.BoardCleared)
        {
            Effects.StopBoardWarnings();
            Effects.ShowClearScreenEffect();
        }
        if (outcome.PraiseIndex >= 0) SetSpecificEffect(outcome.PraiseIndex);
        if (needCheck) _board.StartRoutine(ExecuteQueue());
    }

    /// <summary>The praise label with that index, in the colour of the last piece, over the last drop.</summary>
    public void SetSpecificEffect(int index) =>
        Effects.SetSpecificEffect(index, currentBlockShapeColorID, LastDropPosition, effectScoreAdjustPos);

    /// <summary>Row <paramref name="rowID"/> in column order when every cell of it is filled, else null.</summary>
    public List<Block>? GetEntireRow(int rowID) => LineOrNull(rowID, isRow: true, IsFilled);

    /// <summary>Column <paramref name="columnID"/> in row order when every cell of it is filled, else null.</summary>
    public List<Block>? GetEntireColumn(int columnID) => LineOrNull(columnID, isRow: false, IsFilled);

    /// <summary>Appends an action to run once the current drop's lines are gone.</summary>
    public void AddToQueue(Action action) => methodQueue.Enqueue(action);

    /// <summary>
    /// Runs the queued actions (0.3 s after the first, 0.1 s after each other), lets a reached
    /// Adventure target and the clear-screen celebration have their moment, then asks for new pieces.
    /// </summary>
    public IEnumerator ExecuteQueue()
    {
        if (methodQueue.Count > 0)
        {
            methodQueue.Dequeue().Invoke();
            yield return new WaitForSeconds(FirstQueuedActionPauseSeconds);
            while (methodQueue.Count > 0)
            {
                methodQueue.Dequeue().Invoke();
                yield return new WaitForSeconds(QueuedActionPauseSeconds);
            }
        }
        if (IsAdventureMode && _board.ModeRules.IsFinishTarget) yield return new WaitForSeconds(TargetReachedPauseSeconds);
        while (Effects.IsClearScreenEffectShowing) yield return null;
        _board.FillShapeContainer();
    }

    /// <summary>
    /// A star of a cleared cell is collected: in the Adventure modes one fewer of its id is still to
    /// find, and it flies to its counter, which then shows what is left.
    /// </summary>
    public void CollectStar(Block cell, int starId) => FlyCollectedStar(cell, starId, CountStarCollected(starId));

    /// <summary>One fewer of the star still to find (Adventure modes); what is left of it.</summary>
    public int CountStarCollected(int starId) => IsAdventureMode ? _board.ModeRules.CollectStar(starId) : 0;

    // The star flies from its cell to its counter, which then shows what is left.
    private void FlyCollectedStar(Block? cell, int starId, int remaining)
    {
        var counter = _board.StarInfos.FirstOrDefault(star => !star.IsDestroyed && star.starId == starId);
        if (counter == null) return;
        var from = cell == null || cell.IsDestroyed ? Vector3.Zero : cell.Node.Position;
        Effects.FlyStar(starId, from, counter, () => counter.UpdateCount(remaining));
    }
}
