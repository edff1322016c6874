using System.Collections;
using System.Numerics;
using Brindle.Audio;
using Brindle.Engine.Routines;
using Brindle.Game.Core;

namespace Brindle.Game;

using Brindle.Client;

// After a drop: the full rows and columns through the placed cells are cleared, the combo counted,
// the points worked out and handed to the mode, and the queued star flights run before the slots
// are refilled.
public sealed partial class GameManager
{
    // Lets the put-down flash start before the lines go.
    private const float BoardCheckDelaySeconds = 0.1f;

    // A clearing drop opens a window of this many drops in which the next clear continues the combo.
    private const int ComboOperationWindow = 3;

    private const float FirstQueuedActionPauseSeconds = 0.3f;
    private const float QueuedActionPauseSeconds = 0.1f;
    private const float TargetReachedPauseSeconds = 0.3f;

    private const int LineClearVibrationMs = 15;
    private const int DefaultVibrationAmplitude = -1;

    // The board-clear bonus replaces the line multiplier only from this combo on.
    private const int ClearScreenBonusMinCombo = 3;

    /// <summary>
    /// Where the mode's records live. The game flow module sets its own when it starts a game; a board
    /// on its own keeps the state in memory.
    /// </summary>
    public IGameModeRules ModeRules { get; set; } = new InMemoryModeRules();

    /// <summary>Actions to run after a drop's lines are gone, first in first out; star collection fills it.</summary>
    public Queue<Action> methodQueue { get; } = new();

    /// <summary>Where the score labels line up: x of the first cleared column, y of the first cleared row, 0 when none.</summary>
    public Vector3 effectScoreAdjustPos { get; private set; }

    /// <summary>
    /// Set from a clear that empties the board until its score step: the player's hand waits for the
    /// celebration to begin.
    /// </summary>
    public bool IsClearScreenStop { get; private set; }

    private bool IsAdventureMode => CurrentGameMode is GameMode.Adventure or GameMode.AdventureLevel;

    /// <summary>The last drop's outcome, as it was decided when the piece landed.</summary>
    public DropOutcome LastDrop { get; private set; }

    /// <summary>Bumped whenever the board is rebuilt, so a presentation of a drop on the old cells stops.</summary>
    private int _boardGeneration;

    // The values the cleared cells held, by cell, for the star flights; one buffer for the game.
    private readonly int[] _clearedValues = new int[BoardMask.Cells];

    /// <summary>
    /// Decides a drop whose squares are on the board state already (<paramref name="placedCells"/>):
    /// clears the complete lines through them, counts the combo and hands the points and collected
    /// stars to the mode, all at once. What the player sees follows in <see cref="PresentDrop"/>.
    /// </summary>
    public DropOutcome CommitDrop(List<Block> placedCells, Vector3 shapePosition)
    {
        var rules = ModeRules;
        var classic = CurrentGameMode == GameMode.Classic;
        var scoring = classic ? DropScoring.Classic
            : rules.ClearanceType == ClearanceConditionType.Grade ? DropScoring.AdventureGrade : DropScoring.AdventureStar;
        Board.Counters = new DropCounters(rules.ComboCount, rules.OperationCount, rules.ClearCount, rules.LastScore);

        ulong placed = 0;
        foreach (var cell in placedCells) placed |= 1UL << IndexOf(cell);
        var outcome = DropResolver.Resolve(Board, placed, placedCells.Count, scoring, _clearedValues);
        LastDrop = outcome;
        var after = outcome.CountersAfter;

        rules.OperationCount = after.OperationCount;
        if (outcome.ClearedLines) Client.Inst?.Statistics?.RecordClear(CurrentGameMode, outcome.LineCount, classic ? after.ComboCount : 0);
        if (classic)
        {
            rules.ComboCount = after.ComboCount;
            rules.ClearCount = after.ClearCount;
            rules.AddClassicScore(outcome.SquarePoints, false, Vector3.Zero);
            if (outcome.ClearedLines)
            {
                if (rules.LevelType == GameLevelType.Guide)
                {
                    HasCheckResult = true;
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
            var cell = GetBlockAt(index / BoardMask.Columns, index % BoardMask.Columns);
            AddToQueue(() => FlyCollectedStar(cell, starId, remaining));
        }

        // The player's hand waits from a board-emptying clear until its celebration begins.
        if (outcome.BoardCleared) IsClearScreenStop = true;
        return outcome;
    }

    /// <summary>
    /// The board check of one drop whose squares are already on the board: the drop is decided at once
    /// (<see cref="CommitDrop"/>); after a short pause its cleared lines go, the combo and praise show,
    /// and the queue runs on to the refill.
    /// </summary>
    public IEnumerator CheckBoardStatus(Vector3 shapePosition, List<Block> placedCells, int colorId)
    {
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
        if (IsDestroyed || generation != _boardGeneration) yield break;

        var rules = ModeRules;
        var classic = CurrentGameMode == GameMode.Classic;
        if (!outcome.ClearedLines)
        {
            if (classic && outcome.CountersBefore.OperationCount - 1 == 0) StopLovePlay();
            StartRoutine(ExecuteQueue());
            yield break;
        }

        PlaySound(AudioClipPath.Cube_Break);
        Vibrate(LineClearVibrationMs, DefaultVibrationAmplitude);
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
                SetImgComboEffect(outcome.CountersAfter.ComboCount, () => ShowScoreStep(outcome, true));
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
            var first = GetBlockAt(row, 0);
            if (first == null) continue;
            var y = first.Node.LocalPosition.Y;
            BlockClearParticle("Row", y, colorId);
            if (effectScoreAdjustPos.Y == 0f) effectScoreAdjustPos = effectScoreAdjustPos with { Y = y };
        }
        for (var c = outcome.Columns; c != 0; c &= c - 1)
        {
            var column = BitOperations.TrailingZeroCount(c);
            var first = GetBlockAt(0, column);
            if (first == null) continue;
            var x = first.Node.LocalPosition.X;
            BlockClearParticle("Column", x, colorId);
            if (effectScoreAdjustPos.X == 0f) effectScoreAdjustPos = effectScoreAdjustPos with { X = x };
        }
        foreach (var cell in CellsOf(outcome.Cleared & ~Board.Filled))
            if (!cell.isReserveFilled) cell.ShowEmpty();
    }

    // The score step of a clear as the player sees it: the clear-screen celebration, the praise, and
    // with needCheck the queue on to the refill. The points were handed over when the piece landed.
    private void ShowScoreStep(DropOutcome outcome, bool needCheck)
    {
        IsClearScreenStop = false;
        if (IsDestroyed) return;
        if (outcome.BoardCleared)
        {
            BoardEffects.StopBoardWarnings();
            BoardEffects.ShowClearScreenEffect();
        }
        if (outcome.PraiseIndex >= 0) SetSpecificEffect(outcome.PraiseIndex);
        if (needCheck) StartRoutine(ExecuteQueue());
    }

    /// <summary>Row <paramref name="rowID"/> in column order when every cell of it is filled, else null.</summary>
    public List<Block>? GetEntireRow(int rowID) => FilledLineOrNull(rowID, isRow: true);

    /// <summary>Column <paramref name="columnID"/> in row order when every cell of it is filled, else null.</summary>
    public List<Block>? GetEntireColumn(int columnID) => FilledLineOrNull(columnID, isRow: false);

    /// <summary>
    /// Clears the given complete lines at once and scores them as one clear (no squares, no combo
    /// step: those belong to a drop, <see cref="CommitDrop"/>). A row and a column that cross count as
    /// two lines, though their shared cell is cleared (and its star collected) once.
    /// </summary>
    public void BreakAllCompletedLines(List<List<Block>> rows, List<List<Block>> columns, Vector3 shapePosition, int colorId)
    {
        Vibrate(LineClearVibrationMs, DefaultVibrationAmplitude);
        NoteDropPosition(shapePosition);
        var lines = rows.Count + columns.Count;
        effectScoreAdjustPos = Vector3.Zero;
        foreach (var row in rows)
        {
            var y = row[0].Node.LocalPosition.Y;
            BlockClearParticle("Row", y, colorId);
            BreakThisLine(row);
            if (effectScoreAdjustPos.Y == 0f) effectScoreAdjustPos = effectScoreAdjustPos with { Y = y };
        }
        foreach (var column in columns)
        {
            var x = column[0].Node.LocalPosition.X;
            BlockClearParticle("Column", x, colorId);
            BreakThisLine(column);
            if (effectScoreAdjustPos.X == 0f) effectScoreAdjustPos = effectScoreAdjustPos with { X = x };
        }
        var rules = ModeRules;
        var score = CurrentGameMode == GameMode.Classic ? GamePanelData.ScoreLine * rules.ComboCount * lines
            : rules.ClearanceType == ClearanceConditionType.Grade ? GamePanelData.ScoreLine * lines : 0;
        ScoreCalculation(lines, score, true, shapePosition);
    }

    /// <summary>Empties a line; a star on it is queued for collection.</summary>
    public void BreakThisLine(List<Block> line)
    {
        foreach (var cell in line)
        {
            if (cell.blockID > StarIdThreshold) cell.ClearStarBlock(this);
            else cell.ClearBlock();
        }
    }

    /// <summary>
    /// The score step of a clear worked out from the board as it is: the line points (times the line
    /// multiplier, or plus the board-clear bonus in a Classic combo of 3 or more) go to the mode, the
    /// praise shows for several lines or the bonus, and with <paramref name="needCheck"/> the queue
    /// runs on to the refill.
    /// </summary>
    public void ScoreCalculation(int totalLines, int score, bool needCheck, Vector3 shapePosition)
    {
        var cleared = IsBoardCleared();
        var rules = ModeRules;
        var bonus = false;
        if (IsAdventureMode)
        {
            if (rules.ClearanceType == ClearanceConditionType.Grade)
                rules.AddAdventureScore(score * GamePanelData.ScoreMultipleByLine(totalLines), true);
        }
        else
        {
            bonus = cleared && rules.ComboCount >= ClearScreenBonusMinCombo;
            if (cleared) rules.ClearCount = 0;
            var points = bonus ? score + GamePanelData.ClearScreenBonus : score * GamePanelData.ScoreMultipleByLine(totalLines);
            rules.AddClassicScore(points, true, shapePosition);
        }
        ShowScoreStep(new DropOutcome { LineCount = totalLines, BoardCleared = cleared, Bonus = bonus }, needCheck);
    }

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
        if (IsAdventureMode && ModeRules.IsFinishTarget) yield return new WaitForSeconds(TargetReachedPauseSeconds);
        while (BoardEffects.IsClearScreenEffectShowing) yield return null;
        RefillShapeContainers();
    }

    /// <summary>
    /// A star of a cleared cell is collected: in the Adventure modes one fewer of its id is still to
    /// find, and it flies to its counter, which then shows what is left.
    /// </summary>
    public void CollectStar(Block cell, int starId) => FlyCollectedStar(cell, starId, CountStarCollected(starId));

    /// <summary>One fewer of the star still to find (Adventure modes); what is left of it.</summary>
    public int CountStarCollected(int starId)
    {
        var remaining = 0;
        if (IsAdventureMode && ModeRules.TargetTypeParStar.TryGetValue(starId, out var count) && count > 0)
        {
            remaining = count - 1;
            ModeRules.TargetTypeParStar[starId] = remaining;
        }
        return remaining;
    }

    // The star flies from its cell to its counter, which then shows what is left.
    private void FlyCollectedStar(Block? cell, int starId, int remaining)
    {
        var counter = StarInfos.FirstOrDefault(star => !star.IsDestroyed && star.starId == starId);
        if (counter == null) return;
        var from = cell == null || cell.IsDestroyed ? Vector3.Zero : cell.Node.Position;
        BoardEffects.FlyStar(starId, from, counter, () => counter.UpdateCount(remaining));
    }

    private List<Block>? FilledLineOrNull(int index, bool isRow)
    {
        var count = isRow ? GamePanelData.TotalColumns : GamePanelData.TotalRows;
        var line = new List<Block>(count);
        for (var i = 0; i < count; i++)
        {
            var cell = isRow ? GetBlockAt(index, i) : GetBlockAt(i, index);
            if (cell == null || !cell.isFilled) return null;
            line.Add(cell);
        }
        return line;
    }

    // ---- seams for the board effects and the piece refill -------------------------------------

    /// <summary>
    /// The slots may be refilled: a drop's queue has run, or a revive emptied them. Piece generation
    /// implements it with its refill round, which ends with the result check.
    /// </summary>
    partial void RefillShapeContainers();

    private static void Vibrate(int milliseconds, int amplitude) => Presentation.BoardEffects.Vibrate(milliseconds, amplitude);

    // The drop the badges sit over; the board check hands it to the score step.
    private Vector3 _lastDropPosition;

    /// <summary>Where the last piece landed, for the badges over it.</summary>
    public Vector3 LastDropPosition => _lastDropPosition;

    /// <summary>Remembers where the last piece landed, for the badges over it.</summary>
    public void NoteDropPosition(Vector3 worldPosition) => _lastDropPosition = worldPosition;
}
