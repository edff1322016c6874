using System.Runtime.InteropServices;
using Brindle.Desktop.Input;
using Brindle.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Tests.Input;

/// <summary>
/// A pad made up inside SDL (a virtual joystick of the gamepad kind) is plugged in, pressed, pushed
/// and pulled out; SDL's own events go through the sink as the window's pump hands them on.
/// </summary>
[Collection(SdlCollection.Name)]
public sealed unsafe class SdlGamepadsTests : IDisposable
{
    private readonly InputSystem _input = new();
    private readonly List<string> _log = new();
    private readonly SdlGamepads _pads;

    public SdlGamepadsTests()
    {
        _pads = new SdlGamepads(_input, _log.Add);
        Assert.True(_pads.Start(), string.Join("; ", _log));
    }

    public void Dispose() => _pads.Dispose();

    // What the window's pump does with the events: every one offered to the sink, then a frame's dispatch.
    private void Pump()
    {
        SDL_UpdateJoysticks();
        SDL_Event e;
        while (SDL_PollEvent(&e)) _pads.Handle(e);
        _input.Dispatch();
    }

    private static SDL_JoystickID AttachPad()
    {
        var name = Marshal.StringToHGlobalAnsi("Brindle test pad");
        try
        {
            var desc = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
                nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT + 1,
                name = (byte*)name,
            };
            var id = SDL_AttachVirtualJoystick(&desc);
            Assert.True(id != 0, SDL_GetError());
            return id;
        }
        finally
        {
            Marshal.FreeHGlobal(name);
        }
    }

    [Fact]
    public void A_virtual_pad_is_opened_plays_as_actions_and_lets_go_when_pulled_out()
    {
        var id = AttachPad();
        var joystick = SDL_OpenJoystick(id);
        try
        {
            Pump();
            Assert.Equal(1, _pads.Count);

            SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
            Pump();
            Assert.True(_input.GetActionDown(InputAction.Confirm));
            SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, false);
            Pump();
            Assert.True(_input.GetActionUp(InputAction.Confirm));

            // The stick: a light touch stays in the dead zone, a full push is a step right.
            SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 6000);
            Pump();
            Assert.Empty(_input.ActionsDown);
            SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
            Pump();
            Assert.Equal([InputAction.Right], _input.ActionsDown);

            // A trigger is pressed once pulled well in and held until it comes most of the way back.
            // (The virtual pad's trigger spans the whole raw axis, which SDL lays onto 0 … 1.)
            foreach (var (pulled, held) in new[] { (0.2f, false), (1f, true), (0.35f, true), (0.1f, false) })
            {
                var value = (short)Math.Clamp(pulled * 65535f - 32768f, short.MinValue, short.MaxValue);
                SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, value);
                Pump();
                Assert.True(held == _input.GetAction(InputAction.PowerHammer), $"right trigger pulled {pulled}");
            }

            // Pulled out with B held: nothing stays held, and no back step is taken.
            SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, true);
            Pump();
            Assert.True(_input.GetAction(InputAction.Back));
        }
        finally
        {
            SDL_CloseJoystick(joystick);
        }
        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.Equal(0, _pads.Count);
        Assert.False(_input.GetAction(InputAction.Back));
        Assert.False(_input.GetActionUp(InputAction.Back));
        Assert.False(_input.GetAction(InputAction.Right));
        Assert.Contains(_log, line => line.Contains("went away"));
    }
}
