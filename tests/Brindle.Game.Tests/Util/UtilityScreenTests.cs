/*
 * Checks how a pointer position in window pixels becomes a point on the canvas, by sizing the
 * camera, pressing the pointer and running one frame before the conversion is read.
 */
using System.Numerics;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.Tests.Util;

public class UtilityScreenTests
{
    /// <summary>
    /// The result is twice the distance from the window's centre, with y turned over: in the 1000
    /// px window, x 770 gives (770 - 500) * 2 = 540.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 270, 480, 0, 0)]
    [InlineData(540, 960, 540, 0, 540, 960)]
    [InlineData(540, 960, 0, 960, -540, -960)]
    [InlineData(540, 960, 405, 240, 270, 480)]
    // A window wider than 9:16: bars of 230 px on each side, the canvas in the 540 px between.
    [InlineData(1000, 960, 770, 480, 540, 0)]
    [InlineData(1000, 960, 500, 0, 0, 960)]
    public void MouseToUIPoint_is_the_pointer_on_the_bottom_layer_from_its_centre_with_y_up(
        int width, int height, float x, float y, float expectedX, float expectedY)
    {
        using var host = new GameTestHost(new GameTestHostOptions { CreateClient = false });
        host.Engine.Camera.Resize(width, height);
        host.Engine.Input.PointerDown(new Vector2(x, y));
        host.Frame();

        var point = Utility.MouseToUIPoint(host.Engine);

        Assert.Equal(expectedX, point.X, 0.01f);
        Assert.Equal(expectedY, point.Y, 0.01f);
    }
}
