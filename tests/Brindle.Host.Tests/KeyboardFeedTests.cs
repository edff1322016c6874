/*
 * Checks how KeyboardFeed turns a window's key reports into the down, repeat, up and held states
 * that InputSystem answers with. Each simulated frame feeds the reports in, dispatches them, and
 * writes what the game would see as a short string. The feed remembers held keys between frames,
 * so the calls within a test build on one another.
 */
using Brindle.Engine.Input;
using Brindle.Host.Hosting;

namespace Brindle.Host.Tests;

public class KeyboardFeedTests
{
    private readonly InputSystem _input = new();
    private readonly KeyboardFeed _feed = new();

    // One frame of the window: the keys its queue reports pressed, the keys it says are down now.
    private string Frame(Key[] pressed, Key[] downNow, Key[]? repeated = null)
    {
        // Update must come before Dispatch, and the queries after it, because dispatching is what
        // makes the fed events visible.
        _feed.Update(pressed, k => downNow.Contains(k), k => repeated?.Contains(k) == true, _input);
        _input.Dispatch();
        var seen = new List<string>();
        foreach (var key in new[] { Key.Enter, Key.Escape })
        {
            if (_input.GetKeyDown(key)) seen.Add(key + " down");
            // GetKeyDownOrRepeat counts a first press too, so that is excluded to show repeats
            // alone.
            if (_input.GetKeyDownOrRepeat(key) && !_input.GetKeyDown(key)) seen.Add(key + " repeat");
            if (_input.GetKeyUp(key)) seen.Add(key + " up");
            if (_input.GetKey(key)) seen.Add(key + " held");
        }
        return string.Join(", ", seen);
    }

    [Fact]
    public void A_held_key_goes_down_repeats_and_comes_up()
    {
        Assert.Equal("Enter down, Enter held", Frame([Key.Enter], [Key.Enter]));
        Assert.Equal("Enter held", Frame([], [Key.Enter]));
        Assert.Equal("Enter repeat, Enter held", Frame([], [Key.Enter], [Key.Enter]));
        Assert.Equal("Enter up", Frame([], []));
        Assert.Empty(_feed.Held);
    }

    [Fact]
    public void A_tap_between_two_frames_is_a_down_and_an_up_in_one()
    {
        // The queue reports a press but the key is already up, so both edges must land in one
        // frame or the tap would be lost.
        Assert.Equal("Escape down, Escape up", Frame([Key.Escape], []));
        Assert.Equal("", Frame([], []));
    }

    [Fact]
    public void A_key_let_go_and_pressed_again_unseen_is_two_presses_and_a_lost_focus_lets_go()
    {
        Frame([Key.Enter], [Key.Enter]);
        // A new press of a key already held means its release went unseen, so the feed has to
        // supply the up as well as the down.
        Assert.Equal("Enter down, Enter up, Enter held", Frame([Key.Enter], [Key.Enter]));

        _feed.ReleaseAll(_input);
        _input.Dispatch();
        Assert.True(_input.GetKeyUp(Key.Enter));
        Assert.False(_input.GetKey(Key.Enter));
    }
}
