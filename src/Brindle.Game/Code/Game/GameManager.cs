using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.Util;
using Brindle.Game.Audio;
using Brindle.Game.Core;
using Brindle.Game.Game.Play;
using Brindle.Game.Game.Presentation;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;
using Brindle.Plugin.Util;

namespace Brindle.Game.Game;

using Brindle.Game.Client;

/// <summary>
/// The board controller of the game scene: the 64 cells, the three piece slots and the pieces in
/// them, the drag of one piece, and the probes piece generation asks. Split by concern:
/// the board in <c>GameManager_BlockGrid</c>, the pieces in <c>GameManager_BlockShape</c> and the
/// probes in <c>GameManager_Probes</c>. The held piece and its drag belong to <see cref="PieceHand"/>
/// (the keys' play to <see cref="KeyboardPlay"/>), the line preview and the clearing of a drop to
/// <see cref="LineClearPresenter"/>, the feedback effects to <see cref="Presentation.BoardEffects"/>,
/// the refill and its probes to <see cref="Core.RoundGenerator"/>; each is exposed once (<see cref="Hand"/>,
/// <see cref="LineClear"/>, <see cref="Effects"/>, <see cref="Generator"/>) and its callers address it
/// directly. This file holds the scene bindings, the mode setup, the game start, and the seams where
/// the rest of the game plugs in.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    // How far the panels and the board rise on a screen taller than 9:16, per unit of extra height.
    private const float PanelLiftPerExtraHeight = 450f;
    private const float BoardLiftPerExtraHeight = 400f;
    private const float ReferenceAspect = 9f / 16f;

    // ---- scene bindings (set by the board template) -----------------------------------------
    // The template binder sets only public properties with a public setter, so these stay settable;
    // nothing else writes them. Their names are the board template's binding names (trmBlockGrid,
    // trmClassic, trmAdventure, trmEffectPos, trmStarContainer, trmShapeContainers), which is why they
    // alone keep the lower-case form; every other public member of the board is PascalCase.

    /// <summary>Parent of the 64 cells.</summary>
    public Node? trmBlockGrid { get; set; }

    public Node? trmClassic { get; set; }
    public Node? trmAdventure { get; set; }

    /// <summary>Parent of the board's effects; sits where the board sits.</summary>
    public Node? trmEffectPos { get; set; }

    /// <summary>Parent of the star counters of the Adventure modes.</summary>
    public Node? trmStarContainer { get; set; }

    /// <summary>
    /// The node whose children are the piece slots, in order. Templates cannot list nodes, so the
    /// slots are read from here when the board wakes.
    /// </summary>
    public Node? trmShapeContainers { get; set; }

    /// <summary>The piece slots in order; every pieces text has one entry per slot.</summary>
    public List<Node> ShapeContainers { get; private set; } = new();

    // ---- game state -------------------------------------------------------------------------

    /// <summary>
    /// The mode the board plays. The game flow module owns the mode and hands it over with the rest of
    /// the setup when it starts a game (<see cref="Attach"/>); until it does, the board plays Classic.
    /// </summary>
    public GameMode CurrentGameMode { get; private set; } = GameMode.Classic;

    /// <summary>
    /// The step of the Classic guide level being played (1 or 2), or 0 outside the guide. The Classic
    /// mode sets it from its record (<see cref="UseGuideStep"/>); while it is set, pieces land only on
    /// the step's one anchor.
    /// </summary>
    public int ClassicGuideStep { get; private set; }

    public bool IsClassicGuideLevel => CurrentGameMode == GameMode.Classic && ClassicGuideStep > 0;

    public GameManager()
    {
        Effects = new BoardEffects(this);
        LineClear = new LineClearPresenter(this);
        Hand = new PieceHand(this);
        Keyboard = new KeyboardPlay(this, Hand);
        Powers = new BoardPowers(this);
        ModeRules = new InMemoryModeRules { Board = this };
    }

    protected override void Awake()
    {
        if (ShapeContainers.Count == 0 && trmShapeContainers != null)
            ShapeContainers = trmShapeContainers.Children.ToList();
        FitScreen(Engine.Camera.Aspect);
        Effects.Setup();
    }

    /// <summary>
    /// Lets the board play <paramref name="setup"/>'s mode on its records; the game flow module calls
    /// it before every start. What the setup leaves out goes back to a board on its own.
    /// </summary>
    public void Attach(BoardModeSetup setup)
    {
        CurrentGameMode = setup.Mode;
        ModeRules = setup.Rules ?? new InMemoryModeRules();
        if (ModeRules is InMemoryModeRules { Board: null } own) own.Board = this;
        _classicGradeScore = setup.ClassicGradeScore ?? LowestGradeScoreSource;
        _classicTargetReached = setup.ClassicTargetReached ?? NoClassicTarget;
        _finishClassicTarget = setup.FinishClassicTarget;
        _dice = setup.Dice;
        RoundsFromOutside = setup.RoundsFromOutside;
    }

    /// <summary>The layout on the board is Classic guide step <paramref name="step"/> (1 or 2); 0 for any other layout.</summary>
    public void UseGuideStep(int step) => ClassicGuideStep = step;

    /// <summary>Starts, restarts or resumes a game on a fresh, empty board.</summary>
    public void StartGame(bool isRestart, bool isRecover)
    {
        Powers.GameStarted(isRecover);
        InitBlockGrid();
        ClearScreen();
        StartModeGame(isRestart, isRecover);
        Effects.StartGameEffects(isRecover);
        CountPlayedLevel();
        NotifyGameWindowInitUI();
    }

    // ---- fitting the screen ------------------------------------------------------------------

    /// <summary>How much taller than 9:16 the screen is: 0.5625 ÷ aspect − 1, and 0 at 9:16 or wider.</summary>
    private static float ExtraHeightFactor(float aspect) =>
        aspect > 0f && aspect < ReferenceAspect ? ReferenceAspect / aspect - 1f : 0f;

    /// <summary>Upward shift of the mode panels for a screen aspect (width ÷ height), in canvas units.</summary>
    public static float PanelLift(float aspect) => ExtraHeightFactor(aspect) * PanelLiftPerExtraHeight;

    /// <summary>Upward shift of the board and its effects for a screen aspect, in canvas units.</summary>
    public static float BoardLift(float aspect) => ExtraHeightFactor(aspect) * BoardLiftPerExtraHeight;

    // A tall phone has room above the board; the panels and the board move up into it so that the
    // slots keep a thumb's reach from the bottom edge.
    private void FitScreen(float aspect)
    {
        if (trmClassic != null)
        {
            var panel = trmClassic.LocalPosition + new Vector3(0f, PanelLift(aspect), 0f);
            trmClassic.LocalPosition = panel;
            if (trmAdventure != null) trmAdventure.LocalPosition = panel;
        }
        if (trmBlockGrid != null)
        {
            var board = trmBlockGrid.LocalPosition + new Vector3(0f, BoardLift(aspect), 0f);
            trmBlockGrid.LocalPosition = board;
            if (trmEffectPos != null) trmEffectPos.LocalPosition = board;
        }
    }

    // ---- seams for the parts of the game still to come -------------------------------------
    // Each does the least that keeps the board playable and says so on the log where that helps.

    // The game flow module sets up the mode's board, pieces and targets; a board on its own starts empty.
    private void StartModeGame(bool isRestart, bool isRecover)
    {
        var game = Client.Inst?.Game;
        if (game == null)
        {
            Client.Log($"[GameManager] StartGame {CurrentGameMode} (restart {isRestart}, recover {isRecover}) without a game module");
            return;
        }
        game.StartModeGame(this, isRestart, isRecover);
    }

    // The player profile counts the levels played, through the game flow module.
    private static void CountPlayedLevel() => Client.Inst?.Game?.CountPlayedLevel();

    /// <summary>The refill round, asked for by the mode once its layout or saved board is on the board.</summary>
    public void FillShapeContainerAfterLoad() => RefillShapeContainers();

    // The game window sets up its panels for the new game.
    private static void NotifyGameWindowInitUI() => Brindle.Game.Client.Modules.Game.ModGame.NotifyGameWindow(Window_Game_MsgEnum.InitUI);

    /// <summary>
    /// The star a new piece carries, by mode: none (0) in Classic; in the Adventure modes a star
    /// drawn from the mode's record when one is wanted, else −1.
    /// </summary>
    private int StarIndexForNewPiece(bool needStar)
    {
        if (CurrentGameMode == GameMode.Classic) return 0;
        return needStar ? DrawAdventureStarIndex() : -1;
    }

    // Board feedback effects (the line glow, the light over a new piece) come from the effect manager.
    private void PlayBoardEffect(string effectPath, Vector3 worldPosition, Node? parent) =>
        Effects.Manager.PlayEffect(effectPath, worldPosition, parent);

    // Without an audio manager (a test scene, a host without sound) the board stays silent.
    private void PlaySound(string soundPath) => AudioManager.PlaySound(Node.Engine, soundPath);

    internal static void CloseGuideHint()
    {
        var ui = UIManager.InstOrNull;
        if (ui != null && ui.IsOpen((int)WindowEnum.GameRule)) ui.CloseWindow((int)WindowEnum.GameRule);
    }

    internal static void ShowGuideHint()
    {
        var ui = UIManager.InstOrNull;
        if (ui != null && ui.IsRegistered((int)WindowEnum.GameRule)) ui.ShowWindow((int)WindowEnum.GameRule, null, true, UILayer.Bottom);
    }

    /// <summary>
    /// The wash of a new game or a won level and the clear-screen celebration (from the clear that
    /// empties the board until the celebration has gone) stop the player's hand while they run.
    /// </summary>
    public bool IsBoardEffectBlockingInput => LineClear.IsClearScreenStop || Effects.IsClearScreenEffectShowing || Effects.isScreenWashing;
}
