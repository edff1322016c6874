/*
 * Boots the game, brings about one moment through the game module and counts how often a given
 * clip was played. Counting a single path keeps the start-up music and other sounds out of the
 * result. xUnit creates a new instance for each case, so counts never carry over.
 */
using Brindle.Game.Core;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Audio;

/// <summary>The sounds that follow the game module's moments: a fresh Classic layout, a won level, the first record of a game.</summary>
public sealed class GameMomentSoundTests : IDisposable
{
    /// <summary>
    /// These are literal paths and must match what the game passes to its players.
    /// </summary>
    private const string LayoutLoading = "Audio/ClassicGame_LayoutLoading";
    private const string Fanfare = "Audio/Game_NewRecord";

    private readonly GameTestHost _host = new();

    public GameMomentSoundTests()
    {
        _host.Frame();
        _host.Boot();
    }

    public void Dispose() => _host.Dispose();

    private int Played(string clip) => _host.Audio.Played.Count(p => p == clip);

    [Theory]
    [InlineData(GameLevelType.Normal, false, 1)]
    [InlineData(GameLevelType.Guide, false, 0)]
    [InlineData(GameLevelType.Normal, true, 0)] // a resumed board is no fresh layout
    public void A_classic_game_on_a_fresh_layout_sounds_its_loading_once(GameLevelType type, bool resumeSavedBoard, int times)
    {
        var classic = _host.Client.Game.Classic;
        classic.LevelType = type;
        classic.CurrentLevelIndex = type == GameLevelType.Guide ? 1 : 3;
        // The resume flag is set on the Classic module as well as passed to StartGame, so the two
        // agree.
        classic.IsBackUpd = resumeSavedBoard;
        if (resumeSavedBoard) classic.ShapeInfoString = "1001,-1,-1";

        _host.Client.Game.StartGame(GameMode.Classic, false, resumeSavedBoard);
        // A second of frames catches a sound that starts late and would also expose a repeat.
        _host.RunSeconds(1f);

        Assert.Equal(times, Played(LayoutLoading));
    }

    [Theory]
    [InlineData(GameMode.AdventureLevel, 1)]
    [InlineData(GameMode.Classic, 0)] // Classic has no win
    public void A_won_level_sounds_the_fanfare(GameMode mode, int times)
    {
        _host.Client.Game.GameMode = mode;

        _host.Client.Game.OnGameWin();

        Assert.Equal(times, Played(Fanfare));
    }

    [Fact]
    public void The_first_record_of_a_game_sounds_the_fanfare_once_even_in_the_guide()
    {
        var game = _host.Client.Game;
        game.Classic.LevelType = GameLevelType.Guide;
        game.Classic.BestScore = 10;

        game.AddClassicScore(20, false, System.Numerics.Vector3.Zero);
        // The second call passes the same points above the old best of 10, yet must not sound
        // again.
        game.AddClassicScore(20, false, System.Numerics.Vector3.Zero);

        Assert.Equal(1, Played(Fanfare));
    }
}
