/*
 * Checks how keys, pad buttons and the pad stick become input actions. A test reports raw device
 * events to the input system and then runs a frame, after which the held, pressed and released
 * states can be read. Pressed and released belong to a single frame, so the number and place of
 * Frame calls matter. The stick rule is also checked directly, as a function of the direction held
 * before and the new reading.
 */
using Brindle.Engine.Input;
using Brindle.Engine.Tests.TestSupport;

namespace Brindle.Engine.Tests.Input;

public sealed class InputActionTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    private InputSystem Input => _engine.Engine.Input;

    [Theory]
    [InlineData(Key.Enter, InputAction.Confirm)]
    [InlineData(Key.KeypadEnter, InputAction.Confirm)]
    [InlineData(Key.Escape, InputAction.Back)]
    [InlineData(Key.P, InputAction.Pause)]
    [InlineData(Key.Tab, InputAction.Next)]
    [InlineData(Key.Keypad3, InputAction.Choice3)]
    [InlineData(Key.Left, InputAction.Left)]
    public void A_key_and_the_pad_button_of_the_same_meaning_give_one_action(Key key, InputAction action)
    {
        Input.KeyDown(key);
        _engine.Frame();
        // Compares the whole list, so a key that also set off a second action would fail here.
        Assert.Equal([action], Input.ActionsDown);
        Input.KeyUp(key);
        _engine.Frame();
        Assert.True(Input.GetActionUp(action));

        // The buttons come from the bindings themselves, so a newly bound button is covered
        // without touching the test. An action with no pad button leaves the list empty and only
        // its key is checked.
        var pad = Enum.GetValues<PadButton>().Where(b => InputBindings.ForPad(b) == action).ToList();
        foreach (var button in pad)
        {
            Input.PadButtonDown(7, button);
            _engine.Frame();
            Assert.True(Input.GetActionDown(action), button.ToString());
            Input.PadButtonUp(7, button);
            _engine.Frame();
            Assert.True(Input.GetActionUp(action), button.ToString());
        }
    }

    /// <summary>
    /// What Tab means is settled when it goes down. Its release must end Previous although Shift is
    /// already up; looking the meaning up again at that point would release Next and leave Previous
    /// held.
    /// </summary>
    [Fact]
    public void Shift_tab_is_previous_even_when_shift_lets_go_first()
    {
        Input.KeyDown(Key.LeftShift);
        Input.KeyDown(Key.Tab);
        _engine.Frame();
        Assert.True(Input.GetActionDown(InputAction.Previous));
        Input.KeyUp(Key.LeftShift);
        _engine.Frame();
        Input.KeyUp(Key.Tab);
        _engine.Frame();
        Assert.True(Input.GetActionUp(InputAction.Previous));
        Assert.False(Input.GetAction(InputAction.Next));
    }

    [Fact]
    public void An_action_held_from_two_devices_comes_up_when_the_last_lets_go()
    {
        Input.KeyDown(Key.Enter);
        Input.PadButtonDown(0, PadButton.A);
        _engine.Frame();
        Input.KeyUp(Key.Enter);
        _engine.Frame();
        Assert.True(Input.GetAction(InputAction.Confirm));
        Assert.False(Input.GetActionUp(InputAction.Confirm));
        // A pad reporting its state twice is still one press.
        Input.PadButtonDown(0, PadButton.A);
        // One release must be enough after the doubled report. Counting the reports instead of
        // tracking the button's state would leave Confirm held.
        Input.PadButtonUp(0, PadButton.A);
        _engine.Frame();
        Assert.False(Input.GetActionDown(InputAction.Confirm));
        Assert.True(Input.GetActionUp(InputAction.Confirm));
    }

    [Fact]
    public void An_unplugged_pad_lets_go_of_its_buttons_without_releasing_them()
    {
        Input.PadButtonDown(3, PadButton.B);
        Input.PadStick(3, 0f, 1f);
        _engine.Frame();
        Assert.True(Input.GetAction(InputAction.Back));
        Assert.True(Input.GetAction(InputAction.Down));
        // Removal clears the held state of both the button and the stick direction, but the next
        // frame must show no release for Back.
        Input.PadRemoved(3);
        _engine.Frame();
        // Back acts on its release: pulling the pad out must not step back.
        Assert.False(Input.GetAction(InputAction.Back));
        Assert.False(Input.GetActionUp(InputAction.Back));
        Assert.False(Input.GetAction(InputAction.Down));
        Assert.False(Input.GetPadButton(PadButton.B));
    }

    // (direction held before, x, y) → direction held after. x right, y down.
    [Theory]
    [InlineData(InputAction.None, 0.2f, 0.1f, InputAction.None)]        // resting in the dead zone
    [InlineData(InputAction.None, 0.5f, 0f, InputAction.None)]          // between the zones: not a push yet
    [InlineData(InputAction.None, 0.6f, 0.1f, InputAction.Right)]
    [InlineData(InputAction.None, -0.1f, -0.9f, InputAction.Up)]
    [InlineData(InputAction.Right, 0.4f, 0.1f, InputAction.Right)]      // easing back keeps the press
    [InlineData(InputAction.Right, 0.25f, 0f, InputAction.None)]        // back in the dead zone: let go
    [InlineData(InputAction.Right, 0.6f, 0.65f, InputAction.Right)]     // a diagonal wobble does not flip
    [InlineData(InputAction.Right, 0.3f, 0.9f, InputAction.Down)]       // the other axis clearly wins
    [InlineData(InputAction.Down, 0.9f, -0.1f, InputAction.Right)]      // swept round: the new direction
    [InlineData(InputAction.Left, float.NaN, 0f, InputAction.None)]     // a broken reading presses nothing
    public void The_stick_holds_a_direction_outside_its_dead_zone(InputAction held, float x, float y, InputAction expected)
    {
        // A new push needs more deflection than a held one: 0.5 starts nothing, while 0.4 keeps
        // Right. The other axis must lead clearly to take over: 0.65 against 0.6 does not, 0.9
        // against 0.3 does.
        Assert.Equal(expected, InputSystem.StickDirection(held, x, y));
    }

    [Fact]
    public void A_stick_pushed_and_let_back_is_one_press_of_its_direction()
    {
        var downs = new List<InputAction>();
        var ups = 0;
        // Right goes down at 0.7, stays held through 0.5 and 0.35 on the way back, and comes up at
        // 0.1. With a single threshold for press and release, a reading wavering around it would
        // give several presses.
        foreach (var x in new[] { 0.2f, 0.7f, 1f, 0.5f, 0.35f, 0.1f, 0f })
        {
            Input.PadStick(0, x, 0f);
            _engine.Frame();
            downs.AddRange(Input.ActionsDown);
            if (Input.GetActionUp(InputAction.Right)) ups++;
        }
        Assert.Equal([InputAction.Right], downs);
        Assert.Equal(1, ups);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_pad_direction_repeats_after_a_delay_and_a_held_button_does_not(bool stick)
    {
        if (stick) Input.PadStick(0, -1f, 0f);
        else Input.PadButtonDown(0, PadButton.DpadLeft);
        // Held through the same frames as the direction, to show that Confirm counts once and does
        // not repeat.
        Input.PadButtonDown(0, PadButton.A);
        var steps = new List<float>();
        var confirms = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            _engine.Frame();
            if (Input.GetActionDownOrRepeat(InputAction.Left)) steps.Add(_engine.Engine.Clock.UnscaledTime);
            if (Input.GetActionDownOrRepeat(InputAction.Confirm)) confirms++;
        }
        // The press, then a repeat once the delay has passed and one every interval after it, each within a frame.
        Assert.Equal(1, confirms);
        Assert.True(steps.Count >= 2, string.Join(", ", steps));
        // A repeat can only show up on a frame, so the first one may come up to one step after the
        // delay, never before it. The 0.001 allows for float rounding.
        Assert.InRange(steps[1] - steps[0], InputSystem.PadRepeatDelay - 0.001f, InputSystem.PadRepeatDelay + TestEngine.FixedStep + 0.001f);
        // A gap may also be one step short: when one repeat shows up late on its frame and the
        // next on time, the two lie closer together than the interval.
        for (var i = 2; i < steps.Count; i++)
            Assert.InRange(steps[i] - steps[i - 1], InputSystem.PadRepeatInterval - TestEngine.FixedStep, InputSystem.PadRepeatInterval + TestEngine.FixedStep + 0.001f);
        Assert.InRange(steps.Count, 5, 7);
    }
}
