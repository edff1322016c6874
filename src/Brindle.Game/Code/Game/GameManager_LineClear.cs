using System.Collections;
using System.Numerics;
using Brindle.Game.Core;
using Brindle.Game.Presentation;

using Brindle.Client;

namespace Brindle.Game;

// After a drop: the full rows and columns through the placed cells are cleared, the combo counted,
// the points worked out and handed to the mode, and the queued star flights run before the slots
// are refilled. The board keeps the names; LineClearPresenter owns the work and its state.
public sealed partial class GameManager
{
    /// <summary>The line preview of a held piece and the clearing, scoring and showing of a drop.</summary>
    public LineClearPresenter LineClear { get; }

    /// <summary>
    /// Where the mode's records live. The game flow module hands its own over when it starts a game
    /// (<see cref="Attach"/>); a board on its own keeps the state in memory.
    /// </summary>
    public IGameModeRules ModeRules { get; private set; } = new InMemoryModeRules();

    private bool IsAdventureMode => CurrentGameMode is GameMode.Adventure or GameMode.AdventureLevel;

    /// <summary>Actions to run after a drop's lines are gone, first in first out; star collection fills it.</summary>
    public Queue<Action> methodQueue => LineClear.methodQueue;

    /// <summary>Where the score labels line up: x of the first cleared column, y of the first cleared row, 0 when none.</summary>
    public Vector3 effectScoreAdjustPos => LineClear.effectScoreAdjustPos;

    /// <summary>Set from a clear that empties the board until its score step.</summary>
    public bool IsClearScreenStop => LineClear.IsClearScreenStop;

    /// <summary>The last drop's outcome, as it was decided when the piece landed.</summary>
    public DropOutcome LastDrop => LineClear.LastDrop;

    /// <summary>Where the last piece landed, for the badges over it.</summary>
    public Vector3 LastDropPosition => LineClear.LastDropPosition;

    /// <summary>Colour of the piece being previewed or dropped last.</summary>
    public int currentBlockShapeColorID => LineClear.currentBlockShapeColorID;

    public List<int> updatedRows => LineClear.updatedRows;
    public List<int> updatedColumns => LineClear.updatedColumns;
    public List<List<Block>> breakingRows => LineClear.breakingRows;
    public List<List<Block>> breakingColumns => LineClear.breakingColumns;
    public List<Block>? currentRow => LineClear.currentRow;
    public List<Block>? currentColumn => LineClear.currentColumn;

    public DropOutcome CommitDrop(List<Block> placedCells, Vector3 shapePosition) => LineClear.CommitDrop(placedCells, shapePosition);

    public IEnumerator CheckBoardStatus(Vector3 shapePosition, List<Block> placedCells, int colorId) =>
        LineClear.CheckBoardStatus(shapePosition, placedCells, colorId);

    public IEnumerator PresentDrop(DropOutcome outcome, Vector3 shapePosition, int colorId) => LineClear.PresentDrop(outcome, shapePosition, colorId);

    public List<Block>? GetEntireRow(int rowID) => LineClear.GetEntireRow(rowID);
    public List<Block>? GetEntireColumn(int columnID) => LineClear.GetEntireColumn(columnID);

    public void AddToQueue(Action action) => LineClear.AddToQueue(action);
    public IEnumerator ExecuteQueue() => LineClear.ExecuteQueue();

    public void CollectStar(Block cell, int starId) => LineClear.CollectStar(cell, starId);
    public int CountStarCollected(int starId) => LineClear.CountStarCollected(starId);

    public void NoteDropPosition(Vector3 worldPosition) => LineClear.NoteDropPosition(worldPosition);

    // ---- the line preview of the held piece -----------------------------------------------------

    public void CheckPanelStatueChangeColor() => LineClear.CheckPanelStatueChangeColor();
    public IEnumerator BlockLineChangeColor(List<List<Block>> rows, List<List<Block>> columns) => LineClear.BlockLineChangeColor(rows, columns);
    public void ChangeThisLineColor(List<Block> line) => LineClear.ChangeThisLineColor(line);
    public void RecoverThisLineColor(List<Block> line) => LineClear.RecoverThisLineColor(line);
    public void RecoverBlockLineColor() => LineClear.RecoverBlockLineColor();
    public List<Block>? GetEntireRow1(int rowID) => LineClear.GetEntireRow1(rowID);
    public List<Block>? GetEntireColumn1(int columnID) => LineClear.GetEntireColumn1(columnID);

    /// <summary>
    /// The slots may be refilled: a revive emptied them. Piece generation implements it with its
    /// refill round, which ends with the result check.
    /// </summary>
    partial void RefillShapeContainers();
}
