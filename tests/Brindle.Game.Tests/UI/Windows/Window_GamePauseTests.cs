/*
 * Checks the pause menu: the buttons that leave it and the switches for music, sound and
 * vibration. A leaving button first closes the menu and then passes its request on, whereas a
 * switch acts at the tap. The tests read the result from the audio manager, the client's
 * configuration, the recorded calls and the On and Off nodes of the switches.
 */
using Brindle.Game.Audio;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;

namespace Brindle.Game.Tests.UI.Windows;

public sealed class Window_GamePauseTests : IDisposable
{
    private const WindowEnum Id = WindowEnum.GamePause;
    private const string Togs = "Content/Top/Togs/";

    private readonly DialogHost _dialogs = new();

    public void Dispose() => _dialogs.Dispose();

    private void Open()
    {
        _dialogs.Show(Id);
        _dialogs.Host.RunSeconds(0.5f);
    }

    /// <summary>
    /// On and Off are separate child nodes, so a switch's state is read from which of them is
    /// active.
    /// </summary>
    private bool IsOn(string toggle) => _dialogs.Element(Id, Togs + toggle + "/On").ActiveSelf;

    private bool IsOff(string toggle) => _dialogs.Element(Id, Togs + toggle + "/Off").ActiveSelf;

    [Theory]
    [InlineData("Content/Btn_Home", "QuitGame True")]
    [InlineData("Content/Btn_Replay", "RestartGame")]
    [InlineData("Content/Top/Btn_Close", null)]
    [InlineData("Content/Btn_Continue", null)]
    public void Each_button_closes_the_menu_and_then_does_its_part(string button, string? expected)
    {
        Open();
        _dialogs.Tap(Id, button);
        // Nothing may be asked of the game while the menu is still closing; the request is looked
        // for after the wait.
        Assert.Empty(_dialogs.Actions.Calls);

        _dialogs.Host.RunSeconds(0.5f);

        // A null expectation stands for a button that only closes the menu, so the list must stay
        // empty.
        Assert.Equal(expected == null ? [] : [expected], _dialogs.Actions.Calls);
        Assert.False(_dialogs.IsOpen(Id));
        // The dimmed background and the input lock must be gone too, or the game could not be
        // played on after the menu.
        Assert.False(Component_AlphaBG.On(_dialogs.Host.Engine)!.IsOpen);
        Assert.True(_dialogs.Host.UI.InputEnabled);
    }

    [Fact]
    public void The_music_switch_mutes_only_the_music()
    {
        Open();
        // The mute state is read from the shared audio manager, so the checks cover the players
        // and not just the look of the switch.
        var audio = AudioManager.Inst!;
        Assert.True(IsOn("TogMusic"));

        _dialogs.Tap(Id, Togs + "TogMusic");

        Assert.True(audio.MusicPlayer.IsMute);
        Assert.False(audio.SfxPlayer.IsMute);
        Assert.False(IsOn("TogMusic"));
        Assert.True(IsOff("TogMusic"));

        _dialogs.Tap(Id, Togs + "TogMusic");
        Assert.False(audio.MusicPlayer.IsMute);
        Assert.True(IsOn("TogMusic"));
    }

    [Fact]
    public void The_sound_switch_mutes_effects_and_voice_and_shows_their_state_when_reopened()
    {
        Open();
        var audio = AudioManager.Inst!;

        _dialogs.Tap(Id, Togs + "TogSound");

        Assert.True(audio.SfxPlayer.IsMute);
        Assert.True(audio.VoicePlayer.IsMute);
        Assert.False(audio.MusicPlayer.IsMute);

        _dialogs.Tap(Id, "Content/Btn_Continue");
        _dialogs.Host.RunSeconds(0.5f);
        // The menu is shown a second time without touching the sound, so its switches have to take
        // their state from the players: sound off, music still on.
        Open();
        Assert.True(IsOff("TogSound"));
        Assert.True(IsOn("TogMusic"));
    }

    [Fact]
    public void The_vibration_switch_is_stored_and_buzzes_when_switched_on()
    {
        Open();
        var config = Brindle.Game.Client.Client.Inst!.Config;
        Assert.True(config.IsVibrationOn);
        Assert.True(_dialogs.Element(Id, Togs + "TogVibrate").ActiveSelf);

        _dialogs.Tap(Id, Togs + "TogVibrate");
        Assert.False(config.IsVibrationOn);
        // Switching off does not buzz; only the way back on does.
        Assert.DoesNotContain(_dialogs.Actions.Calls, c => c.StartsWith("Vibration", StringComparison.Ordinal));

        _dialogs.Tap(Id, Togs + "TogVibrate");
        Assert.True(config.IsVibrationOn);
        // The whole list is compared, so the one buzz must also be the only request since the menu
        // was opened.
        Assert.Equal(["Vibration 15 -1"], _dialogs.Actions.Calls);
    }
}
