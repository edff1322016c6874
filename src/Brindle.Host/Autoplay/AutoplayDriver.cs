using System.Collections;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game;
using Brindle.GameUI;
using Brindle.Host.Hosting;

namespace Brindle.Host.Autoplay;

/// <summary>One drop the autoplayer made: what it planned, what the board previewed under the piece, and whether it landed.</summary>
public sealed record DropRecord(PlannedDrop Plan, IReadOnlyList<(int Row, int Column)> PlannedCells,
    IReadOnlyList<(int Row, int Column)> PreviewCells, bool Landed);

/// <summary>
/// A built-in player: it plays Classic games to their end the way a person does, with pointer
/// presses, moves and releases in screen pixels, and reads only what the game shows in its public
/// state. The host calls <see cref="BeforeFrame"/> once before every frame; the player queues the
/// pointer events of that frame and waits, frame by frame, for the game's answer.
/// </summary>
public sealed class AutoplayDriver
{
    /// <summary>A game with no drop, no start and no end for this long (game frames, 60 a second) is abandoned.</summary>
    public const int StallFrames = 60 * 60;

    private const int PointerId = 0;
    private const int DragSteps = 8;
    private const int SettleFrames = 6;

    // The guide of the first Classic game teaches one move per step, on these anchors.
    private static readonly IReadOnlyDictionary<int, (int Row, int Column)> GuideAnchors =
        new Dictionary<int, (int, int)> { [1] = (4, 3), [2] = (2, 2) };

    // Windows that are screens or that run out by themselves; the player waits them out.
    private static readonly HashSet<int> NotDialogs =
    [
        (int)WindowEnum.Start, (int)WindowEnum.Main, (int)WindowEnum.Game, (int)WindowEnum.GameRevive,
        (int)WindowEnum.ResultGameOver, (int)WindowEnum.ResultBestScore, (int)WindowEnum.StartEffect,
    ];

    // The buttons that send an unknown dialog away without spending anything, best first.
    private static readonly string[] DismissNames = ["close", "continue", "free", "ok", "skip", "later", "no"];
    private static readonly string[] NeverPress = ["video", "buy", "revive", "home", "shop", "rate"];

    private readonly EngineRuntime _engine;
    private readonly Stack<IEnumerator> _script = new();
    private readonly HashSet<(int Slot, int Row, int Column)> _refused = new();
    private readonly List<int> _scores = new();
    private readonly List<DropRecord> _drops = new();
    private string _refusedBoard = "";
    private int _framesSinceProgress;
    private bool _stalledBefore;
    private bool _pointerDown;
    private Vector2 _pointerAt;

    public AutoplayDriver(EngineRuntime engine, int games)
    {
        if (games < 1) throw new ArgumentOutOfRangeException(nameof(games), "at least one game");
        _engine = engine;
        Games = games;
        _script.Push(Play());
    }

    /// <summary>How many games the player was asked to play.</summary>
    public int Games { get; }

    /// <summary>The final score of every game played so far, in order (an abandoned game counts with its score then).</summary>
    public IReadOnlyList<int> Scores => _scores;

    /// <summary>Drops that landed.</summary>
    public int Moves { get; private set; }

    /// <summary>Games given up because they made no progress.</summary>
    public int Abandoned { get; private set; }

    /// <summary>Frames the player has seen.</summary>
    public int Frames { get; private set; }

    /// <summary>How many of the latest drops <see cref="Drops"/> keeps at least.</summary>
    public const int RecentDrops = 1000;

    /// <summary>The drops tried lately, landed or not, oldest first: the last <see cref="RecentDrops"/> to twice that.</summary>
    public IReadOnlyList<DropRecord> Drops => _drops;

    /// <summary>All games are played (or the player gave up); the host ends the run.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Hears every drop as it ends.</summary>
    public event Action<DropRecord>? Dropped;

    private static UIManager? UI => UIManager.InstOrNull;

    /// <summary>Plays this frame's part: at most one pointer gesture step, then hands the frame to the game.</summary>
    public void BeforeFrame()
    {
        if (IsFinished) return;
        Frames++;
        if (++_framesSinceProgress > StallFrames) OnStall();
        while (_script.Count > 0)
        {
            var top = _script.Peek();
            if (!top.MoveNext())
            {
                _script.Pop();
                continue;
            }
            if (top.Current is IEnumerator inner)
            {
                _script.Push(inner);
                continue;
            }
            return;
        }
        IsFinished = true;
    }

    /// <summary>The run's one summary line: {"games":N,"scores":[...],"best":..,"moves":..,"frames":..,"seconds":..}.</summary>
    public string SummaryJson(int frames, double seconds) =>
        AutoplaySummary.ToJsonLine(_scores, Moves, frames, seconds, Abandoned);

    // ---- the game loop ----------------------------------------------------------------------

    private IEnumerator Play()
    {
        Log($"Playing {Games} Classic game(s)");
        while (_scores.Count < Games)
        {
            var ui = UI;
            var board = GameManager.Inst;
            if (ui == null)
            {
                yield return null;
                continue;
            }

            if (OpenResultWindow(ui) is { } result)
            {
                yield return FinishGame(result, GameDialogActions.Current.ClassicLastScore);
                continue;
            }
            // An ad card sits over everything; a person waits for its close button and presses it.
            if (Component_DesktopAd.Card is { } ad)
            {
                if (ad.CanClose && !ad.IsVideo && ad.Transform.Find("Card/Content/BtnClose") is { } close)
                {
                    Log("Closing the ad card");
                    yield return Press(close);
                    Progress();
                }
                else
                {
                    yield return null;
                }
                continue;
            }
            if (ui.IsOpen((int)WindowEnum.GameRevive))
            {
                // Declining is letting the offer run out; the count-down closes the window.
                yield return null;
                continue;
            }
            // A dialog without a button to send it away (a guide hint) may leave the board playable:
            // the press on the piece finds out.
            if (OpenDialog(ui) is { } dialog && DismissButton(dialog) != null)
            {
                yield return Dismiss(dialog);
                continue;
            }
            if (!ui.IsOpen((int)WindowEnum.Game) && ui.IsOpen((int)WindowEnum.Main))
            {
                yield return PressButton(ui.GetWindow((int)WindowEnum.Main)!, "Content/BtnStartClassics", "Classic");
                if (ui.IsOpen((int)WindowEnum.Game)) Progress();
                continue;
            }
            if (board != null && ui.IsOpen((int)WindowEnum.Game) && IsBoardAtRest(board))
            {
                yield return WaitForSettledBoard(board);
                if (IsBoardAtRest(board) && OpenResultWindow(ui) == null && !HasDismissableDialog(ui))
                    yield return DropOnePiece(board);
                continue;
            }
            yield return null;
        }
        Log($"Played {_scores.Count} game(s): {string.Join(", ", _scores)}");
    }

    private IEnumerator FinishGame(AWindow result, int score)
    {
        _scores.Add(score);
        Progress();
        Log($"Game {_scores.Count} ended with {score} points after {Moves} drops in all (frame {Frames})");
        if (_scores.Count >= Games) yield break;
        yield return PressButton(result, "Content/BtnNextLevel", "replay");
        // The next game is under way once the result window has gone.
        while (result.IsOpen) yield return null;
    }

    private IEnumerator Dismiss(AWindow dialog)
    {
        var button = DismissButton(dialog);
        if (button == null)
        {
            // Nothing to press: it may close by itself; the stall guard stops an endless wait.
            yield return null;
            yield break;
        }
        Log($"Dismissing {dialog.Name} with {button.Node.Name}");
        yield return Press(button.Node);
        for (var i = 0; i < SettleFrames && dialog.IsOpen; i++) yield return null;
    }

    // ---- one drop ---------------------------------------------------------------------------

    private IEnumerator DropOnePiece(GameManager board)
    {
        var signature = BoardSignature(board);
        if (signature != _refusedBoard)
        {
            _refused.Clear();
            _refusedBoard = signature;
        }

        var candidates = Candidates(board);
        var preferred = board.IsClassicGuideLevel && GuideAnchors.TryGetValue(board.ClassicGuideStep, out var anchor)
            ? new[] { anchor }
            : null;
        var plan = DropPlanner.Choose(Filled(board), Unrefused(candidates), preferred);
        if (plan == null)
        {
            // Nothing fits: the board's result check is about to end the game.
            yield return null;
            yield break;
        }
        var piece = GameManager.GetShapeInSlot(board.ShapeContainers[plan.Slot])!;
        var target = board.GetBlockAt(plan.Row, plan.Column)!;
        var plannedCells = candidates.First(c => c.Slot == plan.Slot && c.Row == plan.Row && c.Column == plan.Column).Cells;

        if (PressPoint(piece.Node) is not { } press)
        {
            // Covered for now (a banner's veil): wait and look again rather than give the drop up.
            for (var i = 0; i < SettleFrames; i++) yield return null;
            yield break;
        }
        Down(press);
        yield return null;
        if (board.currentBlockShape != piece)
        {
            // Something lay over the piece (the percentile banner's veil, a closing dialog) or the
            // board was busy: a person waits a moment and tries again; the drop itself is still good.
            Up();
            for (var i = 0; i < SettleFrames; i++) yield return null;
            yield break;
        }

        var aim = BoardReach.PointerForDrop(_engine, board, target)!.Value;
        foreach (var step in DragPath.Steps(_pointerAt, aim, DragSteps))
        {
            Move(step);
            yield return null;
        }
        if (board.hittingBlock != target.Node && board.currentBlockShape == piece)
        {
            // The piece's squares sit on whole canvas units; one correction from where it really is.
            Move(BoardReach.PointerForDrop(_engine, board, target)!.Value);
            yield return null;
        }

        var preview = board.highlightingBlocks.Select(b => (b.RowId, b.ColumnID)).ToList();
        Up();
        yield return null;

        // The drop is decided as the piece lands: its cells are filled, or already emptied again by the lines it cleared.
        var landed = piece.IsDestroyed && plannedCells.All(c => (board.LastDrop.Placed & Brindle.Game.Core.BoardMask.Bit(c.Row, c.Column)) != 0);
        var record = new DropRecord(plan, plannedCells, preview, landed);
        if (_drops.Count >= 2 * RecentDrops) _drops.RemoveRange(0, _drops.Count - RecentDrops + 1);
        _drops.Add(record);
        Dropped?.Invoke(record);
        if (landed)
        {
            Moves++;
            Progress();
        }
        else
        {
            _refused.Add((plan.Slot, plan.Row, plan.Column));
            if (!piece.IsDestroyed) Log($"The drop of slot {plan.Slot} on {plan.Row}-{plan.Column} was refused; trying another");
        }
    }

    private static List<DropCandidate> Candidates(GameManager board)
    {
        var list = new List<DropCandidate>();
        var cells = new List<Block>();
        for (var slot = 0; slot < board.ShapeContainers.Count; slot++)
        {
            var piece = GameManager.GetShapeInSlot(board.ShapeContainers[slot]);
            if (piece == null || piece.FirstBlock == null) continue;
            foreach (var anchor in board.BlockGrid)
            {
                if (anchor.isFilled || !board.CheckShapeCanPlace(anchor, piece)) continue;
                if (!board.GatherTargetCells(anchor, piece, cells, static c => !c.isFilled)) continue;
                list.Add(new DropCandidate(slot, anchor.RowId, anchor.ColumnID, cells.Select(c => (c.RowId, c.ColumnID)).ToList()));
            }
        }
        return list;
    }

    private IEnumerable<DropCandidate> Unrefused(List<DropCandidate> all) =>
        all.Where(c => !_refused.Contains((c.Slot, c.Row, c.Column)));

    private static bool[,] Filled(GameManager board)
    {
        var filled = new bool[DropPlanner.Rows, DropPlanner.Columns];
        foreach (var cell in board.BlockGrid)
            if (cell.isFilled && cell.RowId < DropPlanner.Rows && cell.ColumnID < DropPlanner.Columns) filled[cell.RowId, cell.ColumnID] = true;
        return filled;
    }

    // ---- waiting for the game ---------------------------------------------------------------

    private static bool IsBoardAtRest(GameManager board)
    {
        if (board.HasCheckResult || board.currentBlockShape != null || board.IsClearScreenStop || board.methodQueue.Count > 0) return false;
        var any = false;
        foreach (var slot in board.ShapeContainers)
        {
            var piece = GameManager.GetShapeInSlot(slot);
            if (piece == null) continue;
            any = true;
            // A piece still sliding into its slot is not where a finger would find it yet.
            if (piece.Node.LocalPosition != Vector3.Zero) return false;
        }
        return any;
    }

    // Line clears, the score and the refill run over several frames; the board counts as settled
    // once nothing on it has changed for a few frames.
    private IEnumerator WaitForSettledBoard(GameManager board)
    {
        var last = BoardSignature(board);
        for (var still = 0; still < SettleFrames;)
        {
            yield return null;
            if (board.IsDestroyed) yield break;
            var now = BoardSignature(board);
            still = now == last && IsBoardAtRest(board) ? still + 1 : 0;
            last = now;
        }
    }

    // What the player saw when it gave up, so a stuck game can be told from a weak policy.
    private string DescribeStall()
    {
        var board = GameManager.Inst;
        var ui = UI;
        var open = ui == null ? "" : string.Join(",", Enum.GetValues<WindowEnum>().Where(w => ui.IsOpen((int)w)));
        if (board == null) return "no board; open: " + open;
        var hits = string.Join(",", board.ShapeContainers.Select(GameManager.GetShapeInSlot).Where(p => p != null).Select(p =>
        {
            var (min, size) = p!.Node.Rect;
            var hit = _engine.Input.Raycast(_engine.Camera.WorldToScreen(p.Node.TransformPoint(min + size * 0.5f)));
            return p.Node.Name + " at " + p.Node.LocalPosition + " under " + (hit == null ? "nothing" : hit.PathFrom(null));
        }));
        var candidates = Candidates(board);
        return $"{hits}; {candidates.Count} candidates, {Unrefused(candidates).Count()} not refused, guide {board.IsClassicGuideLevel}/{board.ClassicGuideStep}, input {_engine.Input.Enabled}, touches {_engine.Input.TouchCount}; clear-screen stop {board.IsClearScreenStop}, check {board.HasCheckResult}, dragging {board.currentBlockShape != null}, queue {board.methodQueue.Count}, " +
               $"pieces {board.ShapeInfoString}, board {string.Join("/", board.BlockGridInfo)}, " +
               $"filled {new string(board.BlockGrid.Select(c => c.isFilled ? '#' : '.').ToArray())}, open: {open}";
    }

    private static string BoardSignature(GameManager board) =>
        string.Join("|", board.BlockGridInfo) + "#" + board.ShapeInfoString;

    // ---- windows ----------------------------------------------------------------------------

    private static AWindow? OpenResultWindow(UIManager ui)
    {
        foreach (var id in new[] { (int)WindowEnum.ResultGameOver, (int)WindowEnum.ResultBestScore })
            if (ui.IsOpen(id)) return ui.GetWindow(id);
        return null;
    }

    // Any other open window is a dialog in the way: a pause, a target reached, a hint, an ad card.
    private static AWindow? OpenDialog(UIManager ui)
    {
        var ids = Enum.GetValues<WindowEnum>().Select(e => (int)e).Concat(ui.History).Distinct();
        foreach (var id in ids)
        {
            if (NotDialogs.Contains(id) || !ui.IsOpen(id)) continue;
            return ui.GetWindow(id);
        }
        return null;
    }

    private static bool HasDismissableDialog(UIManager ui) => OpenDialog(ui) is { } dialog && DismissButton(dialog) != null;

    private static Button? DismissButton(AWindow dialog)
    {
        if (!dialog.IsLoad) return null;
        var buttons = dialog.Transform.GetComponentsInChildren<Button>()
            .Where(b => b.IsInteractable())
            .Where(b => !NeverPress.Any(n => b.Node.Name.Contains(n, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        foreach (var name in DismissNames)
        {
            var button = buttons.FirstOrDefault(b => b.Node.Name.Contains(name, StringComparison.OrdinalIgnoreCase));
            if (button != null) return button;
        }
        return null;
    }

    private IEnumerator PressButton(AWindow window, string path, string what)
    {
        var node = window.Find(path);
        if (node == null)
        {
            Log($"{window.Name} has no {what} button at {path}");
            yield return null;
            yield break;
        }
        yield return Press(node);
    }

    // A click as a finger makes it: down on the control, up on it a frame later.
    private IEnumerator Press(Node node)
    {
        if (PressPoint(node) is not { } point)
        {
            // Covered (a window still opening, a fade): try again next time round.
            yield return null;
            yield break;
        }
        Down(point);
        yield return null;
        Up();
        yield return null;
    }

    // ---- the pointer ------------------------------------------------------------------------

    /// <summary>A screen point where a press reaches <paramref name="node"/>, or null while it is covered.</summary>
    public Vector2? PressPoint(Node node) => ScreenReach.PressPoint(_engine, node);

    private void Down(Vector2 screen)
    {
        _engine.Input.PointerDown(PointerId, screen);
        _pointerDown = true;
        _pointerAt = screen;
    }

    private void Move(Vector2 screen)
    {
        _engine.Input.PointerMove(PointerId, screen);
        _pointerAt = screen;
    }

    private void Up()
    {
        if (!_pointerDown) return;
        _engine.Input.PointerUp(PointerId, _pointerAt);
        _pointerDown = false;
    }

    // ---- progress and the stall guard --------------------------------------------------------

    private void Progress()
    {
        _framesSinceProgress = 0;
        _stalledBefore = false;
    }

    // A game stuck for a minute is given up: the finger lets go, the game counts with its score so
    // far, and a new one is started from the pause window. A second stall in a row ends the run.
    private void OnStall()
    {
        _framesSinceProgress = 0;
        Up();
        _script.Clear();
        var score = GameManager.Inst?.ModeRules.LastScore ?? 0;
        if (_stalledBefore)
        {
            Log($"No progress for {StallFrames / 60} s again; the run stops after {_scores.Count} game(s)");
            IsFinished = true;
            return;
        }
        _stalledBefore = true;
        Abandoned++;
        _scores.Add(score);
        Log($"Game {_scores.Count} made no progress for {StallFrames / 60} s; abandoned with {score} points ({DescribeStall()})");
        if (_scores.Count >= Games)
        {
            IsFinished = true;
            return;
        }
        _script.Push(Play());
        _script.Push(RestartFromPause());
    }

    private IEnumerator RestartFromPause()
    {
        var ui = UI;
        if (ui == null || !ui.IsOpen((int)WindowEnum.Game)) yield break;
        if (!ui.IsOpen((int)WindowEnum.GamePause))
            yield return PressButton(ui.GetWindow((int)WindowEnum.Game)!, "Content/Top/Classic/BtnPause", "pause");
        for (var i = 0; i < 60 && !ui.IsOpen((int)WindowEnum.GamePause); i++) yield return null;
        if (ui.GetWindow((int)WindowEnum.GamePause) is { IsOpen: true } pause)
            yield return PressButton(pause, "Content/Btn_Replay", "replay");
    }

    private void Log(string text) => _engine.Log.Info("[Autoplay] " + text);
}
