namespace Brindle.Game.Audio;

/// <summary>
/// How the game asks the device for a buzz. The player module offers one on the run's engine
/// (<c>engine.Provide&lt;IVibration&gt;(…)</c>) once it knows the player's switch; until then nothing vibrates.
/// </summary>
public interface IVibration
{
    void Vibrate(int durationMs, int amplitude);
}
