using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Input;
using Brindle.Engine.Scene;
using Brindle.Game.Client.Modules.Game;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Game.Replay;

using Brindle.Game.Client;

/// <summary>
/// Plays a record back on the board it sits on. Each round's pieces are put in the slots as recorded,
/// and each drop is made through the board's own drop (the piece is picked up, held over its anchor
/// and let go, as the keyboard does), so the clears, effects and points are the game's own; the
/// record's score multiple is applied to each drop so fire time scores as it did. Nothing is
/// simulated here: where the record and the board disagree (a piece missing, a drop that does not fit)
/// the step is passed over with a log line and the playback goes on.
/// </summary>
public sealed class ReplayPlayer : Component
{
    /// <summary>The speeds the control bar cycles through.</summary>
    public static readonly IReadOnlyList<int> Speeds = [1, 2, 4];

    /// <summary>Pause after a drop, after a round is offered, and between two games, in game seconds at 1×.</summary>
    public const float DropPause = 0.45f;
    public const float RoundPause = 0.5f;
    public const float GamePause = 1.5f;

    private ReplayRecord _record = null!;
    private ModGame _game = null!;
    private GameManager _board = null!;
    private int _gameIndex;
    private int _stepIndex;
    private float _wait;
    private ReplayDrop? _lastDrop;
    private bool _stopped;

    /// <summary>The record being played.</summary>
    public ReplayRecord Record => _record;

    public bool Paused { get; set; }

    /// <summary>1, 2 or 4: how much faster than played the record plays (the game's clock runs that much faster).</summary>
    public int Speed { get; private set; } = 1;

    /// <summary>Every step of the record has been played.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The game being played (1-based), and how many the record holds.</summary>
    public int GameNumber => Math.Min(_gameIndex + 1, _record.Games.Count);

    /// <summary>Drops played of the current game.</summary>
    public int DropsPlayed { get; private set; }

    /// <summary>Steps passed over because the board did not agree with the record.</summary>
    public int Skipped { get; private set; }

    /// <summary>Each game's score on the board at its end, in record order.</summary>
    public List<int> FinalScores { get; } = new();

    /// <summary>The playback has come to its end.</summary>
    public event Action<ReplayPlayer>? Finished;

    public void Play(ReplayRecord record, ModGame game, GameManager board)
    {
        _record = record;
        _game = game;
        _board = board;
        _wait = RoundPause;
        IsFinished = record.Games.Count == 0;
        Client.Log($"[Replay] {record.Name}: {record.Games.Count} game(s), {record.Games.Sum(g => g.Drops)} drop(s)");
    }

    /// <summary>Goes to the next speed (1×, 2×, 4×, then 1× again).</summary>
    public void NextSpeed() => SetSpeed(Speeds[(Speeds.ToList().IndexOf(Speed) + 1) % Speeds.Count]);

    public void SetSpeed(int speed)
    {
        if (!Speeds.Contains(speed)) return;
        Speed = speed;
        ApplySpeed();
        Changed?.Invoke();
    }

    /// <summary>Ends the playback; the game's clock goes back to its own pace.</summary>
    public void Stop()
    {
        if (_stopped) return;
        _stopped = true;
        Engine.Clock.TimeScale = 1f;
        Destroy();
    }

    protected override void OnDestroy()
    {
        if (!_stopped && Node?.Engine is { } engine) engine.Clock.TimeScale = 1f;
        _stopped = true;
    }

    protected override void Update()
    {
        if (_stopped || _board.IsDestroyed) return;
        Keys();
        if (IsFinished) return;
        ApplySpeed();
        if (Paused || !IsBoardQuiet()) return;
        _wait -= Engine.Clock.DeltaTime;
        if (_wait > 0f) return;
        CheckLastDrop();
        Step();
    }

    /// <summary>Something the control bar shows changed (a step played, paused, the speed).</summary>
    public event Action? Changed;

    public void TogglePause()
    {
        Paused = !Paused;
        Changed?.Invoke();
    }

    // Space or P pauses and plays, S (or the right arrow) goes to the next speed, 1, 2 and 4 pick one;
    // only while the control bar is the window on top (Escape, the back key, closes it through its button).
    private void Keys()
    {
        var input = Engine.Input;
        if (input.KeysDown.Count == 0) return;
        if (Engine.Find<Brindle.Engine.UI.UIManager>()?.TopOpenWindow()?.Id != (int)WindowEnum.Replay) return;
        if (input.GetKeyDown(Key.Space) || input.GetKeyDown(Key.P)) TogglePause();
        else if (input.GetKeyDown(Key.S) || input.GetKeyDown(Key.Right)) NextSpeed();
        else if (input.GetKeyDown(Key.Digit1) || input.GetKeyDown(Key.Keypad1)) SetSpeed(1);
        else if (input.GetKeyDown(Key.Digit2) || input.GetKeyDown(Key.Keypad2)) SetSpeed(2);
        else if (input.GetKeyDown(Key.Digit4) || input.GetKeyDown(Key.Keypad4)) SetSpeed(4);
    }

    // The pause menu stops the clock; the playback leaves a stopped clock alone.
    private void ApplySpeed()
    {
        var clock = Engine.Clock;
        if (clock.TimeScale > 0f) clock.TimeScale = Speed;
    }

    private bool IsBoardQuiet()
    {
        if (_board.Hand.Held != null || _board.IsBoardEffectBlockingInput || _board.LineClear.methodQueue.Count > 0) return false;
        foreach (var slot in _board.ShapeContainers)
            if (GameManager.GetShapeInSlot(slot) is { } piece && piece.Node.LocalPosition != Vector3.Zero) return false;
        return true;
    }

    private void Step()
    {
        var game = _record.Games[_gameIndex];
        if (_stepIndex == 0) BeginGame();
        if (_stepIndex >= game.Steps.Count)
        {
            EndGame(game);
            return;
        }
        var step = game.Steps[_stepIndex++];
        Changed?.Invoke();
        switch (step)
        {
            case ReplayRound round:
                Offer(round);
                _wait = RoundPause;
                break;
            case ReplayDrop drop:
                if (Drop(drop)) _lastDrop = drop;
                _wait = DropPause;
                break;
        }
    }

    private void BeginGame()
    {
        _game.ResetReplayRecord();
        _board.ClearScreen();
        ClearSlots();
        DropsPlayed = 0;
        _lastDrop = null;
        ModGame.NotifyGameWindow(Window_Game_MsgEnum.RefreshClassic);
    }

    private void EndGame(ReplayGame game)
    {
        var score = _game.Classic.LastScore;
        FinalScores.Add(score);
        if (game.EndScore is { } recorded && recorded != score)
            Client.LogError($"[Replay] {_record.Name}: game {game.Number} ends on {score} here, {recorded} in the record");
        else
            Client.Log($"[Replay] {_record.Name}: game {game.Number} ends on {score}{(game.EndScore == null ? " (the record has no end line)" : "")}");
        _gameIndex++;
        _stepIndex = 0;
        _wait = GamePause;
        if (_gameIndex < _record.Games.Count) return;
        IsFinished = true;
        _gameIndex = _record.Games.Count - 1;
        Finished?.Invoke(this);
        Changed?.Invoke();
    }

    // The recorded pieces go in the slots; a board that differs from the record's is set to it (the
    // first round of a game brings its layout).
    private void Offer(ReplayRound round)
    {
        if (round.Board.Count == GamePanelData.TotalRows && !round.Board.SequenceEqual(_board.BlockGridInfo))
        {
            // The colours of a layout's cells are the record's; only cells filled or empty otherwise
            // than recorded mean the playback has gone astray.
            if (DropsPlayed > 0 && !SameCellsFilled(round.Board, _board.BlockGridInfo))
                Client.LogError($"[Replay] {_record.Name}: the board differs from the record before a round of game {_record.Games[_gameIndex].Number}; taking the record's");
            _board.LoadBlockGrid(round.Board);
        }
        ClearSlots();
        var game = _record.Games[_gameIndex];
        var at = _stepIndex - 1;
        for (var i = 0; i < round.Pieces.Count && i < _board.ShapeContainers.Count; i++)
        {
            if (round.Pieces[i] < 0) continue;
            var template = _board.GetShapeBlockById(round.Pieces[i]);
            var colour = ReplayRecord.ColourOf(game, at, round.Pieces[i]);
            if (_board.CreateBlockShape(template, _board.ShapeContainers[i], ModGame.ClassicShapeStartPos, -1, 0, colour) == null)
            {
                Skipped++;
                Client.LogError($"[Replay] {_record.Name}: there is no piece {round.Pieces[i]}; its slot stays empty");
            }
        }
    }

    private bool Drop(ReplayDrop drop)
    {
        ShapeInfo? piece = null;
        foreach (var slot in _board.ShapeContainers)
        {
            if (GameManager.GetShapeInSlot(slot) is { } p && p.ShapeID == drop.Piece)
            {
                piece = p;
                break;
            }
        }
        var cell = _board.GetBlockAt(drop.Row, drop.Column);
        if (piece == null || cell == null)
        {
            PassOver(drop, piece == null ? "the piece is not in a slot" : "the anchor is off the board");
            return false;
        }
        _board.Hand.LiftByKeyboard(piece);
        _board.Hand.HoldOver(cell);
        if (_board.Hand.Landing.Count == 0)
        {
            _board.Hand.PutBack();
            PassOver(drop, "it does not fit there");
            return false;
        }
        // The points come in as they did when it was played: doubled in a fire time.
        _game.Classic.ScoreMultiple = drop.Multiple;
        _board.Hand.Release();
        DropsPlayed++;
        return true;
    }

    private void CheckLastDrop()
    {
        if (_lastDrop is not { } drop) return;
        _lastDrop = null;
        var score = _game.Classic.LastScore;
        if (score != drop.ScoreAfter)
            Client.Log($"[Replay] {_record.Name}: after piece {drop.Piece} at {drop.Row},{drop.Column} the score is {score}, {drop.ScoreAfter} in the record");
    }

    private void PassOver(ReplayDrop drop, string why)
    {
        Skipped++;
        Client.LogError($"[Replay] {_record.Name}: piece {drop.Piece} at {drop.Row},{drop.Column} passed over: {why}");
    }

    private static bool SameCellsFilled(IReadOnlyList<string> a, IReadOnlyList<string> b)
    {
        if (a.Count != b.Count) return false;
        for (var r = 0; r < a.Count; r++)
        {
            var x = a[r].Split(',');
            var y = b[r].Split(',');
            if (x.Length != y.Length) return false;
            for (var c = 0; c < x.Length; c++)
                if ((x[c].Trim() == "-1") != (y[c].Trim() == "-1")) return false;
        }
        return true;
    }

    private void ClearSlots()
    {
        foreach (var slot in _board.ShapeContainers)
            while (slot.ChildCount > 0) slot.GetChild(0).Destroy();
    }
}
