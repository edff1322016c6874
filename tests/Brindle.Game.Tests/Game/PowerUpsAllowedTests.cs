using Brindle.Game.Core;
using Brindle.Game.Game;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Game;

/// <summary>
/// Which Classic games offer the power-up tray: every game after the guide, whether it starts from
/// one of the fixed layouts or from one drawn by the layout table.
/// </summary>
public sealed class PowerUpsAllowedTests : IDisposable
{
    private readonly GameTestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(GameLevelType.Guide, false)]
    [InlineData(GameLevelType.Normal, true)]
    [InlineData(GameLevelType.Random, true)]
    public void A_classic_game_offers_power_ups_unless_it_is_the_guide(GameLevelType type, bool allowed)
    {
        _host.Frame();
        _host.Boot();
        var classic = _host.Client.Game.Classic;
        classic.LevelType = type;
        classic.CurrentLevelIndex = type == GameLevelType.Guide ? 0 : 60;
        _host.Client.Game.StartGame(GameMode.Classic, false, false);
        _host.RunSeconds(1f);

        Assert.Equal(allowed, _host.Engine.Find<GameManager>()!.ModeRules.PowerUpsAllowed);
    }
}
