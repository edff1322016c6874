/*
 * Checks the star counter that StarInfo.CreateStar builds under a panel: its scale, sprite and
 * text at creation, and how UpdateCount switches between the number and the done mark. Each test
 * makes its own counter on the shared panel, which hangs under the running stage.
 */
using System.Numerics;
using Brindle.Engine.Scene;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

public sealed class StarInfoTests : IDisposable
{
    private readonly TemplateHost _templates = new();
    private readonly Node _panel;

    public StarInfoTests()
    {
        _panel = new Node("StarContainer", _templates.Host.Engine.Stage.Root);
    }

    public void Dispose() => _templates.Dispose();

    [Fact]
    public void Created_counter_shows_its_star_and_the_count_still_missing()
    {
        var star = StarInfo.CreateStar(103, 5, _panel, 0.6f, materialId: 2)!;

        Assert.Same(_panel, star.Node.Parent);
        Assert.Equal(new Vector3(0.6f, 0.6f, 0.6f), star.Node.LocalScale);
        Assert.Equal(103, star.starId);
        // Material first, star id last: material 2 with star 103 gives "2_star_103".
        Assert.Equal("2_star_103", star.sprStar!.Sprite?.Name);
        Assert.Equal("5", star.txtCount!.Text);
        Assert.True(star.txtCount.Node.ActiveSelf);
        Assert.False(star.goAchieve!.ActiveSelf);
    }

    /// <summary>
    /// The switch happens at zero, and negative counts are treated the same. The text is still
    /// written while hidden, so -2 reads "-2" behind the done mark.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(-2, true)]
    public void Count_of_zero_or_below_shows_the_done_mark(int count, bool done)
    {
        var star = StarInfo.CreateStar(101, 4, _panel, 1f, materialId: 1)!;

        star.UpdateCount(count);

        Assert.Equal(done, star.goAchieve!.ActiveSelf);
        Assert.Equal(!done, star.txtCount!.Node.ActiveSelf);
        Assert.Equal(count.ToString(System.Globalization.CultureInfo.InvariantCulture), star.txtCount.Text);
    }
}
