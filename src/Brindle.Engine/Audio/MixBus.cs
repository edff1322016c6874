namespace Brindle.Engine.Audio;

/// <summary>
/// The master stage every sound goes through on its way to the device: one gain for the whole mix,
/// then, where the engine mixes the voices itself (<see cref="VoiceMixer"/>), its <see cref="Limiter"/>.
/// </summary>
/// <remarks>
/// The music and the effects are each mastered to peak near 0.6–0.68 of full scale, and the mix
/// is their plain sum: a line clear over the music (the put-down, then the break 0.1 s later, with
/// the music at its loudest) reached about 1.1–1.2 of full scale at full gain. At this gain it
/// peaks near 0.84, under the limiter's ceiling, so the everyday sounds pass untouched. Combos,
/// praise and board clears stack higher still (well over twice full scale when everything sounds
/// at once); no sane fixed gain covers those, so the limiter holds them under full scale.
/// </remarks>
public static class MixBus
{
    /// <summary>The gain of the whole mix, applied to every voice's volume (about −2.5 dB).</summary>
    public const float Gain = 0.75f;
}
