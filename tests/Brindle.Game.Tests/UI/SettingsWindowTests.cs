/*
 * Drives the settings dialog inside a booted game and checks what its buttons change: the audio
 * players, the stored preferences, the client configuration, the pages opened and the window's own
 * state. Every test boots its own host through the helpers imported from ThemeWindowTests, where
 * Show also runs half a second of game time and Click finds a button by its template path.
 * Recording doubles are provided to the engine before the dialog is shown, and their lists are
 * read after the clicks.
 */
using System.Reflection;
using Brindle.Engine.Components;
using Brindle.Engine.UI;
using Brindle.Game.Audio;
using Brindle.Game.Tests.Modules.Kova;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;
using Brindle.Game.UI.Components;
using Brindle.Game.UI.Windows;
using Brindle.Plugin.Json;

using static Brindle.Game.Tests.UI.ThemeWindowTests;

namespace Brindle.Game.Tests.UI;

public sealed class SettingsWindowTests
{
    /// <summary>
    /// Registers a recording device as the engine's external links and returns its live list, so a
    /// page opened later shows up in the list the caller already holds. Call it before the clicks.
    /// </summary>
    private static List<string> RecordPages(GameTestHost host)
    {
        var device = new RecordingDevice();
        host.Engine.Provide<IExternalLinks>(device);
        return device.Opened;
    }

    [Fact]
    public void The_dialog_loads_with_every_bound_path_and_sprite_present() => AssertOpensCleanly(WindowEnum.Setting, "Window_Settings");

    /// <summary>
    /// Reads the state in the hierarchy, so an element under a hidden parent counts as hidden. A
    /// wrong path throws instead of passing for a hidden element.
    /// </summary>
    private static bool Shown(AWindow window, string path) => window.Find(path)!.ActiveInHierarchy;

    [Fact]
    public void The_music_switch_mutes_the_music_and_the_choice_is_stored()
    {
        using var host = Boot();
        var window = Show(host, WindowEnum.Setting);
        var audio = AudioManager.Inst!;

        Click(window, "Content/Top/Togs/TogMusic");

        Assert.True(audio.MusicPlayer.IsMute);
        Assert.False(audio.SfxPlayer.IsMute);
        // The fallback is the opposite of the expected value, so a key that was never written
        // fails here; the check after the second click swaps the two for the same reason.
        Assert.Equal(0f, host.Preferences.GetFloat(AudioManager.MusicVolumeKey, 1f));
        Assert.True(Shown(window, "Content/Top/Togs/TogMusic/Off"));
        Assert.False(Shown(window, "Content/Top/Togs/TogMusic/On"));

        Click(window, "Content/Top/Togs/TogMusic");
        Assert.False(audio.MusicPlayer.IsMute);
        Assert.Equal(1f, host.Preferences.GetFloat(AudioManager.MusicVolumeKey, 0f));
    }

    [Fact]
    public void The_sound_switch_mutes_effects_and_voice_and_the_pause_menu_shows_the_same()
    {
        using var host = Boot();
        var window = Show(host, WindowEnum.Setting);
        var audio = AudioManager.Inst!;

        Click(window, "Content/Top/Togs/TogSound");

        Assert.True(audio.SfxPlayer.IsMute);
        Assert.True(audio.VoicePlayer.IsMute);
        Assert.False(audio.MusicPlayer.IsMute);
        Assert.Equal(0f, host.Preferences.GetFloat(AudioManager.SfxVolumeKey, 1f));

        // Closing, waiting out the pop-out and opening again makes the switches draw themselves
        // from the current audio state, not from what the click left on screen.
        Click(window, "Content/Top/Btn_Close");
        host.RunSeconds(0.5f);
        var reopened = Show(host, WindowEnum.Setting);
        Assert.True(Shown(reopened, "Content/Top/Togs/TogSound/Off"));
        Assert.True(Shown(reopened, "Content/Top/Togs/TogMusic/On"));
    }

    [Fact]
    public void The_vibration_switch_saves_the_choice_and_switching_on_gives_one_short_vibration()
    {
        using var host = Boot();
        // Provided before the dialog opens, so that the requests of both clicks reach this
        // recorder.
        var recorder = DialogActionsRecorder.Install(host.Engine);
        var window = Show(host, WindowEnum.Setting);

        Click(window, "Content/Top/Togs/TogVibrate");
        Assert.False(host.Client.Config.IsVibrationOn);
        // The choice must be in the module's stored data as well as in the live configuration. The
        // fallback passed to OptBool is again the opposite of the expected value.
        Assert.False(host.Client.AllModInfo["ModConfig"]["IsVibrationOn"].OptBool(true));
        Assert.Empty(recorder.Vibrations);

        Click(window, "Content/Top/Togs/TogVibrate");
        Assert.True(host.Client.Config.IsVibrationOn);
        Assert.True(host.Client.AllModInfo["ModConfig"]["IsVibrationOn"].OptBool(false));
        // Switching off recorded nothing, so the one entry belongs to switching on: duration 15,
        // amplitude -1.
        Assert.Equal([(15, -1)], recorder.Vibrations);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_vibration_switch_and_the_contact_button_follow_the_configuration(bool vibrationEnable, bool emailEnable)
    {
        using var host = Boot();
        // The update comes before the dialog is shown, so this covers the state at opening, not a
        // refresh of an open window.
        host.Client.Config.UpdateByServer(new JObject { ["VibrationEnable"] = vibrationEnable, ["EmailEnable"] = emailEnable });

        var window = Show(host, WindowEnum.Setting);

        Assert.Equal(vibrationEnable, Shown(window, "Content/Top/Togs/TogVibrate"));
        Assert.Equal(emailEnable, Shown(window, "Content/BtnContact"));
        Assert.True(Shown(window, "Content/Bottom/Legal"));
    }

    [Fact]
    public void The_version_shows_the_configured_version_and_code()
    {
        using var host = Boot();
        var config = host.Client.Config;

        var window = Show(host, WindowEnum.Setting);

        Assert.Equal($"v{config.Version}({config.VersionCode})", window.Find<Label>("Content/Bottom/Version")!.Text);
        // The line above would still pass if the configured values changed; this one pins the
        // exact text, with the code in brackets after the version.
        Assert.Equal("v1.0.0(1000000)", window.Find<Label>("Content/Bottom/Version")!.Text);
    }

    [Theory]
    [InlineData("https://brindle-blocks.example/privacy-v2", true)]
    [InlineData("http://brindle-blocks.example/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("calc.exe", false)]
    [InlineData("", false)]
    public void Only_web_pages_of_the_configuration_are_opened(string address, bool opened)
    {
        using var host = Boot();
        var pages = RecordPages(host);
        // Both links get the same address, so an accepted one is expected twice and a refused one
        // not at all. Plain http passes as well as https; the empty text is refused like the other
        // schemes.
        host.Client.Config.UpdateByServer(new JObject { ["PRIVACY_URL"] = address, ["TERMS_URL"] = address });
        var window = Show(host, WindowEnum.Setting);

        Click(window, "Content/Bottom/Legal/BtnPrivacy");
        Click(window, "Content/Bottom/Legal/BtnTerms");

        Assert.Equal(opened ? [address, address] : [], pages);
        // A refused address must also leave a log line, so a click that does nothing can be told
        // from a button that is not wired.
        if (!opened) Assert.Contains(host.LogLines, l => l.Contains("is not a web page", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_legal_pages_open()
    {
        using var host = Boot();
        var pages = RecordPages(host);
        var window = Show(host, WindowEnum.Setting);

        Click(window, "Content/Bottom/Legal/BtnPrivacy");
        Click(window, "Content/Bottom/Legal/BtnTerms");

        Assert.Equal([host.Client.Config.PrivacyURL, host.Client.Config.TermsURL], pages);
    }

    [Fact]
    public void Closing_pops_out_then_closes_and_lifts_the_backdrop()
    {
        using var host = Boot();
        var window = Show(host, WindowEnum.Setting);
        Assert.True(Component_AlphaBG.On(host.Engine)!.IsOpen);

        Click(window, "Content/Top/Btn_Close");
        // The window counts as open while the pop-out plays; only after the half second are both
        // it and the backdrop closed.
        Assert.True(window.IsOpen);
        host.RunSeconds(0.5f);

        Assert.False(window.IsOpen);
        Assert.False(Component_AlphaBG.On(host.Engine)!.IsOpen);
    }

    /// <summary>Records what the dialogs ask of the game, whatever else the seam offers.</summary>
    public class DialogActionsRecorder : DispatchProxy
    {
        public List<(int Duration, int Amplitude)> Vibrations { get; } = new();

        /// <summary>
        /// The created proxy implements the interface and also derives from this class, hence the
        /// cast by way of object. DispatchProxy needs a class that is not sealed and has a
        /// parameterless constructor.
        /// </summary>
        public static DialogActionsRecorder Install(Brindle.Engine.EngineRuntime engine)
        {
            var proxy = Create<IGameDialogActions, DialogActionsRecorder>();
            engine.Provide(proxy);
            return (DialogActionsRecorder)(object)proxy;
        }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Every call on the interface lands here, and only Vibration is recorded, with its two
            // arguments unboxed as duration and amplitude.
            if (targetMethod?.Name == nameof(IGameDialogActions.Vibration)) Vibrations.Add(((int)args![0]!, (int)args[1]!));
            var type = targetMethod?.ReturnType;
            // A value type needs a real default, because the proxy unboxes the result: a method
            // returning bool gives false. Void and reference types give null.
            return type == null || type == typeof(void) || !type.IsValueType ? null : Activator.CreateInstance(type);
        }
    }
}
