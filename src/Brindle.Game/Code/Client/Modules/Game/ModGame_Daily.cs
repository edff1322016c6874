using Brindle.Engine;
using Brindle.Engine.UI;
using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.Game.Replay;
using Brindle.Game.UI;

namespace Brindle.Game.Client.Modules.Game;

// The daily challenge and the replay viewer. Both play Classic on a record of their own, borrowed for
// the game: the player's Classic record (best score, layouts, grade package, saved board) is left as
// it was and is what the save keeps meanwhile.
public partial class ModGame
{
    /// <summary>The daily challenges played: each day's best, the streak.</summary>
    public DailyInfo Daily { get; private set; } = new(null);

    /// <summary>The day of the daily game being played, or null outside one.</summary>
    public DateOnly? DailyDay { get; private set; }

    public bool IsDailyGame => DailyDay != null;

    /// <summary>
    /// Whether a reached target offers the fire time doubled by a video. Not in the daily challenge:
    /// every player's day is played on the same terms, so a video buys no longer doubling there, as it
    /// buys no revive.
    /// </summary>
    public bool DoubledFireTimeOffered => !IsDailyGame;

    /// <summary>A record is being played back on the board.</summary>
    public bool IsReplay => Replay != null;

    /// <summary>The playback on the board, or null.</summary>
    public ReplayPlayer? Replay { get; private set; }

    /// <summary>Daily games begun in this run; a new number is a new game of the day (its record starts afresh).</summary>
    public int DailyGamesBegun { get; private set; }

    /// <summary>A daily game came to its end (lost, or left): its day, its score, and whether it is the day's best.</summary>
    public event Action<DateOnly, int, bool>? DailyGameEnded;

    // The player's own Classic record while a daily game or a replay plays on a borrowed one.
    private ClassicInfo? _playerClassic;
    private Random? _dailyDice;
    private int _dailyLayout;
    private bool _dailyEnded;

    /// <summary>The Classic record the save keeps: the player's own, also while one is borrowed.</summary>
    public ClassicInfo PlayerClassic => _playerClassic ?? Classic;

    /// <summary>
    /// Starts today's daily game: a fresh board, its layout and every round drawn from the day's seed
    /// alone, without revives or power-ups. Again after a game of the day: the same pieces once more.
    /// </summary>
    public void StartDaily(bool isInGame = false)
    {
        EndDailyGame();
        StopReplay();
        var day = DailyChallenge.Today;
        var record = new ClassicInfo(null, this)
        {
            LevelType = GameLevelType.Random,
            EnteredGame = true,
            BestScore = Daily.BestOn(day) ?? 0,
        };
        Borrow(record);
        DailyDay = day;
        _dailyEnded = false;
        DailyGamesBegun++;
        _dailyDice = new Random(DailyChallenge.SeedOf(day));
        _dailyLayout = RandomLevelDataDic.Count > 0 ? _dailyDice.Next(RandomLevelDataDic.Count) : 0;
        Client.Log($"[ModGame] Daily challenge {DailyChallenge.Text(day)}: seed {DailyChallenge.SeedOf(day)}, layout {_dailyLayout}");

        GameMode = GameMode.Classic;
        FromPage = "Daily";
        if (!isInGame) NavigateTo(ScreenViewEnum.Game);
        IsStartGame = true;
        var board = RequireBoard("StartDaily");
        if (board != null)
        {
            board.BeginResult();
            // What earlier games left in the generator (its counts, its pool) must not reach this one.
            board.ResetGenerator();
            AttachBoard(board);
            board.StartGame(false, false);
        }
        ReportLevelEvent("Level_Start", ("start_type", "Daily"), ("from_page", FromPage));
    }

    /// <summary>The daily game ends here (lost or left): the day's best, the streak and the day's record follow. Once per game.</summary>
    private void EndDailyGame()
    {
        if (DailyDay is not { } day) return;
        if (!_dailyEnded)
        {
            _dailyEnded = true;
            var score = Classic.LastScore;
            var isBest = Daily.RecordGame(day, score);
            Client.Log($"[ModGame] Daily {DailyChallenge.Text(day)} ended with {score}{(isBest ? ", the day's best" : "")}; streak {Daily.Streak}");
            DailyGameEnded?.Invoke(day, score, isBest);
            SaveInfo();
        }
    }

    // Leaves the daily game for good: the player's record comes back.
    private void LeaveDaily()
    {
        if (DailyDay == null) return;
        EndDailyGame();
        DailyDay = null;
        _dailyDice = null;
        GiveBack();
    }

    /// <summary>
    /// Plays <paramref name="record"/> back on the board: each round's pieces in the slots and each drop
    /// through the board's own drop, so the clears, effects and points show as they were played.
    /// </summary>
    public ReplayPlayer? StartReplay(ReplayRecord record)
    {
        LeaveDaily();
        StopReplay();
        Borrow(new ClassicInfo(null, this) { LevelType = GameLevelType.Random, EnteredGame = true });
        GameMode = GameMode.Classic;
        NavigateTo(ScreenViewEnum.Game);
        IsStartGame = true;
        var board = RequireBoard("StartReplay");
        if (board == null)
        {
            GiveBack();
            return null;
        }
        Replay = board.Node.AddComponent<ReplayPlayer>();
        Replay.Play(record, this, board);
        board.BeginResult();
        AttachBoard(board);
        board.StartGame(false, false);
        board.EndResult();
        var ui = UIManager.InstOrNull;
        if (ui != null && ui.IsRegistered((int)WindowEnum.Replay)) ui.ShowWindow((int)WindowEnum.Replay, null, true, UILayer.Top, true);
        return Replay;
    }

    /// <summary>Ends the playback (the board stays until the screen changes); the player's record comes back.</summary>
    public void StopReplay()
    {
        if (Replay == null) return;
        var replay = Replay;
        Replay = null;
        if (!replay.IsDestroyed) replay.Stop();
        var ui = UIManager.InstOrNull;
        if (ui != null && ui.IsRegistered((int)WindowEnum.Replay) && ui.IsOpen((int)WindowEnum.Replay)) ui.CloseWindow((int)WindowEnum.Replay);
        GiveBack();
    }

    /// <summary>Closes the replay and goes back to the main menu.</summary>
    public void CloseReplay()
    {
        if (!IsReplay) return;
        StopReplay();
        LiveBoard?.ClearScreen();
        IsStartGame = false;
        NavigateTo(ScreenViewEnum.Main);
    }

    /// <summary>A replay starts each recorded game afresh on the borrowed record.</summary>
    public void ResetReplayRecord() => Classic.ClearInfo();

    private void Borrow(ClassicInfo record)
    {
        _playerClassic ??= Classic;
        if (!ReferenceEquals(Classic, _playerClassic)) Classic.Detach();
        // The borrowed record does not follow the calendar's grade package.
        record.Detach();
        Classic = record;
    }

    private void GiveBack()
    {
        if (_playerClassic == null) return;
        if (!ReferenceEquals(Classic, _playerClassic)) Classic.Detach();
        Classic = _playerClassic;
        _playerClassic = null;
    }
}
