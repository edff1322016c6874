using System.Collections;
using System.Numerics;
using Brindle.Audio;
using Brindle.Engine.Routines;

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

    /// <summary>
    /// The board check of one drop: after a short pause, clears the complete lines through
    /// <paramref name="placedCells"/>, keeps the combo and scores. One point per placed square is
    /// scored before any line points (none in a star level).
    /// </summary>
    public IEnumerator CheckBoardStatus(Vector3 shapePosition, List<Block> placedCells, int colorId)
    {
        yield return new WaitForSeconds(BoardCheckDelaySeconds);
        // A new game may have rebuilt the board meanwhile; the old cells' drop is no longer the player's.
        if (placedCells.Any(cell => cell.IsDestroyed)) yield break;

        var squareCount = placedCells.Count;
        var rowIds = new List<int>();
        var columnIds = new List<int>();
        foreach (var cell in placedCells)
        {
            if (!rowIds.Contains(cell.RowId)) rowIds.Add(cell.RowId);
            if (!columnIds.Contains(cell.ColumnID)) columnIds.Add(cell.ColumnID);
        }
        var rows = new List<List<Block>>();
        foreach (var row in rowIds)
            if (GetEntireRow(row) is { } line) rows.Add(line);
        var columns = new List<List<Block>>();
        foreach (var column in columnIds)
            if (GetEntireColumn(column) is { } line) columns.Add(line);

        var rules = ModeRules;
        if (rows.Count + columns.Count > 0)
        {
            PlaySound(AudioClipPath.Cube_Break);
            if (CurrentGameMode == GameMode.Classic)
            {
                rules.AddClassicScore(squareCount, false, Vector3.Zero);
                rules.ComboCount = rules.OperationCount <= 0 ? 1 : rules.ComboCount + 1;
                rules.ClearCount++;
                rules.OperationCount = ComboOperationWindow;
            }
            else
            {
                rules.OperationCount = ComboOperationWindow;
                if (rules.ClearanceType == ClearanceConditionType.Grade) rules.AddAdventureScore(squareCount, false);
            }
            BreakAllCompletedLines(rows, columns, shapePosition, colorId);
            yield break;
        }

        if (CurrentGameMode == GameMode.Classic)
        {
            rules.OperationCount--;
            if (rules.OperationCount == 0)
            {
                rules.ComboCount = 1;
                StopLovePlay();
            }
            rules.AddClassicScore(squareCount, false, Vector3.Zero);
        }
        else
        {
            rules.OperationCount--;
            if (rules.ClearanceType == ClearanceConditionType.Grade) rules.AddAdventureScore(squareCount, false);
        }
        StartRoutine(ExecuteQueue());
        if (CurrentGameMode == GameMode.Classic && rules.LevelType == GameLevelType.Normal) rules.IsOpenClearScreenEffect = true;
    }

    /// <summary>Row <paramref name="rowID"/> in column order when every cell of it is filled, else null.</summary>
    public List<Block>? GetEntireRow(int rowID) => FilledLineOrNull(rowID, isRow: true);

    /// <summary>Column <paramref name="columnID"/> in row order when every cell of it is filled, else null.</summary>
    public List<Block>? GetEntireColumn(int columnID) => FilledLineOrNull(columnID, isRow: false);

    /// <summary>
    /// Clears the complete lines and scores them. A row and a column that cross count as two lines,
    /// though their shared cell is cleared (and its star collected) once.
    /// </summary>
    public void BreakAllCompletedLines(List<List<Block>> rows, List<List<Block>> columns, Vector3 shapePosition, int colorId)
    {
        Vibrate(LineClearVibrationMs, DefaultVibrationAmplitude);
        NoteDropPosition(shapePosition);
        var lines = rows.Count + columns.Count;
        Client.Inst?.Statistics?.RecordClear(CurrentGameMode, lines, CurrentGameMode == GameMode.Classic ? ModeRules.ComboCount : 0);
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
        if (IsBoardCleared()) IsClearScreenStop = true;

        var rules = ModeRules;
        if (CurrentGameMode == GameMode.Classic)
        {
            var score = GamePanelData.ScoreLine * rules.ComboCount * lines;
            if (rules.LevelType == GameLevelType.Guide)
            {
                HasCheckResult = true;
                rules.CurrentLevelIndex++;
                ScoreCalculation(lines, score, false, shapePosition);
                rules.GuideClassic();
            }
            else if (rules.ComboCount > 1)
            {
                SetImgComboEffect(rules.ComboCount, () => ScoreCalculation(lines, score, true, shapePosition));
            }
            else
            {
                ScoreCalculation(lines, score, true, shapePosition);
            }
            return;
        }
        var adventureScore = rules.ClearanceType == ClearanceConditionType.Grade ? lines * GamePanelData.ScoreLine : 0;
        ScoreCalculation(lines, adventureScore, true, shapePosition);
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
    /// The score step of a clear: the line points (times the line multiplier, or plus the board-clear
    /// bonus in a Classic combo of 3 or more) go to the mode, the praise shows for several lines or
    /// the bonus, and with <paramref name="needCheck"/> the queue runs on to the refill.
    /// </summary>
    public void ScoreCalculation(int totalLines, int score, bool needCheck, Vector3 shapePosition)
    {
        var cleared = IsBoardCleared();
        IsClearScreenStop = false;
        if (cleared)
        {
            StopBoardWarnings();
            ShowClearScreenEffect();
        }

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

        if (totalLines > 1 || bonus) SetSpecificEffect(bonus ? 0 : totalLines - 1);
        if (needCheck) StartRoutine(ExecuteQueue());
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
        while (IsClearScreenEffectShowing) yield return null;
        RefillShapeContainers();
    }

    /// <summary>
    /// A star of a cleared cell is collected: in the Adventure modes one fewer of its id is still to
    /// find, and it flies to its counter, which then shows what is left.
    /// </summary>
    public void CollectStar(Block cell, int starId)
    {
        var remaining = 0;
        if (IsAdventureMode && ModeRules.TargetTypeParStar.TryGetValue(starId, out var count) && count > 0)
        {
            remaining = count - 1;
            ModeRules.TargetTypeParStar[starId] = remaining;
        }
        var counter = StarInfos.FirstOrDefault(star => !star.IsDestroyed && star.starId == starId);
        if (counter == null) return;
        var from = cell.IsDestroyed ? Vector3.Zero : cell.Node.Position;
        FlyStar(starId, from, counter, () => counter.UpdateCount(remaining));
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

    // The player module owns vibration and plugs it in there, for the buttons and the board alike.
    private static void Vibrate(int milliseconds, int amplitude) => AudioButton.RequestVibration?.Invoke(milliseconds, amplitude);
}
