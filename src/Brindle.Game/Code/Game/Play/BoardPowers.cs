using Brindle.Engine;
using Brindle.Engine.Resources;
using Brindle.Game.Audio;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.Core;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Game.Play;

using Brindle.Game.Client;

/// <summary>One use of a power-up or the hint, as the board made it; the record and tests read these.</summary>
/// <param name="Cells">The cells emptied (hammer, blast), or the cells the hint showed.</param>
public sealed record PowerUse(string Power, int Row, int Column, BoardLine? Line, IReadOnlyList<(int Row, int Column)> Cells,
    List<string> BoardBefore, int ScoreBefore, int ScoreAfter);

/// <summary>
/// The power-ups on the board: the hammer and the line blast are aimed (at a cell, or at a row or
/// column) and then used, new pieces and the take-back act at once, and the hint shows for a
/// moment where the built-in player would drop. Each is a step of the board core on the board
/// state, then shown on the cells with the board's sounds. They are items of the bag: one owned is
/// spent, and with none the tray buys one with coins first. Only a game whose mode allows them
/// (a normal Classic game) takes them; anything refused does nothing and says why on the log.
/// </summary>
public sealed partial class BoardPowers
{
    /// <summary>Item ids of the power-ups and the hint in the item table.</summary>
    public const int HammerItem = 3101, LineBlastItem = 3102, NewPiecesItem = 3103, UndoItem = 3104, HintItem = 3105;

    /// <summary>How long the hint stays on the board.</summary>
    public const float HintSeconds = 3f;

    private readonly GameManager _board;
    private readonly DropHistory _history = new();
    private readonly List<PowerUse> _uses = new();
    private (string Pieces, string Colors, ModeUndoState Mode)? _sceneBeforeDrop;
    private readonly List<(Block Cell, Color Background, Color Block)> _aimCells = new();
    private readonly List<Block> _hintCells = new();
    private int _hintGeneration;

    public BoardPowers(GameManager board) => _board = board;

    // The game's root on the board's own engine: the bag, the player and the game module.
    private Client? Root => _board.Node?.Engine?.Find<Client>();

    private int OwnedHere(int item) => Root?.Bag?.GetItem(item)?.CurrentAmount ?? 0;

    private int PriceHere(int item) => Root?.Bag?.GetItem(item)?.Cost?.Amount ?? 0;

    /// <summary>Every use so far on this board, oldest first.</summary>
    public IReadOnlyList<PowerUse> Uses => _uses;

    /// <summary>The power-up being aimed (hammer or line blast), or null.</summary>
    public PowerUp? Aiming { get; private set; }

    /// <summary>Whether the line blast being aimed takes the row or the column.</summary>
    public BoardLine AimLine { get; private set; } = BoardLine.Row;

    /// <summary>The cell the keyboard aims at.</summary>
    public (int Row, int Column) Cursor { get; private set; } = (4, 4);

    /// <summary>The free hint of this game is still there (the game's record keeps it, so a resumed game keeps it used).</summary>
    public bool FreeHintLeft => !_board.ModeRules.FreeHintUsed;

    /// <summary>The cells the hint shows now (empty when none).</summary>
    public IReadOnlyList<Block> HintCells => _hintCells;

    /// <summary>What the last refused or taken step said, for the log and tests.</summary>
    public string LastMessage { get; private set; } = "";

    /// <summary>A drop has been made and its points and refill are still being shown.</summary>
    public bool IsDropSettling { get; private set; }

    /// <summary>The game being played takes power-ups now.</summary>
    public bool Allowed => _board.ModeRules.PowerUpsAllowed && !_board.HasCheckResult && !_board.IsBoardEffectBlockingInput;

    public static int ItemOf(PowerUp power) => power switch
    {
        PowerUp.Hammer => HammerItem,
        PowerUp.LineBlast => LineBlastItem,
        PowerUp.NewPieces => NewPiecesItem,
        _ => UndoItem,
    };

    // ---- the game's moments ------------------------------------------------------------------------

    /// <summary>A new game, a restart or a resumed board: nothing to take back; a new game or a restart has its free hint again.</summary>
    public void GameStarted(bool isRecover)
    {
        _history.Reset();
        _sceneBeforeDrop = null;
        if (!isRecover && _board.ModeRules.PowerUpsAllowed) _board.ModeRules.FreeHintUsed = false;
        IsDropSettling = false;
        Cancel();
        ClearHint();
    }

    /// <summary>A piece is about to land: the state it lands on is kept for a take-back.</summary>
    public void BeforeDrop()
    {
        ClearHint();
        IsDropSettling = true;
        if (!_board.ModeRules.PowerUpsAllowed)
        {
            _history.Forget();
            return;
        }
        _history.BeforeDrop(_board.Board);
        _sceneBeforeDrop = (_board.ShapeInfoString, _board.ShapeColorInfo, _board.ModeRules.CaptureUndo());
    }

    /// <summary>The offered pieces were swapped by the game (a revive, a fire time): the last drop is no longer takeable back.</summary>
    public void PiecesReplaced()
    {
        _history.Forget();
        _sceneBeforeDrop = null;
        Cancel();
        ClearHint();
    }

    /// <summary>The drop's presentation has run out to the refill.</summary>
    public void DropSettled() => IsDropSettling = false;

    /// <summary>New pieces were offered: the take-back is there again.</summary>
    public void RoundOffered()
    {
        _history.NewRound();
        NotifyTray();
    }

    // ---- the tray ---------------------------------------------------------------------------------

    /// <summary>
    /// A press of a power-up in the tray (or its key). The hammer and the blast start aiming; a second
    /// press cancels (the blast's second press turns the aim to columns, the third cancels). New
    /// pieces and the take-back act at once. With none owned, one is bought with coins first.
    /// </summary>
    public bool Press(PowerUp power)
    {
        if (Aiming == power)
        {
            if (power == PowerUp.LineBlast && AimLine == BoardLine.Row)
            {
                AimLine = BoardLine.Column;
                ShowAim();
                // The blast's name in the tray says which way it now aims.
                NotifyTray();
                return true;
            }
            Cancel();
            return true;
        }
        Cancel();
        if (!Refuse(out var why))
        {
            Say($"{Name(power)} refused: {why}");
            return false;
        }
        if (power == PowerUp.Undo && UndoRefusal() is { } undoWhy)
        {
            Say($"undo refused: {undoWhy}");
            return false;
        }
        if (!EnsureOwned(ItemOf(power), Name(power))) return false;
        _board.Hand.PutBack();
        switch (power)
        {
            case PowerUp.Hammer or PowerUp.LineBlast:
                Aiming = power;
                AimLine = BoardLine.Row;
                ShowAim();
                Say($"aiming {Name(power)}");
                NotifyTray();
                return true;
            case PowerUp.NewPieces:
                return NewPieces();
            default:
                return Undo();
        }
    }

    /// <summary>Stops aiming; nothing is spent.</summary>
    public void Cancel()
    {
        var was = Aiming;
        Aiming = null;
        HideAim();
        if (was != null)
        {
            Say($"{Name(was.Value)} put away");
            NotifyTray();
        }
    }

    /// <summary>Moves the keyboard's aim by rows and columns, staying on the board.</summary>
    public bool MoveCursor(int rows, int columns)
    {
        if (Aiming == null) return false;
        Cursor = (Math.Clamp(Cursor.Row + rows, 0, BoardMask.Rows - 1), Math.Clamp(Cursor.Column + columns, 0, BoardMask.Columns - 1));
        ShowAim();
        return true;
    }

    /// <summary>Uses the aimed power-up at the keyboard's cursor.</summary>
    public bool FireAtCursor() => FireAt(Cursor.Row, Cursor.Column);

    /// <summary>
    /// Uses the aimed power-up on cell (row, column): the hammer on that cell, the blast on its row or
    /// column. A target the step refuses (off the board, an empty cell or line) spends nothing and
    /// the aim stays.
    /// </summary>
    public bool FireAt(int row, int column)
    {
        if (Aiming is not { } power) return false;
        if (!Refuse(out var why))
        {
            Say($"{Name(power)} refused: {why}");
            Cancel();
            return false;
        }
        var before = _board.BlockGridInfo;
        var score = _board.ModeRules.LastScore;
        ulong emptied;
        var refusal = power == PowerUp.Hammer
            ? PowerSteps.TryHammer(_board.Board, row, column, out emptied)
            : PowerSteps.TryBlast(_board.Board, AimLine, AimLine == BoardLine.Row ? row : column, out emptied);
        if (refusal != PowerRefusal.None)
        {
            Say($"{Name(power)} at {row},{column} does nothing: {Describe(refusal)}");
            AudioManager.PlaySound(_board.Node.Engine, AudioClipPath.Game_NoSpace);
            return false;
        }
        Spend(ItemOf(power));
        HideAim();
        Aiming = null;
        _history.Forget();
        var cells = Cells(emptied);
        foreach (var (r, c) in cells)
        {
            var cell = _board.GetBlockAt(r, c);
            if (cell == null) continue;
            cell.ShowEmpty();
        }
        ShowBurst(power, row, column, cells);
        AudioManager.PlaySound(_board.Node.Engine, AudioClipPath.Cube_Break);
        Brindle.Game.Game.Presentation.BoardEffects.Vibrate(_board.Engine, 15, -1);
        Used(new PowerUse(power == PowerUp.Hammer ? "hammer" : "lineBlast", row, column, power == PowerUp.LineBlast ? AimLine : null,
            cells, before, score, score));
        SaveBoard();
        // A board opened up may let a stuck round play again; the result check looks at it afresh.
        _board.CheckGameResult();
        return true;
    }

    private bool NewPieces()
    {
        var before = _board.BlockGridInfo;
        var score = _board.ModeRules.LastScore;
        Spend(NewPiecesItem);
        _history.Forget();
        foreach (var slot in _board.ShapeContainers)
            if (slot.ChildCount > 0) slot.GetChild(0).Destroy();
        // The same round a refill would draw, on the board as it stands.
        _board.FillShapeContainer();
        AudioManager.PlaySound(_board.Node.Engine, AudioClipPath.Game_GenCollect);
        Used(new PowerUse("newPieces", -1, -1, null, Array.Empty<(int, int)>(), before, score, score));
        SaveBoard();
        return true;
    }

    private bool Undo()
    {
        var scene = _sceneBeforeDrop!.Value;
        var before = _board.BlockGridInfo;
        var score = _board.ModeRules.LastScore;
        var refusal = _history.TryUndo(_board.Board);
        if (refusal != PowerRefusal.None)
        {
            Say($"undo refused: {Describe(refusal)}");
            return false;
        }
        Spend(UndoItem);
        _sceneBeforeDrop = null;
        _board.Effects.StopBoardWarnings();
        for (var r = 0; r < BoardMask.Rows; r++)
        {
            for (var c = 0; c < BoardMask.Columns; c++)
            {
                var cell = _board.GetBlockAt(r, c);
                if (cell == null) continue;
                var value = _board.Board.ValueAt(r, c);
                if (value >= 0) cell.ConvertToFilledBlock(value);
                else cell.ShowEmpty();
            }
        }
        foreach (var slot in _board.ShapeContainers)
            if (slot.ChildCount > 0) slot.GetChild(0).Destroy();
        _board.LoadBlockShape(scene.Pieces, Vector3Zero, ',', colorInfo: scene.Colors);
        _board.ModeRules.RestoreUndo(scene.Mode);
        AudioManager.PlaySound(_board.Node.Engine, AudioClipPath.Pick_Up);
        Used(new PowerUse("undo", -1, -1, null, Array.Empty<(int, int)>(), before, score, _board.ModeRules.LastScore));
        SaveBoard();
        return true;
    }

    private static readonly System.Numerics.Vector3 Vector3Zero = System.Numerics.Vector3.Zero;

    // Why a take-back cannot be made now, or null when it can.
    private string? UndoRefusal()
    {
        var refusal = _history.CanUndo;
        if (refusal != PowerRefusal.None || _sceneBeforeDrop == null) return Describe(refusal == PowerRefusal.None ? PowerRefusal.NothingToUndo : refusal);
        // A target the drop reached has been celebrated with its fire time: that cannot be given back.
        if (_sceneBeforeDrop.Value.Mode.TargetScore != _board.ModeRules.CaptureUndo().TargetScore)
            return "the target the drop reached has been celebrated";
        return null;
    }

    // ---- the hint ---------------------------------------------------------------------------------

    /// <summary>
    /// Shows for three seconds where the built-in player's planner would drop one of the offered
    /// pieces: free once a game, then bought with coins each time.
    /// </summary>
    public bool Hint()
    {
        Cancel();
        if (!Refuse(out var why))
        {
            Say($"hint refused: {why}");
            return false;
        }
        var pieces = new List<PlannedPiece>();
        for (var i = 0; i < _board.ShapeContainers.Count; i++)
        {
            var piece = GameManager.GetShapeInSlot(_board.ShapeContainers[i]);
            if (piece == null) continue;
            pieces.Add(new PlannedPiece(i, piece.ShapeBlocks.Select(s => (s.rowID + piece.StartOffsetX, s.columnID - piece.StartOffsetY)).ToList()));
        }
        var filled = new bool[BoardMask.Rows, BoardMask.Columns];
        for (var r = 0; r < BoardMask.Rows; r++)
            for (var c = 0; c < BoardMask.Columns; c++)
                filled[r, c] = (_board.Board.Filled & BoardMask.Bit(r, c)) != 0;
        var candidates = DropPlanner.Candidates(filled, pieces).ToList();
        var best = DropPlanner.Choose(filled, candidates);
        if (best == null)
        {
            Say("hint: no offered piece fits anywhere");
            return false;
        }
        if (FreeHintLeft)
        {
            _board.ModeRules.FreeHintUsed = true;
            SaveBoard();
        }
        else
        {
            if (!EnsureOwned(HintItem, "hint")) return false;
            Spend(HintItem);
        }
        var cells = candidates.First(c => c.Slot == best.Slot && c.Row == best.Row && c.Column == best.Column).Cells;
        ClearHint();
        var sprite = GameManager.GetShapeInSlot(_board.ShapeContainers[best.Slot])?.BlockImage;
        foreach (var (r, c) in cells)
        {
            if (_board.GetBlockAt(r, c) is not { } cell) continue;
            cell.SetHighlightImage(sprite);
            // The hint is a look, not a reservation: the drop preview must not count its cells.
            cell.isReserveFilled = false;
            _hintCells.Add(cell);
        }
        var generation = ++_hintGeneration;
        _board.Engine.Routines.DelayedCall(HintSeconds, () =>
        {
            if (generation == _hintGeneration) ClearHint();
        }, owner: _board);
        AudioManager.PlaySound(_board.Node.Engine, AudioClipPath.Button_Click);
        Used(new PowerUse("hint", best.Row, best.Column, null, cells.ToList(), _board.BlockGridInfo, _board.ModeRules.LastScore,
            _board.ModeRules.LastScore));
        NotifyTray();
        return true;
    }

    /// <summary>Takes the hint off the board (a piece is picked up, or its time ran out).</summary>
    public void ClearHint()
    {
        _hintGeneration++;
        foreach (var cell in _hintCells)
            if (!cell.IsDestroyed && !cell.isFilled) cell.StopHighlighting();
        _hintCells.Clear();
    }

    // ---- helpers ----------------------------------------------------------------------------------

    private bool Refuse(out string why)
    {
        why = !_board.ModeRules.PowerUpsAllowed ? "this game takes no power-ups"
            : _board.HasCheckResult ? "the game is being decided"
            : _board.IsBoardEffectBlockingInput || IsDropSettling ? "the last drop is still being shown"
            : "";
        return why.Length == 0;
    }

    // One owned, or one bought now with coins; false (said, and the shop's tip shown) when the coins are short.
    private bool EnsureOwned(int item, string name)
    {
        if (OwnedHere(item) > 0) return true;
        var player = Root?.Player;
        if (player == null || !player.BuyItem(item, 1))
        {
            Say($"{name}: not enough coins for one ({PriceHere(item)})");
            return false;
        }
        Say($"{name}: bought one for {PriceHere(item)} coins");
        NotifyTray();
        return true;
    }

    private void Spend(int item)
    {
        Root?.Bag?.AddItem(item, -1);
        NotifyTray();
    }

    private void Used(PowerUse use)
    {
        _uses.Add(use);
        Say($"used {use.Power}");
        NotifyTray();
    }

    private void SaveBoard() => Root?.Game?.SaveInfo();

    // The aim lights its cells: the background shines through, a block on it turns see-through.
    private const float AimBackgroundAlpha = 0.6f;
    private const float AimBlockAlpha = 0.7f;

    private void ShowAim()
    {
        HideAim();
        if (Aiming == null) return;
        var (row, column) = Cursor;
        for (var i = 0; i < BoardMask.Rows; i++)
        {
            Block? cell = Aiming == PowerUp.Hammer ? (i == 0 ? _board.GetBlockAt(row, column) : null)
                : AimLine == BoardLine.Row ? _board.GetBlockAt(row, i) : _board.GetBlockAt(i, column);
            if (cell == null) continue;
            var background = cell.imgBlock?.Color ?? Color.White;
            var block = cell.blockImage?.Color ?? Color.White;
            if (cell.imgBlock != null) cell.imgBlock.Color = Color.White.WithAlpha(AimBackgroundAlpha);
            if (cell.isFilled && cell.blockImage != null) cell.blockImage.Color = block.WithAlpha(AimBlockAlpha);
            _aimCells.Add((cell, background, block));
        }
    }

    private void HideAim()
    {
        foreach (var (cell, background, block) in _aimCells)
        {
            if (cell.IsDestroyed) continue;
            if (cell.imgBlock != null) cell.imgBlock.Color = background;
            if (cell.blockImage != null) cell.blockImage.Color = block;
        }
        _aimCells.Clear();
    }

    private void ShowBurst(PowerUp power, int row, int column, IReadOnlyList<(int Row, int Column)> cells)
    {
        var first = _board.GetBlockAt(row, column);
        if (first == null) return;
        if (power == PowerUp.LineBlast)
        {
            var kind = AimLine == BoardLine.Row ? "Row" : "Column";
            var at = AimLine == BoardLine.Row ? first.Node.LocalPosition.Y : first.Node.LocalPosition.X;
            _board.Effects.BlockClearParticle(kind, at, 1);
        }
    }

    private static List<(int Row, int Column)> Cells(ulong mask)
    {
        var cells = new List<(int, int)>();
        for (var m = mask; m != 0; m &= m - 1)
        {
            var i = System.Numerics.BitOperations.TrailingZeroCount(m);
            cells.Add((i / BoardMask.Columns, i % BoardMask.Columns));
        }
        return cells;
    }

    private static string Name(PowerUp power) => power switch
    {
        PowerUp.Hammer => "hammer",
        PowerUp.LineBlast => "line blast",
        PowerUp.NewPieces => "new pieces",
        _ => "undo",
    };

    private static string Describe(PowerRefusal refusal) => refusal switch
    {
        PowerRefusal.OffBoard => "the target is off the board",
        PowerRefusal.EmptyCell => "the cell is empty",
        PowerRefusal.EmptyLine => "the line is empty",
        PowerRefusal.NothingToUndo => "there is no drop to take back",
        PowerRefusal.UndoUsedThisRound => "this round has had its undo",
        _ => "",
    };

    private void Say(string what)
    {
        LastMessage = what;
        Client.Log("[Powers] " + what);
    }

    private static void NotifyTray() => ModGame.NotifyGameWindow(Window_Game_MsgEnum.RefreshTray);
}
