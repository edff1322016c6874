using System.Collections;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Input;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;
using Brindle.Game.UI.Windows;
using Brindle.Host.Hosting;

namespace Brindle.Host.Autoplay;

/// <summary>One drop the autoplayer made: what it planned, what the board previewed under the piece, and whether it landed.</summary>
public sealed record DropRecord(PlannedDrop Plan, IReadOnlyList<(int Row, int Column)> PlannedCells,
    IReadOnlyList<(int Row, int Column)> PreviewCells, bool Landed);

/// <summary>
/// A built-in player: it plays Classic games (or Adventure levels, started from the main menu's level
/// button) to their end the way a person does, with pointer presses, moves and releases in screen
/// pixels, and reads only what the game shows in its public state. The host calls
/// <see cref="BeforeFrame"/> once before every frame; the player queues the pointer events of that
/// frame and waits, frame by frame, for the game's answer.
///
/// It is a good player but not a perfect one: most drops are the planner's best, a seeded few are
/// any drop that fits, so games end and the paths around an end (revive offers, results) are played
/// too. It accepts a revive, and the doubled fire time, by watching the rewarded card about half of
/// the time, also seeded; so the same seed plays the same run.
/// </summary>
public sealed class AutoplayDriver
{
    /// <summary>A game with no drop, no start and no end for this long (game frames, 60 a second) is abandoned.</summary>
    public const int StallFrames = 60 * 60;

    private const int PointerId = 0;
    private const int DragSteps = 8;
    private const int SettleFrames = 6;

    /// <summary>The share of drops made anywhere that fits rather than at the planner's best.</summary>
    public const double CarelessShare = 0.2;

    /// <summary>The share of revive offers (and of doubled fire times) the player takes by watching the card.</summary>
    public const double WatchShare = 0.5;

    // The guide of the first Classic game teaches one move per step, on these anchors.
    private static readonly IReadOnlyDictionary<int, (int Row, int Column)> GuideAnchors =
        new Dictionary<int, (int, int)> { [1] = (4, 3), [2] = (2, 2) };

    // Windows that are screens or that run out by themselves; the player waits them out.
    private static readonly HashSet<int> NotDialogs =
    [
        (int)WindowEnum.Start, (int)WindowEnum.Main, (int)WindowEnum.Game, (int)WindowEnum.GameRevive,
        (int)WindowEnum.ResultGameOver, (int)WindowEnum.ResultBestScore, (int)WindowEnum.StartEffect,
        (int)WindowEnum.AdventureTarget, (int)WindowEnum.AdventureGoodJob, (int)WindowEnum.AdventureSucc,
        (int)WindowEnum.AdventureFail, (int)WindowEnum.Congratulation,
    ];

    // Where each end window's "play on" button sits.
    private static readonly Dictionary<int, string> PlayOnButtons = new()
    {
        [(int)WindowEnum.ResultGameOver] = "Content/BtnNextLevel",
        [(int)WindowEnum.ResultBestScore] = "Content/BtnNextLevel",
        [(int)WindowEnum.AdventureSucc] = "Content/Bottom/BtnNextLevel",
        [(int)WindowEnum.AdventureFail] = "Content/Bottom/BtnRetry",
    };

    // The buttons that send an unknown dialog away without spending anything, best first.
    private static readonly string[] DismissNames = ["close", "continue", "free", "ok", "skip", "later", "no"];
    private static readonly string[] NeverPress = ["video", "buy", "revive", "home", "shop", "rate"];

    private readonly EngineRuntime _engine;
    private readonly Random _choices;
    private readonly PlayRecorder? _recorder;
    private readonly Stack<IEnumerator> _script = new();
    private readonly HashSet<(int Slot, int Row, int Column)> _refused = new();
    private readonly List<int> _scores = new();
    private readonly List<DropRecord> _drops = new();
    private string _refusedBoard = "";
    private int _framesSinceProgress;
    private bool _stalledBefore;
    private bool _pointerDown;
    private Vector2 _pointerAt;

    /// <param name="seed">Seeds the player's own choices (careless drops, watching cards), apart from the game's draws.</param>
    /// <param name="recorder">The watcher whose counts go into the summary line; may be null.</param>
    public AutoplayDriver(EngineRuntime engine, int games, AutoplayMode mode = AutoplayMode.Classic, int seed = 0, PlayRecorder? recorder = null)
    {
        if (games < 1) throw new ArgumentOutOfRangeException(nameof(games), "at least one game");
        _engine = engine;
        Games = games;
        Mode = mode;
        _choices = new Random(unchecked(seed * 31 + 17));
        _recorder = recorder;
        _script.Push(Play());
    }

    /// <summary>Classic games or Adventure levels.</summary>
    public AutoplayMode Mode { get; }

    /// <summary>Revive offers taken by watching the card to its end.</summary>
    public int RevivesTaken { get; private set; }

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

    private UIManager? UI => _engine.Find<UIManager>();

    private GameManager? Board => _engine.Find<GameManager>() is { IsDestroyed: false } board ? board : null;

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

    /// <summary>The run's one summary line (see <see cref="AutoplaySummary"/>).</summary>
    public string SummaryJson(int frames, double seconds) =>
        AutoplaySummary.ToJsonLine(new AutoplaySummary.Figures(Mode, _scores, Moves, frames, seconds, Abandoned,
            _recorder?.LinesCleared ?? 0, _recorder?.Revives ?? RevivesTaken, _recorder?.SlowestRefillMs ?? 0));

    // ---- the game loop ----------------------------------------------------------------------

    private IEnumerator Play()
    {
        var what = Mode switch
        {
            AutoplayMode.Adventure => "Adventure level(s)",
            AutoplayMode.Daily => "daily game(s)",
            _ => "Classic game(s)",
        };
        Log($"Playing {Games} {what}");
        while (_scores.Count < Games)
        {
            var ui = UI;
            var board = Board;
            if (ui == null)
            {
                yield return null;
                continue;
            }

            ForgetAnsweredOffers(ui);
            // Playing levels: the first start's guide is a Classic game; once it is taught, home to the level button.
            if (Mode != AutoplayMode.Classic && IsClassicPastGuide(board) && !IsDailyGame && ui.IsOpen((int)WindowEnum.Game))
            {
                yield return LeaveClassic(ui);
                continue;
            }
            if (OpenEndWindow(ui) is { } end)
            {
                yield return FinishGame(end, EndScore(end));
                continue;
            }
            // An ad card sits over everything; a person waits for its close button and presses it.
            if (Component_DesktopAd.CardOn(_engine) is { } ad)
            {
                yield return SitThrough(ad);
                continue;
            }
            if (ui.IsOpen((int)WindowEnum.GameRevive))
            {
                yield return AnswerRevive(ui.GetWindow((int)WindowEnum.GameRevive)!);
                continue;
            }
            if (ui.IsOpen((int)WindowEnum.Congratulation))
            {
                yield return AnswerCongratulation(ui.GetWindow((int)WindowEnum.Congratulation)!);
                continue;
            }
            if (Mode == AutoplayMode.Daily && ui.GetWindow((int)WindowEnum.Daily) is { IsOpen: true } daily)
            {
                yield return PlayToday(daily);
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
                yield return StartFromMenu(ui);
                continue;
            }
            if (board != null && ui.IsOpen((int)WindowEnum.Game) && IsBoardAtRest(board))
            {
                yield return WaitForSettledBoard(board);
                if (IsBoardAtRest(board) && OpenEndWindow(ui) == null && !HasDismissableDialog(ui))
                    yield return DropOnePiece(board);
                continue;
            }
            yield return null;
        }
        Log($"Played {_scores.Count} {what}: {string.Join(", ", _scores)}");
    }

    // The daily screen grows in; its play button is pressed once a finger can find it.
    private IEnumerator PlayToday(AWindow daily)
    {
        for (var i = 0; i < 120 && daily.IsOpen; i++)
        {
            if (daily.Find("Content/BtnPlay") is { } play && PressPoint(play) != null)
            {
                yield return Press(play);
                for (var j = 0; j < 60 && daily.IsOpen; j++) yield return null;
                yield break;
            }
            yield return null;
        }
    }

    private bool IsDailyGame => _engine.Find<Brindle.Game.Client.Client>()?.Game?.IsDailyGame == true;

    private static bool IsClassicPastGuide(GameManager? board) =>
        board != null && !board.IsDestroyed && board.CurrentGameMode == Brindle.Game.Core.GameMode.Classic && !board.IsClassicGuideLevel;

    private IEnumerator LeaveClassic(UIManager ui)
    {
        var game = ui.GetWindow((int)WindowEnum.Game)!;
        if (ui.GetWindow((int)WindowEnum.ResultGameOver) is { IsOpen: true } over)
        {
            yield return PressButton(over, "Content/BtnHome", "home");
            yield break;
        }
        if (ui.GetWindow((int)WindowEnum.ResultBestScore) is { IsOpen: true } best)
        {
            yield return PressButton(best, "Content/BtnHome", "home");
            yield break;
        }
        if (Component_DesktopAd.CardOn(_engine) is { } ad)
        {
            yield return SitThrough(ad);
            yield break;
        }
        if (!ui.IsOpen((int)WindowEnum.GamePause))
        {
            Log("The guide is done; home to the level button");
            yield return PressButton(game, "Content/Top/Classic/BtnPause", "pause");
            for (var i = 0; i < 60 && !ui.IsOpen((int)WindowEnum.GamePause); i++) yield return null;
        }
        if (ui.GetWindow((int)WindowEnum.GamePause) is { IsOpen: true } pause)
        {
            yield return PressButton(pause, "Content/Btn_Home", "home");
            for (var i = 0; i < 120 && ui.IsOpen((int)WindowEnum.Game); i++) yield return null;
            Progress();
        }
    }

    // The first game of a new player is the Classic guide whatever was asked; after it the menu
    // button of the mode starts the next one.
    private IEnumerator StartFromMenu(UIManager ui)
    {
        var main = ui.GetWindow((int)WindowEnum.Main)!;
        if (Mode == AutoplayMode.Adventure)
        {
            yield return PressButton(main, "Content/BtnStartAdventureLevel", "Adventure level");
        }
        else if (Mode == AutoplayMode.Daily)
        {
            // The daily button opens the daily screen, whose play button starts the day's game.
            yield return PressButton(main, "Content/Bottom/BtnDaily", "daily");
            for (var i = 0; i < 120 && !ui.IsOpen((int)WindowEnum.Daily); i++) yield return null;
        }
        else
            yield return PressButton(main, "Content/BtnStartClassics", "Classic");
        if (ui.IsOpen((int)WindowEnum.Game)) Progress();
    }

    private IEnumerator FinishGame(AWindow end, int score)
    {
        _scores.Add(score);
        Progress();
        var mode = Board?.CurrentGameMode.ToString() ?? "?";
        Log($"Game {_scores.Count} ({mode}) ended with {score} points after {Moves} drops in all (frame {Frames})");
        if (_scores.Count >= Games) yield break;
        // The result's buttons may still be growing in; keep trying until the window goes.
        var path = PlayOnButtons[end.Id];
        for (var tries = 0; end.IsOpen && tries < 600; tries++)
        {
            if (end.Find(path) is { } button && PressPoint(button) != null) yield return Press(button);
            else yield return null;
        }
    }

    private int EndScore(AWindow end)
    {
        if (end.Id is (int)WindowEnum.ResultGameOver or (int)WindowEnum.ResultBestScore)
            return GameDialogActions.Of(_engine).ClassicLastScore;
        return Board?.ModeRules.CurrentScoreGrade ?? 0;
    }

    // A rewarded card pays only when it has run to the end; an interstitial can be closed once its
    // button wakes.
    private IEnumerator SitThrough(Component_DesktopAd ad)
    {
        var ready = ad.CanClose && (!ad.IsVideo || ad.IsWatched);
        if (ready && ad.Transform.Find("Card/Content/BtnClose") is { } close)
        {
            Log(ad.IsVideo ? "Closing the watched card" : "Closing the ad card");
            yield return Press(close);
            Progress();
        }
        else
        {
            yield return null;
        }
    }

    // The answer to the offer on screen, decided once per offer (seeded); forgotten when it goes.
    private bool? _reviveChoice;
    private bool? _fireTimeChoice;

    // Half the offers (seeded) are taken by watching the card; the rest are turned down with
    // "No thanks", or left to run out where there is no such button.
    private IEnumerator AnswerRevive(AWindow revive)
    {
        if (_reviveChoice == null)
        {
            _reviveChoice = _choices.NextDouble() < WatchShare;
            Log(_reviveChoice.Value ? "Taking the revive offer" : "Turning the revive offer down");
        }
        var watch = _reviveChoice.Value;
        var path = watch ? "Content/BtnRevive" : "Content/BtnNoThanks";
        if (revive.Find(path) is { } button && button.ActiveInHierarchy && PressPoint(button) != null)
        {
            yield return Press(button);
            Progress();
            // The card comes through the native side a few frames later; one press is enough.
            for (var i = 0; i < 120 && revive.IsOpen && Component_DesktopAd.CardOn(_engine) == null; i++) yield return null;
            if (watch && Component_DesktopAd.CardOn(_engine) != null) RevivesTaken++;
            else if (watch && revive.IsOpen && ++_pressesWithoutCard >= PressesBeforeGivingUp) _reviveChoice = VideoNeverStarted("revive");
            yield break;
        }
        yield return null;
    }

    private IEnumerator AnswerCongratulation(AWindow congratulation)
    {
        if (_fireTimeChoice == null)
        {
            _fireTimeChoice = _choices.NextDouble() < WatchShare;
            Log(_fireTimeChoice.Value ? "Doubling the fire time with the card" : "Taking the free fire time");
        }
        // Where the doubled fire time is not offered (the daily challenge), the free one is the only way on.
        var doubled = _fireTimeChoice.Value && congratulation.Find("Content/VideoBG") is { ActiveInHierarchy: true };
        var path = doubled ? "Content/VideoBG/Btn_Video" : "Content/FreeBG/Btn_Free";
        if (congratulation.Find(path) is { } button && PressPoint(button) != null)
        {
            yield return Press(button);
            Progress();
            for (var i = 0; i < 120 && congratulation.IsOpen && Component_DesktopAd.CardOn(_engine) == null; i++) yield return null;
            if (doubled && congratulation.IsOpen && Component_DesktopAd.CardOn(_engine) == null && ++_pressesWithoutCard >= PressesBeforeGivingUp)
                _fireTimeChoice = VideoNeverStarted("doubled fire time");
            yield break;
        }
        yield return null;
    }

    /// <summary>Offers whose video never started after the watch button was pressed.</summary>
    public int VideosNeverStarted { get; private set; }

    /// <summary>Presses of "watch" that bring no card before the player takes the other choice.</summary>
    public const int PressesBeforeGivingUp = 3;

    // Presses of the offer on screen that brought no card (a press on a button still growing in
    // does nothing, so one alone proves nothing).
    private int _pressesWithoutCard;

    // No card came of the presses (no video ready): a person presses no more and takes the other way,
    // which is also what the choice reads from now until this offer goes.
    private bool VideoNeverStarted(string offer)
    {
        VideosNeverStarted++;
        Log($"The video for the {offer} never started; turning to the other choice");
        return false;
    }

    private void ForgetAnsweredOffers(UIManager ui)
    {
        if (!ui.IsOpen((int)WindowEnum.GameRevive)) _reviveChoice = null;
        if (!ui.IsOpen((int)WindowEnum.Congratulation)) _fireTimeChoice = null;
        if (_reviveChoice == null && _fireTimeChoice == null) _pressesWithoutCard = 0;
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
        var open = Unrefused(candidates).ToList();
        // Now and then a drop anywhere it fits, as a hurried person plays (never in the guide).
        if (preferred == null && open.Count > 1 && _choices.NextDouble() < CarelessShare)
            open = [open[_choices.Next(open.Count)]];
        var plan = DropPlanner.Choose(Filled(board), open, preferred);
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
        if (board.Hand.Held != piece)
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
        if (board.Hand.HitCell != target.Node && board.Hand.Held == piece)
        {
            // The piece's squares sit on whole canvas units; one correction from where it really is.
            Move(BoardReach.PointerForDrop(_engine, board, target)!.Value);
            yield return null;
        }

        var preview = board.Hand.Landing.Select(b => (b.RowId, b.ColumnID)).ToList();
        // The score before the release: a drop's points may come at once with it.
        var scoreBefore = ScoreOf(board);
        Up();
        yield return null;

        // The drop is decided as the piece lands: its cells are filled, or already emptied again by the lines it cleared.
        var landed = piece.IsDestroyed && plannedCells.All(c => (board.LineClear.LastDrop.Placed & Brindle.Game.Core.BoardMask.Bit(c.Row, c.Column)) != 0);
        var record = new DropRecord(plan, plannedCells, preview, landed);
        if (_drops.Count >= 2 * RecentDrops) _drops.RemoveRange(0, _drops.Count - RecentDrops + 1);
        _drops.Add(record);
        Dropped?.Invoke(record);
        if (landed)
        {
            Moves++;
            Progress();
            if (plan.LinesCleared > 0) yield return WaitForLinePoints(board, scoreBefore, plannedCells.Count, plan.LinesCleared);
        }
        else
        {
            _refused.Add((plan.Slot, plan.Row, plan.Column));
            if (!piece.IsDestroyed) Log($"The drop of slot {plan.Slot} on {plan.Row}-{plan.Column} was refused; trying another");
        }
    }

    // A clearing drop's line points may wait for its combo presentation; a person watches it before
    // the next drop, so every drop's points are in before the next one (and the record says so).
    // Every line is worth at least ten points, more than the squares of any piece.
    private static IEnumerator WaitForLinePoints(GameManager board, int before, int squares, int lines)
    {
        // Star levels score nothing.
        if (board.CurrentGameMode != Brindle.Game.Core.GameMode.Classic && board.ModeRules.ClearanceType == Brindle.Game.Core.ClearanceConditionType.Star) yield break;
        var wanted = before + squares + 10 * lines;
        for (var i = 0; i < 240 && !board.IsDestroyed && !board.HasCheckResult && ScoreOf(board) < wanted; i++) yield return null;
    }

    private static int ScoreOf(GameManager board) =>
        board.CurrentGameMode == Brindle.Game.Core.GameMode.Classic ? board.ModeRules.LastScore : board.ModeRules.CurrentScoreGrade;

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

    private static bool IsBoardAtRest(GameManager board) => BoardReach.IsAtRest(board);

    // Line clears, the score and the refill run over several frames; the board counts as settled
    // once nothing on it has changed for a few frames. A game that ends meanwhile ends the wait.
    private IEnumerator WaitForSettledBoard(GameManager board)
    {
        var last = BoardSignature(board);
        for (var still = 0; still < SettleFrames;)
        {
            yield return null;
            if (board.IsDestroyed || !IsBoardAtRest(board)) yield break;
            var now = BoardSignature(board);
            still = now == last ? still + 1 : 0;
            last = now;
        }
    }

    // What the player saw when it gave up, so a stuck game can be told from a weak policy.
    private string DescribeStall()
    {
        var board = Board;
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
        return $"{hits}; {candidates.Count} candidates, {Unrefused(candidates).Count()} not refused, guide {board.IsClassicGuideLevel}/{board.ClassicGuideStep}, input {_engine.Input.Enabled}, touches {_engine.Input.TouchCount}; clear-screen stop {board.LineClear.IsClearScreenStop}, check {board.HasCheckResult}, dragging {board.Hand.Held != null}, queue {board.LineClear.methodQueue.Count}, " +
               $"pieces {board.ShapeInfoString}, board {string.Join("/", board.BlockGridInfo)}, " +
               $"filled {new string(board.BlockGrid.Select(c => c.isFilled ? '#' : '.').ToArray())}, open: {open}";
    }

    private static string BoardSignature(GameManager board) =>
        string.Join("|", board.BlockGridInfo) + "#" + board.ShapeInfoString;

    // ---- windows ----------------------------------------------------------------------------

    private static AWindow? OpenEndWindow(UIManager ui)
    {
        foreach (var id in PlayOnButtons.Keys)
            if (ui.IsOpen(id)) return ui.GetWindow(id);
        return null;
    }

    // Any other open window is a dialog in the way: a pause, a target reached, a hint, an ad card.
    private static AWindow? OpenDialog(UIManager ui)
    {
        foreach (var id in ui.WindowIds)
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
        var score = Board?.ModeRules.LastScore ?? 0;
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
        {
            var pauseButton = Board?.CurrentGameMode == Brindle.Game.Core.GameMode.Classic
                ? "Content/Top/Classic/BtnPause" : "Content/Top/Adventure/BtnPause";
            yield return PressButton(ui.GetWindow((int)WindowEnum.Game)!, pauseButton, "pause");
        }
        for (var i = 0; i < 60 && !ui.IsOpen((int)WindowEnum.GamePause); i++) yield return null;
        if (ui.GetWindow((int)WindowEnum.GamePause) is { IsOpen: true } pause)
            yield return PressButton(pause, "Content/Btn_Replay", "replay");
    }

    private void Log(string text) => _engine.Log.Info("[Autoplay] " + text);
}
