using Brindle.Engine.Effects;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;

namespace Brindle.Game.Tests.UI;

/// <summary>The dialogs that celebrate burst their confetti at their effect anchor.</summary>
public sealed class CelebrationTests : IDisposable
{
    private readonly GameTestHost _host = new();

    public CelebrationTests() => _host.Boot();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(WindowEnum.Congratulation)]
    [InlineData(WindowEnum.ResultBestScore)]
    public void The_window_bursts_its_celebration_over_its_content(WindowEnum id)
    {
        var window = _host.UI.ShowWindow((int)id, null, true, Brindle.Engine.UI.UILayer.Bottom, true)!;
        _host.RunSeconds(0.5f);

        var anchor = window.Find("Content/EffectPos")!;
        var burst = Assert.Single(anchor.Children, c => c.Name.StartsWith("Eff_GameWin", StringComparison.Ordinal));
        Assert.True(burst.ActiveInHierarchy);
        // At its own size over the dialog, whatever the pool it came from.
        Assert.Equal(System.Numerics.Vector3.One, burst.LocalScale);
        Assert.Contains(burst.GetComponentsInChildren<ParticleEmitter>(), e => e.AliveCount > 0);
    }

    // The main menu makes the effect manager before any board does, so its pool hangs outside the
    // interface; an effect attached inside keeps its template's size all the same.
    [Fact]
    public void An_effect_from_a_pool_outside_the_interface_keeps_its_size_under_its_parent()
    {
        var effects = Brindle.Game.Effect.EffectManager.Ensure(_host.Engine);
        var window = _host.UI.ShowWindow((int)WindowEnum.Congratulation, null, true, Brindle.Engine.UI.UILayer.Bottom, true)!;
        var anchor = window.Find("Content/EffectPos")!;

        var spark = effects.PlayEffect("Effect/MagicGreen", anchor.Position, anchor)!;

        Assert.Same(anchor, spark.Parent);
        Assert.Equal(System.Numerics.Vector3.One, spark.LocalScale);
        Assert.Equal(anchor.Position, spark.Position);
    }
}
