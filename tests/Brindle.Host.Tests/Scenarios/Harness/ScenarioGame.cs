using System.Numerics;
using System.Text;
using Brindle.Engine;
using Brindle.Engine.Input;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;
using Brindle.Host.Autoplay;
using Brindle.Host.Hosting;
using Brindle.Testing;
using GameClient = Brindle.Game.Client.Client;

namespace Brindle.Host.Tests.Scenarios.Harness;

/// <summary>
/// The real game, headless, for stories told as a player lives them.
///
/// <see cref="Start"/> runs the same <see cref="HeadlessSession"/> as <c>--headless</c> on a data
/// folder of its own (real save files, preferences and stand-in files on disk) and waits until the
/// loading screen has handed over. Everything a test does goes through the engine's input: presses
/// and clicks on nodes found by their path in a window (<see cref="Click(WindowEnum,string)"/>),
/// drags of a slot's piece to a board cell (<see cref="DragPiece"/>, aimed through
/// <see cref="BoardReach"/>, the one place that knows how a held piece follows the finger), and keys
/// (<see cref="PressKey"/>). Waiting is by the game's own clock: <see cref="WaitForWindow"/>,
/// <see cref="WaitUntilSettled"/>, <see cref="RunUntil"/>. <see cref="Restart"/> quits through the
/// quit path (the game saves) and starts again on the same folder.
///
/// Scenario tests live in tests/Brindle.Host.Tests/Scenarios. Each game keeps its own engine, so
/// they run side by side.
/// </summary>
public sealed class ScenarioGame : IDisposable
{
    /// <summary>How long (game seconds) the waits wait by default before they fail the test.</summary>
    public const float DefaultPatience = 20f;

    private const int DragSteps = 8;
    private const int SettleFrames = 6;

    private readonly ScenarioSetup _setup;
    private readonly bool _ownsFolder;
    private HeadlessSession? _session;
    private TestInput? _play;

    private ScenarioGame(ScenarioSetup setup, string dataDir, bool ownsFolder)
    {
        _setup = setup;
        DataDir = dataDir;
        _ownsFolder = ownsFolder;
    }

    /// <summary>Starts the game on a fresh data folder (or the setup's) and waits for the first screen after loading.</summary>
    public static ScenarioGame Start(ScenarioSetup? setup = null)
    {
        setup ??= new ScenarioSetup();
        var ownsFolder = setup.DataDir == null;
        var folder = setup.DataDir ?? Path.Combine(Path.GetTempPath(), "brindle-scenario-" + Guid.NewGuid().ToString("N"));
        var game = new ScenarioGame(setup, folder, ownsFolder);
        game.Launch();
        return game;
    }

    /// <summary>The persistent data folder: the save archive, preferences and stand-in files live here.</summary>
    public string DataDir { get; }

    public HeadlessSession Session => _session ?? throw new InvalidOperationException("The game is not running");
    public GameHost Host => Session.Host;
    public EngineRuntime Engine => Host.Engine;
    public InputSystem Input => Engine.Input;
    public UIManager UI => Host.UI ?? throw new InvalidOperationException("The window framework is not up");
    public GameClient Client => Host.Client ?? throw new InvalidOperationException("The game has not booted");

    /// <summary>The board of the game window, while a game is on.</summary>
    public GameManager? Board => Engine.Find<GameManager>() is { IsDestroyed: false } board ? board : null;

    /// <summary>The board, or a failed test when there is none.</summary>
    public GameManager RequireBoard() => Board ?? throw new InvalidOperationException("No board: " + Describe());

    // ---- lifecycle ---------------------------------------------------------------------------

    private void Launch()
    {
        Directory.CreateDirectory(DataDir);
        foreach (var (name, text) in _setup.Files) File.WriteAllText(Path.Combine(DataDir, name), text);
        var options = new CommandLineOptions { Headless = true, DataDir = DataDir, Seed = _setup.Seed, Log = _setup.EchoLog, Record = _setup.Record, Replay = _setup.Replay };
        _session = new HeadlessSession(options, _setup.ClockStart);
        _play = new TestInput(_session.Host.Engine, Frames, Describe);
        _setup.BeforeBoot?.Invoke(Host);
        _session.Boot();
        if (_setup.WaitForFirstScreen)
        {
            WaitUntil(() => GameClient.IsInited && !UI.IsOpen((int)WindowEnum.Start)
                && (UI.IsOpen((int)WindowEnum.Main) || UI.IsOpen((int)WindowEnum.Game)), "the first screen after loading", 30f);
        }
    }

    /// <summary>
    /// Quits as closing the window does (the game writes its save), then starts the game again on the
    /// same data folder, as a player who comes back. Returns this, now running the new process.
    /// </summary>
    public ScenarioGame Restart()
    {
        Shutdown();
        Launch();
        return this;
    }

    /// <summary>The quit path and the end of the run; the data folder stays until <see cref="Dispose"/>.</summary>
    public void Shutdown()
    {
        if (_session == null) return;
        _play?.Release();
        _session.Finish(TextWriter.Null);
        _session.Dispose();
        _session = null;
    }

    public void Dispose()
    {
        Shutdown();
        if (!_ownsFolder) return;
        try
        {
            if (Directory.Exists(DataDir)) Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    // ---- time --------------------------------------------------------------------------------

    /// <summary>Runs frames of 1/60 s.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Session.Step();
    }

    /// <summary>Runs frames until at least this much real (unscaled) time has passed.</summary>
    public void Seconds(float seconds)
    {
        var end = Engine.Clock.UnscaledTime + seconds;
        while (Engine.Clock.UnscaledTime < end - 1e-4f) Session.Step();
    }

    /// <summary>Runs frames until the condition holds; false when it still does not after <paramref name="seconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = DefaultPatience)
    {
        var end = Engine.Clock.UnscaledTime + seconds;
        while (!condition())
        {
            if (Engine.Clock.UnscaledTime >= end) return false;
            Session.Step();
        }
        return true;
    }

    /// <summary>Runs frames until the condition holds, or fails the test naming what it waited for and what was on screen.</summary>
    public void WaitUntil(Func<bool> condition, string what, float seconds = DefaultPatience)
    {
        if (!RunUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s for {what}; {Describe()}");
    }

    // ---- windows -----------------------------------------------------------------------------

    public bool IsOpen(WindowEnum window) => UI.IsOpen((int)window);

    public AWindow Window(WindowEnum window) => UI.GetWindow((int)window) ?? throw new InvalidOperationException(window + " is not registered");

    public T Window<T>() where T : AWindow => UI.GetWindow<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not registered");

    /// <summary>The windows open now, in id order.</summary>
    public IReadOnlyList<WindowEnum> OpenWindows =>
        Enum.GetValues<WindowEnum>().Where(w => UI.IsOpen((int)w)).ToList();

    /// <summary>Waits until the window is open and a finger could reach its buttons (its pop-in has run).</summary>
    public AWindow WaitForWindow(WindowEnum window, float seconds = DefaultPatience) =>
        WaitForWindow(Window(window), seconds);

    public void WaitForClosed(WindowEnum window, float seconds = DefaultPatience) =>
        WaitUntil(() => !IsOpen(window), window + " to close", seconds);

    /// <summary>The same for a window known by its class.</summary>
    public T WaitForWindow<T>(float seconds = DefaultPatience) where T : AWindow =>
        (T)WaitForWindow(Window<T>(), seconds);

    public void WaitForClosed<T>(float seconds = DefaultPatience) where T : AWindow =>
        WaitUntil(() => !UI.IsOpen<T>(), typeof(T).Name + " to close", seconds);

    private AWindow WaitForWindow(AWindow w, float seconds)
    {
        WaitUntil(() => w.IsOpen && InputOpen(), w.Name + " to open", seconds);
        // A dialog pops in over a few frames; its buttons take presses once it stands still.
        WaitUntil(() => !IsMoving(w.Transform), w.Name + " to finish opening", 3f);
        return w;
    }

    private bool InputOpen() => Input.Enabled;

    private bool IsMoving(Node root)
    {
        var content = root.Find("Content") ?? root;
        return Engine.Tweens.IsTweening(content);
    }

    /// <summary>The node at a child path of an open window, or a failed test.</summary>
    public Node Find(WindowEnum window, string path)
    {
        var w = Window(window);
        if (!w.IsOpen) throw new InvalidOperationException($"{window} is not open; {Describe()}");
        return w.Find(path) ?? throw new InvalidOperationException($"{window} has no node at {path}");
    }

    // ---- the desktop's drawn ad cards ---------------------------------------------------------

    /// <summary>The drawn interstitial or rewarded card on screen, if any.</summary>
    public Component_DesktopAd? AdCard => Component_DesktopAd.CardOn(Engine);

    /// <summary>
    /// Waits out a card as a player does: for a rewarded card until it has paid (its count-down ran
    /// out), for an interstitial until it can be closed; then presses its close button.
    /// </summary>
    public void SitThroughAdCard(float seconds = DefaultPatience)
    {
        WaitUntil(() => AdCard != null, "an ad card", seconds);
        var card = AdCard!;
        WaitUntil(() => card.CanClose && (!card.IsVideo || card.IsWatched), "the ad card's count-down", seconds);
        Click(card.Transform.Find("Card/Content/BtnClose")!);
        WaitUntil(() => AdCard == null, "the ad card to close", 3f);
    }

    /// <summary>Closes a card on screen at once where it lets the player (a rewarded card before it paid); false when it cannot be closed yet or there is none.</summary>
    public bool LeaveAdCard()
    {
        if (AdCard is not { CanClose: true } card) return false;
        Click(card.Transform.Find("Card/Content/BtnClose")!);
        return AdCard == null;
    }

    /// <summary>Sits through a card when one comes within <paramref name="seconds"/>; true when there was one.</summary>
    public bool SitThroughAdCardIfAny(float seconds = 1f)
    {
        if (!RunUntil(() => AdCard != null, seconds)) return false;
        SitThroughAdCard();
        return true;
    }

    // ---- the pointer -------------------------------------------------------------------------

    /// <summary>The shared test input on this run's engine: every click, drag and key below goes through it.</summary>
    public TestInput Play => _play ?? throw new InvalidOperationException("The game is not running");

    /// <summary>A click as a quick tap makes it: press and release in the same frame, on the node at the path.</summary>
    public void Click(WindowEnum window, string path) => Click(Find(window, path));

    /// <inheritdoc cref="Click(WindowEnum,string)"/>
    public void Click(Node node) => Play.Click(node);

    /// <summary>A press held for some frames, then released on the same spot (a deliberate click).</summary>
    public void Press(WindowEnum window, string path, int holdFrames = 1) => Press(Find(window, path), holdFrames);

    /// <inheritdoc cref="Press(WindowEnum,string,int)"/>
    public void Press(Node node, int holdFrames = 1) => Play.Press(node, holdFrames);

    /// <summary>The screen point where a press reaches the node; a failed test when something covers it all.</summary>
    public Vector2 Reach(Node node) => Play.Reach(node);

    /// <summary>Whether a press could reach the node now.</summary>
    public bool CanReach(Node node) => Play.CanReach(node);

    /// <inheritdoc cref="TestInput.Tap"/>
    public void Tap(Vector2 screen) => Play.Tap(screen);

    public void PointerDown(Vector2 screen) => Play.PointerDown(screen);

    public void PointerMove(Vector2 screen) => Play.PointerMove(screen);

    /// <summary>Lets go where the pointer is.</summary>
    public void PointerUp() => Play.PointerUp();

    /// <summary>The mouse wheel turned over the node by <paramref name="notches"/> (positive: away from the player).</summary>
    public void Scroll(Node node, float notches) => Play.Scroll(node, notches);

    // ---- the keyboard ------------------------------------------------------------------------

    /// <summary>A key tapped: down and up in the same frame, with any modifiers held around it.</summary>
    public void PressKey(Key key, params Key[] modifiers) => Play.PressKey(key, modifiers);

    /// <summary>A key held for some frames, then released.</summary>
    public void HoldKey(Key key, int frames) => Play.HoldKey(key, frames);

    // ---- a gamepad -----------------------------------------------------------------------------

    /// <summary>A pad button pressed and let go within one frame.</summary>
    public void PressPad(PadButton button) => Play.PressPad(button);

    /// <summary>A pad button held for some frames, then let go.</summary>
    public void HoldPad(PadButton button, int frames) => Play.HoldPad(button, frames);

    /// <summary>The left stick pushed to (x, y) (x right, y down) for some frames, then let back to the middle.</summary>
    public void PushStick(float x, float y, int frames = 2) => Play.PushStick(x, y, frames);

    /// <summary>The back key (Escape), tapped.</summary>
    public void Back() => Play.Back();

    /// <summary>The keyboard's focus and board keys.</summary>
    public KeyboardControls Keys => Client.Node.GetComponent<KeyboardControls>() ?? throw new InvalidOperationException("No keyboard controls");

    /// <summary>The back key's component (what its last press did is in <see cref="KovaBackClick.LastAction"/>).</summary>
    public Brindle.Game.Client.Modules.Kova.KovaBackClick BackKey =>
        Client.Node.GetComponent<Brindle.Game.Client.Modules.Kova.KovaBackClick>() ?? throw new InvalidOperationException("No back key");

    /// <summary>Presses Tab until the keyboard focus is on the node's button; a failed test when it never comes.</summary>
    public void TabTo(Node button, int maxPresses = 40)
    {
        for (var i = 0; i < maxPresses; i++)
        {
            if (Keys.Focused?.Node == button) return;
            PressKey(Key.Tab);
        }
        if (Keys.Focused?.Node != button)
            throw new InvalidOperationException($"Tab never reached {button.Name} (focus on {Keys.Focused?.Node.Name ?? "nothing"}); {Describe()}");
    }

    // ---- the board ---------------------------------------------------------------------------

    /// <summary>The piece in a slot (0, 1, 2), or null when the slot is empty.</summary>
    public ShapeInfo? PieceIn(int slot)
    {
        var board = RequireBoard();
        return slot < board.ShapeContainers.Count ? GameManager.GetShapeInSlot(board.ShapeContainers[slot]) : null;
    }

    /// <summary>Whether the board takes the next drop: no piece held, no result shown, nothing clearing, every piece home in its slot.</summary>
    public bool IsBoardAtRest()
    {
        var board = Board;
        return board != null && IsOpen(WindowEnum.Game) && BoardReach.IsAtRest(board);
    }

    /// <summary>Waits until the board is at rest and has not changed for a few frames (clears, score and refill done).</summary>
    public void WaitUntilSettled(float seconds = DefaultPatience)
    {
        if (!TrySettle(seconds)) throw new TimeoutException($"Waited {seconds} s for the board to settle; {Describe()}");
    }

    /// <summary>As <see cref="WaitUntilSettled"/>, but false (no failure) when the board does not settle in time, as at a game's end.</summary>
    public bool TrySettle(float seconds = DefaultPatience)
    {
        var still = 0;
        var last = BoardText();
        return RunUntil(() =>
        {
            var now = BoardText();
            still = now == last && IsBoardAtRest() ? still + 1 : 0;
            last = now;
            return still >= SettleFrames;
        }, seconds);
    }

    /// <summary>
    /// Presses the piece of a slot, drags it so its first square lies over (row, column) and lets go
    /// there. Returns whether it landed (the piece left its slot and the cells it previewed are filled).
    /// </summary>
    /// <param name="mustPick">When false, a press the board refuses (it is ending the game, say) lets go and returns false instead of failing.</param>
    public bool DragPiece(int slot, int row, int column, bool mustPick = true)
    {
        var piece = HoldPieceOver(slot, row, column, mustPick);
        if (piece == null) return false;
        var board = RequireBoard();
        PointerUp();
        Frames();
        // The drop is decided as the piece lands: its cells are filled, or already emptied by the lines it cleared.
        return piece.IsDestroyed && LastPreview.Count > 0 && LastPreview.All(c => (board.LineClear.LastDrop.Placed & Brindle.Game.Core.BoardMask.Bit(c.Row, c.Column)) != 0);
    }

    /// <summary>
    /// Picks the piece of a slot up and carries it over (row, column) without letting go, so the
    /// landing preview shows (<see cref="LastPreview"/>); the caller lets go with <see cref="PointerUp"/>.
    /// Null when the press did not pick the piece up and <paramref name="mustPick"/> is false.
    /// </summary>
    public ShapeInfo? HoldPieceOver(int slot, int row, int column, bool mustPick = true)
    {
        var board = RequireBoard();
        var piece = PieceIn(slot) ?? throw new InvalidOperationException($"Slot {slot} is empty; {Describe()}");
        var target = board.GetBlockAt(row, column) ?? throw new ArgumentOutOfRangeException(nameof(row), $"no cell {row}-{column}");

        // A banner's veil may lie over the slots for a moment; a player waits for it to lift.
        RunUntil(() => CanReach(piece.Node), 5f);
        PointerDown(Reach(piece.Node));
        Frames();
        if (board.Hand.Held != piece)
        {
            PointerUp();
            Frames();
            if (!mustPick) return null;
            throw new InvalidOperationException($"The press on slot {slot} did not pick its piece up; {Describe()}");
        }
        var aim = BoardReach.PointerForDrop(Engine, board, target)!.Value;
        Play.DragAlong(DragPath.Steps(Play.PointerAt, aim, DragSteps));
        LastPreview = board.Hand.Landing.Select(b => (b.RowId, b.ColumnID)).ToList();
        return piece;
    }

    /// <summary>
    /// The same drop by the keyboard alone: the slot's number key picks the piece up, the arrow keys
    /// walk its shadow to (row, column), Enter drops it. Returns whether it landed.
    /// </summary>
    public bool KeyboardDropPiece(int slot, int row, int column)
    {
        var board = RequireBoard();
        var piece = PieceIn(slot) ?? throw new InvalidOperationException($"Slot {slot} is empty; {Describe()}");
        PressKey(Key.Digit1 + slot);
        if (board.Hand.KeyboardAnchor == null || board.Hand.Held != piece)
            throw new InvalidOperationException($"Key {slot + 1} did not pick the piece up; {Describe()}");
        for (var steps = 0; steps < 32 && (board.Hand.KeyboardAnchor!.RowId, board.Hand.KeyboardAnchor.ColumnID) != (row, column); steps++)
        {
            var at = board.Hand.KeyboardAnchor;
            PressKey(at.RowId < row ? Key.Down : at.RowId > row ? Key.Up : at.ColumnID < column ? Key.Right : Key.Left);
        }
        LastPreview = board.Hand.Landing.Select(b => (b.RowId, b.ColumnID)).ToList();
        PressKey(Key.Enter);
        Frames();
        return piece.IsDestroyed && LastPreview.Count > 0;
    }

    /// <summary>
    /// Makes the built-in player's best drops through <paramref name="drop"/> (a way of dropping by
    /// slot, row and column, such as <see cref="KeyboardDropPiece"/>) until one clears a line, at most
    /// 40; each must land, and the cleared line must leave fewer filled cells.
    /// </summary>
    public void DropUntilALineClears(Func<int, int, int, bool> drop, string way)
    {
        var cleared = false;
        for (var i = 0; i < 40 && !cleared; i++)
        {
            WaitUntilSettled();
            var best = BestDrop();
            Assert.NotNull(best);
            var filledBefore = FilledCells();
            Assert.True(drop(best!.Slot, best.Row, best.Column), $"the {way} drop on {best.Row}-{best.Column} did not land");
            WaitUntilSettled();
            cleared = best.LinesCleared > 0;
            if (cleared) Assert.True(FilledCells() < filledBefore, "the line did not clear");
        }
        Assert.True(cleared, $"no line was cleared in 40 {way} drops");
    }

    /// <summary>
    /// The same drop by a gamepad: X or Y picks slot 1 or 2 and the right shoulder steps on to the
    /// slot wanted, the left stick walks the shadow to (row, column), A drops. Returns whether it landed.
    /// </summary>
    public bool PadDropPiece(int slot, int row, int column)
    {
        var board = RequireBoard();
        var piece = PieceIn(slot) ?? throw new InvalidOperationException($"Slot {slot} is empty; {Describe()}");
        PressPad(slot == 1 ? PadButton.Y : PadButton.X);
        for (var steps = 0; steps < 3 && board.Hand.Held != piece; steps++) PressPad(PadButton.RightShoulder);
        if (board.Hand.KeyboardAnchor == null || board.Hand.Held != piece)
            throw new InvalidOperationException($"The pad did not pick slot {slot + 1}'s piece up; {Describe()}");
        for (var steps = 0; steps < 32 && (board.Hand.KeyboardAnchor!.RowId, board.Hand.KeyboardAnchor.ColumnID) != (row, column); steps++)
        {
            var at = board.Hand.KeyboardAnchor;
            if (at.RowId != row) PushStick(0f, at.RowId < row ? 1f : -1f);
            else PushStick(at.ColumnID < column ? 1f : -1f, 0f);
        }
        LastPreview = board.Hand.Landing.Select(b => (b.RowId, b.ColumnID)).ToList();
        PressPad(PadButton.A);
        Frames();
        return piece.IsDestroyed && LastPreview.Count > 0;
    }

    /// <summary>The cells the board previewed under the piece just before the last drag let go.</summary>
    public IReadOnlyList<(int Row, int Column)> LastPreview { get; private set; } = [];

    /// <summary>Every drop of the pieces in the slots that fits the board now (for the guide, only its taught anchor).</summary>
    public IReadOnlyList<DropCandidate> Drops()
    {
        var board = RequireBoard();
        var list = new List<DropCandidate>();
        var cells = new List<Block>();
        for (var slot = 0; slot < board.ShapeContainers.Count; slot++)
        {
            var piece = GameManager.GetShapeInSlot(board.ShapeContainers[slot]);
            if (piece?.FirstBlock == null) continue;
            foreach (var anchor in board.BlockGrid)
            {
                if (anchor.isFilled || !board.CheckShapeCanPlace(anchor, piece)) continue;
                if (!board.GatherTargetCells(anchor, piece, cells, static c => !c.isFilled)) continue;
                list.Add(new DropCandidate(slot, anchor.RowId, anchor.ColumnID, cells.Select(c => (c.RowId, c.ColumnID)).ToList()));
            }
        }
        if (board.IsClassicGuideLevel && GuideAnchor(board.ClassicGuideStep) is { } guide)
            list.RemoveAll(c => (c.Row, c.Column) != guide);
        return list;
    }

    /// <summary>The drop the built-in player would choose now (most lines, then the most open board), or null when nothing fits.</summary>
    public PlannedDrop? BestDrop()
    {
        var board = RequireBoard();
        var filled = new bool[DropPlanner.Rows, DropPlanner.Columns];
        foreach (var cell in board.BlockGrid)
            if (cell.isFilled) filled[cell.RowId, cell.ColumnID] = true;
        return DropPlanner.Choose(filled, Drops());
    }

    /// <summary>Waits for the board, then drags the best drop. Returns the drop made, or null when nothing fits.</summary>
    public PlannedDrop? PlayBestDrop()
    {
        AnswerRatingPromptLater();
        WaitUntilSettled();
        var drop = BestDrop();
        if (drop == null) return null;
        if (!DragPiece(drop.Slot, drop.Row, drop.Column))
            throw new InvalidOperationException($"The drop of slot {drop.Slot} on {drop.Row}-{drop.Column} did not land; {Describe()}");
        return drop;
    }

    /// <summary>
    /// A new player's first minute: sits through a card if one shows, then makes both guide moves.
    /// Ends in the first normal Classic game, its board settled.
    /// </summary>
    public void PlayThroughGuide()
    {
        SitThroughAdCardIfAny();
        var board = RequireBoard();
        for (var step = board.ClassicGuideStep; step > 0; step = board.ClassicGuideStep)
        {
            WaitUntilSettled();
            var anchor = GuideAnchor(step)!.Value;
            var slot = Enumerable.Range(0, board.ShapeContainers.Count).First(s => PieceIn(s) != null);
            if (!DragPiece(slot, anchor.Row, anchor.Column))
                throw new InvalidOperationException($"The guide move of step {step} did not land; {Describe()}");
            WaitUntil(() => board.ClassicGuideStep != step, $"the guide to leave step {step}");
        }
        WaitUntilSettled();
    }

    /// <summary>From a game: the pause button, then Home; waits for the main menu.</summary>
    public void GoHomeFromGame()
    {
        WaitUntilSettled();
        Click(WindowEnum.Game, PauseButtonPath);
        WaitForWindow(WindowEnum.GamePause);
        Click(WindowEnum.GamePause, "Content/Btn_Home");
        WaitForWindow(WindowEnum.Main);
    }

    /// <summary>From the main menu: the settings, the language by its choice ("Portuguese", "System"), and closed again.</summary>
    public void ChooseLanguageFromMenu(string option)
    {
        Click(WindowEnum.Main, "Content/Bottom/BtnSetting");
        WaitForWindow(WindowEnum.Setting);
        Click(WindowEnum.Setting, "Content/Language/Options/" + option);
        Click(WindowEnum.Setting, "Content/Top/Btn_Close");
        WaitForClosed(WindowEnum.Setting);
    }

    /// <summary>The game window's pause button for the mode being played.</summary>
    public string PauseButtonPath =>
        RequireBoard().CurrentGameMode == Brindle.Game.Core.GameMode.Classic ? "Content/Top/Classic/BtnPause" : "Content/Top/Adventure/BtnPause";

    /// <summary>
    /// A poor drop, as a player who wants the game over makes it: one that clears nothing, chosen by
    /// <paramref name="random"/>. Returns the drop made, or null when nothing fits (the game is ending).
    /// </summary>
    public DropCandidate? PlayPoorDrop(Random random)
    {
        AnswerRatingPromptLater();
        if (!TrySettle()) return null;
        var all = Drops();
        if (all.Count == 0) return null;
        var filled = new bool[DropPlanner.Rows, DropPlanner.Columns];
        foreach (var cell in RequireBoard().BlockGrid)
            if (cell.isFilled) filled[cell.RowId, cell.ColumnID] = true;
        var quiet = all.Where(c =>
        {
            var board = (bool[,])filled.Clone();
            foreach (var (r, col) in c.Cells) board[r, col] = true;
            return DropPlanner.ClearFullLines(board) == 0;
        }).ToList();
        var pool = quiet.Count > 0 ? quiet : all.ToList();
        var drop = pool[random.Next(pool.Count)];
        // The board may be ending the game and refuse the press: then there is no drop to make.
        if (RequireBoard().IsBoardEffectBlockingInput || !DragPiece(drop.Slot, drop.Row, drop.Column, mustPick: false)) return null;
        return drop;
    }

    /// <summary>Plays poor drops until the board is stuck and the revive offer or a result window opens.</summary>
    public void PlayToTheEnd(Random random, int maxDrops = 200)
    {
        bool Ended() => IsOpen(WindowEnum.GameRevive) || IsOpen(WindowEnum.ResultGameOver) || IsOpen(WindowEnum.ResultBestScore)
            || IsOpen(WindowEnum.AdventureFail) || IsOpen(WindowEnum.AdventureSucc);
        for (var i = 0; i < maxDrops && !Ended(); i++)
        {
            // A target reached on the way: the free fire time, and on.
            if (IsOpen(WindowEnum.Congratulation))
            {
                WaitForWindow(WindowEnum.Congratulation);
                Click(WindowEnum.Congratulation, "Content/FreeBG/Btn_Free");
                WaitForClosed(WindowEnum.Congratulation);
                continue;
            }
            if (!RunUntil(() => Ended() || IsBoardAtRest() || IsOpen(WindowEnum.Congratulation), 10f) || Ended()) break;
            if (IsOpen(WindowEnum.Congratulation)) continue;
            if (PlayPoorDrop(random) == null) RunUntil(Ended, 3f);
        }
        WaitUntil(Ended, "the game to end");
    }

    /// <summary>The rating prompt that greets some game starts, answered "later" as a player who wants to play on; false when it is not there.</summary>
    public bool AnswerRatingPromptLater()
    {
        if (!IsOpen(WindowEnum.Praise)) return false;
        WaitForWindow(WindowEnum.Praise);
        // Another dialog came over it (a revive offer): that one is answered first.
        if (UI.TopOpenWindow()?.Id != (int)WindowEnum.Praise) return false;
        Click(WindowEnum.Praise, "Content/BtnLater");
        WaitForClosed(WindowEnum.Praise);
        return true;
    }

    /// <summary>The guide's one taught anchor of a step, as the board teaches it.</summary>
    public static (int Row, int Column)? GuideAnchor(int step) => step switch
    {
        1 => (4, 3),
        2 => (2, 2),
        _ => null,
    };

    /// <summary>The board as eight row texts ("." empty, the cell value otherwise), top row first.</summary>
    public string BoardText()
    {
        var board = Board;
        if (board == null) return "";
        var text = new StringBuilder();
        for (var r = 0; r < GamePanelData.TotalRows; r++)
        {
            if (r > 0) text.Append('\n');
            for (var c = 0; c < GamePanelData.TotalColumns; c++)
            {
                var cell = board.GetBlockAt(r, c);
                text.Append(cell == null ? '?' : cell.isFilled ? '#' : '.');
            }
        }
        return text.ToString();
    }

    /// <summary>How many cells of the board are filled.</summary>
    public int FilledCells() => BoardText().Count(ch => ch == '#');

    // ---- the log -----------------------------------------------------------------------------

    public IReadOnlyList<string> LogLines => Engine.Log.History.Snapshot().Select(l => l.Text).ToList();

    public IReadOnlyList<string> ErrorLines => Engine.Log.History.Snapshot().Where(l => l.IsError).Select(l => l.Text).ToList();

    /// <summary>What is on screen, for the message of a failed wait.</summary>
    public string Describe()
    {
        if (_session == null) return "the game is not running";
        var text = new StringBuilder();
        // Every registered window, also those outside the table.
        var open = UI.WindowIds.Select(UI.GetWindow).Where(w => w is { IsOpen: true }).Select(w => w!.Name);
        text.Append("open: [").Append(string.Join(", ", open)).Append(']');
        if (Component_DesktopAd.CardOn(Engine) != null) text.Append(" ad card");
        if (!Input.Enabled) text.Append(" input blocked");
        if (Board is { } board)
        {
            text.Append(" board: ").Append(BoardText().Replace('\n', '/'));
            text.Append(" slots: ").Append(board.ShapeInfoString);
            if (board.HasCheckResult) text.Append(" result-check");
        }
        var tail = LogLines.TakeLast(8);
        text.Append(" log: ").Append(string.Join(" | ", tail));
        return text.ToString();
    }
}

/// <summary>How a scenario starts.</summary>
public sealed class ScenarioSetup
{
    /// <summary>Seeds every random draw, so a story plays the same every time.</summary>
    public int Seed { get; init; } = 7;

    /// <summary>A data folder to use (kept afterwards); null makes a fresh one that goes with the test.</summary>
    public string? DataDir { get; init; }

    /// <summary>Where the game's wall clock starts; a weekday morning by default.</summary>
    public DateTime? ClockStart { get; init; }

    /// <summary>Files written into the data folder before the start, by name (for example "remote-config.json").</summary>
    public Dictionary<string, string> Files { get; init; } = new();

    /// <summary>Runs with the host before the game boots.</summary>
    public Action<GameHost>? BeforeBoot { get; init; }

    /// <summary>Whether <see cref="ScenarioGame.Start"/> waits for the first screen after loading.</summary>
    public bool WaitForFirstScreen { get; init; } = true;

    /// <summary>A file the game's --record writes its rounds, drops and ends to (a restart starts it again).</summary>
    public string? Record { get; init; }

    /// <summary>A record the game plays back in the replay viewer once it is up (--replay).</summary>
    public string? Replay { get; init; }

    /// <summary>Echo the debug log to standard output while the story runs (for looking into a failure).</summary>
    public bool EchoLog { get; init; }

    /// <summary>A remote configuration that turns the drawn ad cards on or off (the stand-in's "DesktopAds").</summary>
    public static string RemoteConfig(string configJson) => "{\"Config\":" + configJson + "}";
}
