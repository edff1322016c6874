namespace Brindle.Game.Audio;

// The one-shot effects the windows play (fanfares, count-downs) go to the running engine's sound: the
// one place below the host that reads the run's audio manager without being handed its engine. The
// board, the effects and the buttons play on their own engine (PlaySound(engine, clip)), and the
// folders .editorconfig fences may not call this one (AmbientRoots.txt).
public sealed partial class AudioManager
{
    /// <summary>Plays an effect on the sound-effect player; nothing when there is no audio manager.</summary>
    public static void PlaySound(string clipPath) => Inst?.SfxPlayer?.Play(clipPath);
}
