using Brindle.Client.Modules;
using Brindle.Engine;
using Brindle.GameUI;
using GameClient = Brindle.Client.Client;

namespace Brindle.Host.Autoplay;

/// <summary>
/// Keeps the record of the day's best daily game in the data folder ("daily/2027-01-02.jsonl", through
/// the engine's file store), so the daily screen and --replay can play it back. Each daily game is
/// watched by a recorder of its own; when the game ends as the day's best (the first game of a day
/// always is), its lines replace the day's file.
/// </summary>
public sealed class DailyRecordKeeper
{
    private readonly EngineRuntime _engine;
    private PlayRecorder? _recorder;
    private List<string> _lines = new();
    private int _gameBegun;
    private ModGame? _heard;
    private (DateOnly Day, bool IsBest)? _ended;

    public DailyRecordKeeper(EngineRuntime engine) => _engine = engine;

    /// <summary>Days whose record this run has written, for tests.</summary>
    public List<DateOnly> Written { get; } = new();

    public void AfterFrame(double updateMs)
    {
        if (_engine.Find<GameClient>()?.Game is not { } game) return;
        if (!ReferenceEquals(_heard, game))
        {
            if (_heard != null) _heard.DailyGameEnded -= OnEnded;
            _heard = game;
            game.DailyGameEnded += OnEnded;
        }
        // A new daily game: a fresh recorder, so the file holds this game alone.
        if (game.IsDailyGame && game.DailyGamesBegun != _gameBegun)
        {
            _gameBegun = game.DailyGamesBegun;
            _lines = new List<string>();
            _recorder = new PlayRecorder(null) { Lines = _lines, Watching = c => c.Game?.IsDailyGame == true };
            _ended = null;
        }
        if (_recorder == null) return;
        _recorder.AfterFrame(_engine, updateMs);
        if (_ended is not { } ended) return;
        // Written once the end line is in (a lost game), or at once when the game was left.
        var gameOpen = _engine.Find<Brindle.Engine.UI.UIManager>()?.IsOpen((int)WindowEnum.Game) == true && game.IsDailyGame;
        if (_recorder.GamesEnded == 0 && gameOpen) return;
        _recorder.Finish();
        if (ended.IsBest && _lines.Count > 0) Write(ended.Day);
        _recorder = null;
        _ended = null;
    }

    private void OnEnded(DateOnly day, int score, bool isBest) => _ended = (day, isBest);

    private void Write(DateOnly day)
    {
        var name = DailyChallenge.RecordName(day);
        try
        {
            _engine.Files.WriteAllText(name, string.Join("\n", _lines) + "\n");
            Written.Add(day);
            _engine.Log.Info($"[Daily] Kept the record of {DailyChallenge.Text(day)} ({_lines.Count} lines) in {name}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _engine.Log.Error($"[Daily] The record of {DailyChallenge.Text(day)} could not be kept in {name}: {e.Message}");
        }
    }
}
