/*
 * Hands PointerFeed successive lists of the fingers now down and checks what InputSystem reports
 * once it has dispatched. Each list is the complete state of the moment, so an id missing from the
 * next one counts as a finger let go. The order is fixed: feed first, then Dispatch, then read the
 * pointer and touch count.
 */
using System.Numerics;
using Brindle.Host.Hosting;
using Brindle.Engine.Input;

namespace Brindle.Host.Tests;

public class PointerFeedTests
{
    [Fact]
    public void HoldingMovingAndLettingGoBecomePressDragAndRelease()
    {
        var input = new InputSystem();
        var feed = new PointerFeed();

        feed.Update([(0, new Vector2(100, 200))], input);
        input.Dispatch();
        Assert.True(input.IsPressed);
        Assert.Equal(1, input.TouchCount);
        Assert.Equal(new Vector2(100, 200), input.Pointer.PressPosition);

        feed.Update([(0, new Vector2(100, 260))], input);
        input.Dispatch();
        Assert.Equal(new Vector2(100, 260), input.Pointer.Position);

        feed.Update([], input);
        input.Dispatch();
        Assert.False(input.IsPressed);
        Assert.Equal(0, input.TouchCount);
        Assert.Equal(0, feed.Count);
    }

    [Fact]
    public void AHeldStillFingerSendsNothingNew()
    {
        var input = new InputSystem();
        var feed = new PointerFeed();
        feed.Update([(3, new Vector2(10, 10))], input);
        input.Dispatch();

        // The second list repeats both id and position, so the finger must stay down while Delta
        // reads zero.
        feed.Update([(3, new Vector2(10, 10))], input);
        input.Dispatch();

        Assert.True(input.IsPressed);
        Assert.Equal(Vector2.Zero, input.Pointer.Delta);
    }

    [Fact]
    public void ReleaseAllLetsGoOfEveryFinger()
    {
        // The count of 2 below relies on multi-touch being switched on.
        var input = new InputSystem { MultiTouchEnabled = true };
        var feed = new PointerFeed();
        feed.Update([(1, new Vector2(10, 10)), (2, new Vector2(50, 50))], input);
        input.Dispatch();
        Assert.Equal(2, input.TouchCount);

        feed.ReleaseAll(input);
        input.Dispatch();

        Assert.Equal(0, input.TouchCount);
        Assert.False(input.IsPressed);
    }
}
