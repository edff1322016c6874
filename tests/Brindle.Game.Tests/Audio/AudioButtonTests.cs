/*
 * Drives an AudioButton on a UI node and checks which clip it plays, whether it vibrates and when
 * it stays silent. Tests build the node with AddButton, then either send a pointer through the
 * engine's input with Press and Release or call the component's pointer handlers directly. Results
 * come from two recorders: the host's list of played clips and the device that the constructor
 * hands to the engine as IVibration.
 */
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Input;
using Brindle.Engine.Scene;
using Brindle.Game.Audio;
using Brindle.Game.Tests.TestSupport;

namespace Brindle.Game.Tests.Audio;

public sealed class AudioButtonTests : IDisposable
{
    private readonly GameTestHost _host = new();
    private readonly RecordingDevice _device = new();

    public AudioButtonTests() => _host.Engine.Provide<IVibration>(_device);

    private List<(int Duration, int Amplitude)> _vibrations => _device.Vibrations;

    public void Dispose() => _host.Dispose();

    private Vector2 ScreenCentre => new(_host.Engine.Camera.ScreenWidth / 2f, _host.Engine.Camera.ScreenHeight / 2f);

    /// <summary>
    /// With withButton false the returned Button is null despite its type, so such a caller must
    /// discard it.
    /// </summary>
    private (Button Button, AudioButton Sound) AddButton(bool withButton = true)
    {
        // Press aims at the screen centre, so the node has to cover that point for a press to
        // reach it.
        var node = new Node("Btn", _host.UI.Root) { SizeDelta = new Vector2(300f, 120f) };
        node.AddComponent<Image>();
        var button = withButton ? node.AddComponent<Button>() : null!;
        return (button, node.AddComponent<AudioButton>());
    }

    private void Press()
    {
        _host.Engine.Input.PointerDown(ScreenCentre);
        _host.Frame();
    }

    private void Release()
    {
        _host.Engine.Input.PointerUp(ScreenCentre);
        _host.Frame();
    }

    /// <summary>
    /// An empty AudioTap leaves the choice to the button's state, while the third row shows a path
    /// of its own taking the place of the default click. A declined press still sounds and
    /// vibrates, but raises no OnClick.
    /// </summary>
    [Theory]
    [InlineData(true, "", AudioClipPath.Button_Click)]
    [InlineData(false, "", AudioClipPath.Button_Decline)]
    [InlineData(true, AudioClipPath.Get_Coin, AudioClipPath.Get_Coin)]
    public void A_press_sounds_the_tap_or_the_decline_and_vibrates_either_way(bool interactable, string tap, string expected)
    {
        var (button, sound) = AddButton();
        button.Interactable = interactable;
        sound.AudioTap = tap;
        var clicks = 0;
        button.OnClick += () => clicks++;

        Press();
        Release();

        Assert.Equal([expected], _host.Audio.Played);
        Assert.Equal([(15, -1)], _vibrations);
        Assert.Equal(interactable ? 1 : 0, clicks);
    }

    [Fact]
    public void A_button_made_inert_by_its_window_declines()
    {
        var (_, sound) = AddButton();
        // The group sits on the button's own node and the button's Interactable stays untouched,
        // so the decline can only come from the group.
        sound.Node.AddComponent(new CanvasGroup { Interactable = false });

        Press();

        Assert.Equal([AudioClipPath.Button_Decline], _host.Audio.Played);
    }

    [Fact]
    public void Without_vibration_a_press_only_sounds()
    {
        var (_, sound) = AddButton();
        sound.IsVibration = false;

        Press();

        Assert.Equal([AudioClipPath.Button_Click], _host.Audio.Played);
        Assert.Empty(_vibrations);
    }

    [Fact]
    public void A_held_press_sounds_once_until_it_is_released()
    {
        var (_, sound) = AddButton();
        var handler = (IPointerDownHandler)sound;
        var data = _host.Engine.Input.Pointer;

        // The handlers are called directly because this needs two downs with no release between
        // them. The second down adds nothing, and the release arms the sound again, which gives
        // two plays in all.
        handler.OnPointerDown(data);
        handler.OnPointerDown(data);
        Assert.Single(_host.Audio.Played);

        ((IPointerUpHandler)sound).OnPointerUp(data);
        handler.OnPointerDown(data);
        Assert.Equal(2, _host.Audio.Played.Count);
    }

    [Fact]
    public void A_button_hidden_while_held_sounds_again_on_the_next_press()
    {
        var (_, sound) = AddButton();
        ((IPointerDownHandler)sound).OnPointerDown(_host.Engine.Input.Pointer);

        // No release arrives here, so hiding the node has to clear the held state. Otherwise the
        // next press would be swallowed as a repeat and the count would stay at one.
        sound.Node.SetActive(false);
        sound.Node.SetActive(true);
        Press();

        Assert.Equal(2, _host.Audio.Played.Count);
    }

    [Fact]
    public void Without_a_button_on_its_node_it_stays_quiet()
    {
        AddButton(withButton: false);

        Press();

        Assert.Empty(_host.Audio.Played);
        Assert.Empty(_vibrations);
    }

    [Fact]
    public void Templates_can_name_it()
    {
        Assert.True(Brindle.Engine.Resources.ComponentRegistry.IsRegistered(nameof(AudioButton)));
    }
}
