using Brindle.Engine;
using Brindle.Game.Audio;
using Brindle.Game.Client;

namespace Brindle.Game.UI.Windows;

using GameClient = Brindle.Game.Client.Client;

/// <summary>
/// The music, sound and vibration switches that the pause and the settings windows both show:
/// each reads the players and the setting when the window opens and writes them when flipped.
/// </summary>
public static class SoundSwitches
{
    /// <summary>
    /// Whether the vibration switch shows: the configuration allows vibration and the device can
    /// vibrate. Both windows ask this one rule, so a switch turned off in one can be turned on in the other.
    /// </summary>
    public static bool CanVibrate =>
        (GameClient.Inst?.Config?.VibrationEnable ?? true) && (GameClient.Inst?.Kova?.HasVibrator() ?? true);

    /// <summary>Shows and follows the switches of <paramref name="engine"/>'s players.</summary>
    public static void Set(EngineRuntime? engine, Item_Toggle music, Item_Toggle sound, Item_Toggle vibrate, Action commit)
    {
        var audio = AudioManager.On(engine);
        music.Set(!(audio?.MusicPlayer?.IsMute ?? false), commit, on => OnMusicChange(engine, on));
        sound.Set(!(audio?.SfxPlayer?.IsMute ?? false), commit, on => OnSoundChange(engine, on));
        vibrate.Set(GameClient.Inst?.Config?.IsVibrationOn ?? true, commit, on => OnVibrateChange(engine, on));
    }

    private static void OnMusicChange(EngineRuntime? engine, bool on)
    {
        if (AudioManager.On(engine)?.MusicPlayer is { } music) music.IsMute = !on;
    }

    // The voice has no switch of its own: it follows the sound effects.
    private static void OnSoundChange(EngineRuntime? engine, bool on)
    {
        var audio = AudioManager.On(engine);
        if (audio == null) return;
        if (audio.SfxPlayer != null) audio.SfxPlayer.IsMute = !on;
        if (audio.VoicePlayer != null) audio.VoicePlayer.IsMute = !on;
    }

    private static void OnVibrateChange(EngineRuntime? engine, bool on)
    {
        if (GameClient.Inst?.Config is { } config) config.IsVibrationOn = on;
        if (on) GameDialogActions.Of(engine).Vibration(AudioButton.VibrationDuration, AudioButton.VibrationAmplitude);
    }
}
