/*
 * Synthesises the one-shot clips by layering tones and filtered noise, and stores them as 16-bit
 * WAV files. Write lists the clips; its local Clip function makes a fresh Synth, lets a callback
 * add voices, then has the mix scaled and handed to the output. Shatter, Fanfare, Sparkles and
 * Coin hold voice patterns used by more than one clip. Times are in seconds, and pitches are
 * either plain hertz or note numbers converted by M. The seed counter is the only state carried
 * from clip to clip.
 */
namespace Brindle.AssetForge.Sound;

/// <summary>The game's short sounds, synthesised at 44100 Hz mono. Each has its own noise seed.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Used both to render the samples and to label the WAV; if the two differed, clips would play
    /// at the wrong pitch and speed.
    /// </summary>
    private const int Rate = 44100;

    public static void Write(Output o)
    {
        // Goes up by one per clip, so a clip inserted in the middle reseeds the ones after it and
        // changes their noise. Clips built from tones alone are unaffected, as the seed feeds
        // nothing but Noise.
        uint seed = 1;
        // The buffer length is fixed by seconds, and whatever a voice plays past it is dropped, so
        // start plus duration should stay within it. Finish rescales the summed mix to peak, so
        // the gains inside a callback only set the balance between voices; peak sets the clip's
        // loudness.
        void Clip(string name, float seconds, float peak, Action<Synth> draw)
        {
            var s = new Synth(Rate, seconds, seed++);
            draw(s);
            // Finish changes the buffer in place, so it has to come after the last voice is drawn.
            o.Sound($"Audio/{name}", Wav.Mono16(s.Finish(peak), Rate));
        }

        // Note 69 is 440 Hz and 12 steps double the frequency, so 81 gives 880 Hz. The static
        // helpers cannot see this local function and receive it as a parameter.
        float M(float n) => Synth.Midi(n);

        // Interface.
        Clip("Button_Click", 0.09f, 0.55f, s =>
        {
            s.Tone(0, 0.07f, 1500, 760, Wave.Sine, 1f, 0.001f, 0.025f);
            // Noise takes its gain third, before the filter frequencies, whereas Tone takes it
            // sixth, after the wave.
            s.Noise(0, 0.012f, 0.25f, 9000, 6000, 2500, 0.0005f, 0.004f, 0.004f);
        });
        Clip("Button_Decline", 0.26f, 0.5f, s =>
        {
            s.Tone(0, 0.09f, 233, 220, Wave.Square, 0.6f, 0.004f, 0.08f);
            // The first buzz ends at 0.09, so 20 ms of silence separates the two.
            s.Tone(0.11f, 0.13f, 208, 185, Wave.Square, 0.6f, 0.004f, 0.09f);
        });
        Clip("Button", 0.09f, 0.5f, s =>
        {
            s.Tone(0, 0.07f, 1200, 640, Wave.Sine, 1f, 0.001f, 0.022f);
            s.Noise(0, 0.010f, 0.2f, 8000, 5000, 2500, 0.0005f, 0.004f, 0.004f);
        });

        // Pieces.
        Clip("Pick_Up", 0.13f, 0.5f, s =>
        {
            s.Tone(0, 0.11f, 520, 900, Wave.Sine, 1f, 0.003f, 0.06f);
            // Starts and ends an octave above the main tone but gets there in 0.08 s instead of
            // 0.11, so it runs ahead of it.
            s.Tone(0, 0.08f, 1040, 1800, Wave.Triangle, 0.18f, 0.003f, 0.03f);
        });
        Clip("Put_Down", 0.16f, 0.62f, s =>
        {
            s.Tone(0, 0.12f, 200, 95, Wave.Sine, 1f, 0.001f, 0.045f);
            s.Tone(0, 0.05f, 760, 700, Wave.Triangle, 0.35f, 0.001f, 0.015f);
            s.Noise(0, 0.03f, 0.5f, 2500, 1200, 300, 0.001f, 0.01f, 0.01f);
        });
        Clip("Put_Fail", 0.22f, 0.55f, s =>
        {
            s.Tone(0, 0.2f, 130, 70, Wave.Sine, 1f, 0.002f, 0.07f);
            s.Noise(0, 0.05f, 0.4f, 900, 400, 80, 0.002f, 0.02f, 0.02f);
        });

        // Line clears and combos: glassy arpeggios that climb.
        Clip("o_remove", 0.75f, 0.6f, s => Shatter(s, 84, M));
        Clip("Clear_1", 0.75f, 0.6f, s => Shatter(s, 86, M));
        int[] steps = [0, 2, 4, 5, 7, 9];
        // The upper bound must match the length of steps. Counting starts at 1 for the file names:
        // combo 1 is rooted on 72 and combo 6 on 72 + 9 = 81.
        for (int k = 1; k <= 6; k++)
        {
            float root = 72 + steps[k - 1];
            Clip($"Game_Combo_{k}", 0.9f, 0.62f, s =>
            {
                float[] chord = [0, 4, 7, 12];
                for (int i = 0; i < chord.Length; i++)
                {
                    // The four notes start 45 ms apart and ring over each other; the last begins
                    // at 0.135 and ends at 0.835, inside the 0.9 s clip.
                    s.Tone(i * 0.045f, 0.7f, M(root + chord[i]), M(root + chord[i]), Wave.Bell, 0.5f, 0.002f, 0.22f);
                }

                s.Tone(0.18f, 0.6f, M(root + 24), M(root + 24), Wave.Sine, 0.18f, 0.004f, 0.15f);
                s.Noise(0, 0.35f, 0.10f, 12000, 8000, 5000, 0.01f, 0.1f, 0.1f);
            });
        }

        // Results and rewards.
        Clip("Game_Success", 1.5f, 0.65f, s => Fanfare(s, 72, M, false));
        // The big variant has more sparkles, the last ending at 0.4 + 13 × 0.07 + 0.25 = 1.56 s,
        // hence the longer clip.
        Clip("Clear_Screen", 1.7f, 0.68f, s => Fanfare(s, 74, M, true));
        Clip("Win", 1.5f, 0.65f, s => Fanfare(s, 76, M, false));
        Clip("Game_NewRecord", 1.9f, 0.68f, s =>
        {
            float[] run = [67, 72, 76, 79, 84];
            for (int i = 0; i < run.Length; i++)
            {
                s.Tone(i * 0.07f, 0.3f, M(run[i]), M(run[i]), Wave.Bell, 0.45f, 0.002f, 0.12f);
            }

            foreach (float n in new float[] { 72, 76, 79, 84 })
            {
                // The held chord enters while the run's last note, begun at 0.28, is still
                // sounding, and it ends at 1.78 of 1.9 s.
                s.Tone(0.38f, 1.4f, M(n), M(n), Wave.Warm, 0.22f, 0.02f, 0.6f, 0.004f, 0.3f);
            }

            for (int i = 0; i < 8; i++)
            {
                float n = i % 2 == 0 ? 91 : 88;
                // Alternates two notes while fading in equal steps, from a gain of 0.16 down to
                // 0.16 × 0.3 = 0.048 on the eighth.
                s.Tone(0.45f + (i * 0.07f), 0.25f, M(n), M(n), Wave.Bell, 0.16f * (1f - (i / 10f)), 0.002f, 0.08f);
            }
        });
        Clip("Game_GameOver", 1.6f, 0.6f, s =>
        {
            float[] fall = [67, 64, 60];
            for (int i = 0; i < fall.Length; i++)
            {
                s.Tone(i * 0.28f, 0.4f, M(fall[i]), M(fall[i]), Wave.Triangle, 0.55f, 0.01f, 0.25f, 0.004f, 0.1f);
            }

            // 0.84 is three steps of 0.28, so this closing note takes the fourth slot of the
            // falling line. It ends at 1.59, just inside the clip.
            s.Tone(0.84f, 0.75f, M(59), M(58), Wave.Triangle, 0.5f, 0.01f, 0.4f, 0.006f, 0.3f);
            // The 0f is the vibrato, spelled out only to reach the release argument after it.
            s.Tone(0.84f, 0.75f, M(55), M(55), Wave.Sine, 0.3f, 0.02f, 0.45f, 0f, 0.3f);
        });
        Clip("Game_Over", 1.6f, 0.6f, s =>
        {
            float[] fall = [69, 65, 62];
            for (int i = 0; i < fall.Length; i++)
            {
                s.Tone(i * 0.28f, 0.4f, M(fall[i]), M(fall[i]), Wave.Triangle, 0.55f, 0.01f, 0.25f, 0.004f, 0.1f);
            }

            s.Tone(0.84f, 0.75f, M(57), M(57), Wave.Triangle, 0.5f, 0.01f, 0.4f, 0.006f, 0.3f);
        });
        Clip("Fail", 1.1f, 0.58f, s =>
        {
            s.Tone(0, 0.3f, M(64), M(64), Wave.Triangle, 0.5f, 0.01f, 0.2f);
            s.Tone(0.25f, 0.8f, M(63), M(58), Wave.Triangle, 0.5f, 0.01f, 0.35f, 0.008f, 0.3f);
        });
        Clip("Game_NoSpace", 0.8f, 0.58f, s =>
        {
            s.Tone(0, 0.7f, 330, 150, Wave.Triangle, 0.7f, 0.01f, 0.4f, 0.012f, 0.2f);
            // Both ends of this glide are about three quarters of the upper voice's, 247 to 330
            // and 112 to 150, so the two slide down in parallel.
            s.Tone(0, 0.7f, 247, 112, Wave.Sine, 0.4f, 0.01f, 0.4f, 0.012f, 0.2f);
        });
        Clip("Game_Achievement", 1.6f, 0.65f, s =>
        {
            float[] run = [76, 79, 84, 88];
            for (int i = 0; i < run.Length; i++)
            {
                s.Tone(i * 0.09f, 0.5f, M(run[i]), M(run[i]), Wave.Bell, 0.45f, 0.002f, 0.18f);
            }

            foreach (float n in new float[] { 72, 76, 79 })
            {
                s.Tone(0.36f, 1.1f, M(n), M(n), Wave.Warm, 0.2f, 0.03f, 0.5f, 0.004f, 0.3f);
            }

            Sparkles(s, 0.4f, 10, 0.09f, M, 96);
        });

        Clip("Get_Star", 0.55f, 0.6f, s =>
        {
            s.Tone(0, 0.4f, M(88), M(88), Wave.Bell, 0.6f, 0.001f, 0.12f);
            s.Tone(0.06f, 0.45f, M(95), M(95), Wave.Bell, 0.5f, 0.001f, 0.14f);
            s.Noise(0, 0.3f, 0.08f, 14000, 9000, 6000, 0.01f, 0.08f, 0.08f);
        });
        Clip("Star_Collect", 0.55f, 0.6f, s =>
        {
            s.Tone(0, 0.4f, M(91), M(91), Wave.Bell, 0.6f, 0.001f, 0.12f);
            s.Tone(0.06f, 0.45f, M(96), M(96), Wave.Bell, 0.5f, 0.001f, 0.14f);
        });
        Clip("Game_GenCollect", 0.4f, 0.55f, s =>
        {
            s.Tone(0, 0.06f, 900, 1400, Wave.Sine, 0.5f, 0.002f, 0.04f);
            s.Tone(0.03f, 0.35f, M(91), M(91), Wave.Bell, 0.55f, 0.001f, 0.1f);
        });
        // Both coin clips use the same voices, length and peak, and no noise, so their differing
        // seeds leave the samples identical.
        Clip("Get_Coin", 0.45f, 0.5f, s => Coin(s, M));
        Clip("Coin", 0.45f, 0.5f, s => Coin(s, M));

        // Counters and timers.
        Clip("Game_Number", 0.05f, 0.35f, s => s.Tone(0, 0.045f, 1900, 1700, Wave.Sine, 1f, 0.001f, 0.012f, 0f, 0.01f));
        Clip("Game_ReviveTime", 0.16f, 0.5f, s =>
        {
            s.Tone(0, 0.14f, 1050, 1000, Wave.Sine, 0.8f, 0.001f, 0.035f);
            s.Tone(0, 0.06f, 2600, 2500, Wave.Sine, 0.2f, 0.001f, 0.012f);
        });
        Clip("Countdown", 0.2f, 0.5f, s => s.Tone(0, 0.18f, M(81), M(81), Wave.Warm, 0.8f, 0.003f, 0.08f));
        Clip("Warning", 0.55f, 0.45f, s =>
        {
            s.Tone(0, 0.16f, M(62), M(62), Wave.Square, 0.5f, 0.01f, 0.1f, 0f, 0.05f);
            // Starts 80 ms after the first beep has ended, so the two are heard as separate
            // pulses.
            s.Tone(0.24f, 0.16f, M(62), M(62), Wave.Square, 0.5f, 0.01f, 0.1f, 0f, 0.05f);
        });

        // Moments.
        Clip("ClassicGame_LayoutLoading", 0.8f, 0.5f, s =>
        {
            // A decay of 0 means no exponential fall: the noise swells for 0.2 s, holds, then
            // fades over the last 0.3 s. The low-pass opens from 400 to 5000 Hz meanwhile, so it
            // brightens as it goes.
            s.Noise(0, 0.6f, 0.35f, 400, 5000, 200, 0.2f, 0f, 0.3f);
            float[] run = [72, 76, 79, 84];
            for (int i = 0; i < run.Length; i++)
            {
                s.Tone(0.2f + (i * 0.06f), 0.45f, M(run[i]), M(run[i]), Wave.Sine, 0.35f, 0.004f, 0.15f);
            }
        });
        Clip("Revive", 1.0f, 0.6f, s =>
        {
            // Attack and release add up to the full 0.5 s, so this swell has no level stretch: it
            // peaks at 0.3 and falls at once, with the chord entering at 0.45 under its tail.
            s.Noise(0, 0.5f, 0.3f, 300, 6000, 200, 0.3f, 0f, 0.2f);
            s.Tone(0, 0.5f, 300, 900, Wave.Sine, 0.4f, 0.05f, 0f, 0f, 0.1f);
            foreach (float n in new float[] { 72, 76, 79, 84 })
            {
                s.Tone(0.45f, 0.5f, M(n), M(n), Wave.Bell, 0.3f, 0.003f, 0.2f);
            }
        });
        Clip("Fire_Time", 1.1f, 0.6f, s =>
        {
            s.Noise(0, 0.9f, 0.5f, 300, 3500, 120, 0.1f, 0.5f, 0.3f);
            // Glides up two octaves, 180 to 720 Hz, and is still fading out when the chord enters
            // at 0.55.
            s.Tone(0.05f, 0.6f, 180, 720, Wave.Triangle, 0.35f, 0.02f, 0f, 0f, 0.2f);
            foreach (float n in new float[] { 79, 83, 86 })
            {
                s.Tone(0.55f, 0.5f, M(n), M(n), Wave.Bell, 0.3f, 0.003f, 0.18f);
            }
        });
        Clip("Praise", 0.9f, 0.6f, s =>
        {
            s.Tone(0, 0.5f, M(84), M(84), Wave.Bell, 0.5f, 0.002f, 0.2f);
            s.Tone(0.12f, 0.7f, M(91), M(91), Wave.Bell, 0.5f, 0.002f, 0.25f);
            Sparkles(s, 0.1f, 6, 0.07f, M, 96);
        });
        Clip("Target_Reached", 1.0f, 0.6f, s =>
        {
            float[] run = [79, 84, 88, 91];
            for (int i = 0; i < run.Length; i++)
            {
                s.Tone(i * 0.08f, 0.6f, M(run[i]), M(run[i]), Wave.Bell, 0.45f, 0.002f, 0.2f);
            }
        });
    }

    /// <summary>
    /// Five quick bell notes over a burst of darkening noise and a low thump. The last bell ends at
    /// 0.14 + 0.5 = 0.64 s, which callers must leave room for.
    /// </summary>
    private static void Shatter(Synth s, float root, Func<float, float> m)
    {
        float[] run = [0, 4, 7, 12, 16];
        for (int i = 0; i < run.Length; i++)
        {
            s.Tone(i * 0.035f, 0.5f, m(root + run[i]), m(root + run[i]), Wave.Bell, 0.4f, 0.001f, 0.13f);
        }

        s.Noise(0, 0.45f, 0.28f, 9000, 3000, 1800, 0.004f, 0.12f, 0.1f);
        s.Tone(0, 0.12f, 240, 120, Wave.Sine, 0.35f, 0.002f, 0.05f);
    }

    /// <summary>
    /// Three rising notes 0.11 s apart lead into a held chord at 0.33, the next step of the same
    /// rhythm. The chord lasts until 1.43 s, so a clip needs at least that length, and more when
    /// big is set.
    /// </summary>
    private static void Fanfare(Synth s, float root, Func<float, float> m, bool big)
    {
        float[] run = [0, 4, 7];
        for (int i = 0; i < run.Length; i++)
        {
            s.Tone(i * 0.11f, 0.3f, m(root + run[i]), m(root + run[i]), Wave.Warm, 0.4f, 0.004f, 0.15f);
            s.Tone(i * 0.11f, 0.3f, m(root + run[i] + 12), m(root + run[i] + 12), Wave.Bell, 0.2f, 0.002f, 0.1f);
        }

        float[] chord = big ? [12, 16, 19, 24] : [12, 16, 19];
        foreach (float n in chord)
        {
            s.Tone(0.33f, 1.1f, m(root + n), m(root + n), Wave.Warm, 0.22f, 0.01f, 0.5f, 0.004f, 0.3f);
            s.Tone(0.33f, 0.9f, m(root + n), m(root + n), Wave.Bell, 0.12f, 0.002f, 0.3f);
        }

        s.Tone(0.33f, 1.0f, m(root - 12), m(root - 12), Wave.Sine, 0.3f, 0.01f, 0.5f, 0f, 0.3f);
        // The sparkles are pitched from two octaves above the root, level with the top note of the
        // big chord.
        Sparkles(s, 0.4f, big ? 14 : 8, 0.07f, m, root + 24);
    }

    /// <summary>
    /// The last sparkle ends at start + (count - 1) × gap + 0.25 s; the caller has to make the clip
    /// long enough.
    /// </summary>
    private static void Sparkles(Synth s, float start, int count, float gap, Func<float, float> m, float top)
    {
        float[] pent = [0, 2, 4, 7, 9, 12];
        for (int i = 0; i < count; i++)
        {
            float n = top + pent[(i * 3) % pent.Length];
            // Dividing by count + 2 keeps the last note audible: with 8 notes it still has 1 -
            // 7/10 = 0.3 of the first one's gain. The float cast prevents integer division, which
            // would remove the fade.
            s.Tone(start + (i * gap), 0.25f, m(n), m(n), Wave.Bell, 0.12f * (1f - (i / (float)(count + 2))), 0.001f, 0.07f);
        }
    }

    private static void Coin(Synth s, Func<float, float> m)
    {
        // Stays level and ends at 0.08, 5 ms after the higher note begins, so the jump between the
        // two has no gap.
        s.Tone(0, 0.08f, m(83), m(83), Wave.Square, 0.4f, 0.002f, 0f, 0f, 0.01f);
        s.Tone(0.075f, 0.35f, m(88), m(88), Wave.Square, 0.4f, 0.002f, 0.12f);
    }
}
