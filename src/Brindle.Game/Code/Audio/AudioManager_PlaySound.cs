namespace Brindle.Game.Audio;

// The one-shot effects the whole game plays (buttons, drops, clears, fanfares) go to the running
// engine's sound, whoever asks: the one place below the host that reads the run's audio manager
// without being handed its engine.
public sealed partial class AudioManager
{
    /// <summary>Plays an effect on the sound-effect player; nothing when there is no audio manager.</summary>
    public static void PlaySound(string clipPath) => Inst?.SfxPlayer?.Play(clipPath);
}
