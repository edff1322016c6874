namespace Brindle.AssetForge.Sound;

/// <summary>Three calm music loops at 22050 Hz mono, each over two minutes: the chord progression played
/// several times, each pass with its own tune and accompaniment, so an hour of play hears each loop
/// about ten times rather than a hundred and fifty. Each loop is a whole number of bars, and every
/// note's tail (and the room echo) wraps from the end back to the start, so the loop point has no seam.
/// They are stored as IMA ADPCM (a quarter of the size of 16-bit samples).</summary>
public static class MusicLoops
{
    private const int Rate = 22050;

    private sealed record Song(string Name, float Bpm, int Key, int[][] Chords, uint Seed, float Swing, int Passes);

    // The arpeggio's walk over the chord, one per pass in turn.
    private static readonly int[][] ArpeggioOrders = [[0, 1, 2, 1, 3, 2, 1, 2], [0, 2, 1, 3, 2, 1, 2, 1], [0, 1, 2, 3, 2, 1, 0, 1]];

    public static void Write(Output o)
    {
        // Chords are semitones above the key's root; the first entry of each is its bass note.
        Song[] songs =
        [
            new("Music_1", 84, 60, [[0, 4, 7], [9, 12, 16], [5, 9, 12], [7, 11, 14], [0, 4, 7], [9, 12, 16], [2, 5, 9], [7, 11, 14]], 101, 0f, 6),
            new("Music_2", 72, 65, [[0, 4, 7, 11], [-1, 2, 7, 11], [2, 5, 9, 12], [-5, 2, 7, 11], [-7, 2, 5, 9], [4, 7, 12, 16], [2, 5, 9, 12], [7, 10, 14, 16]], 202, 0f, 5),
            new("Music_3", 96, 62, [[0, 4, 7], [9, 12, 16], [7, 11, 14], [5, 9, 12], [0, 4, 7], [4, 7, 11], [7, 11, 14], [9, 13, 16], [11, 14, 18], [7, 11, 14], [4, 7, 11], [9, 13, 16]], 303, 0f, 5),
        ];

        foreach (var song in songs)
        {
            o.Sound($"Audio/Music/{song.Name}", Wav.MonoImaAdpcm(Render(song), Rate));
        }
    }

    private static float[] Render(Song song)
    {
        float beat = 60f / song.Bpm;
        float bar = beat * 4;
        int bars = song.Chords.Length * song.Passes;
        // The length is rounded to whole samples per beat, so the loop lands exactly on the bar line,
        // and to whole ADPCM blocks, so the file needs no padding (a player that ignored the true
        // length would play the padding as a gap). That moves the tempo by a bpm at most.
        int unit = Wav.AdpcmSamplesPerBlock / Gcd(4 * bars, Wav.AdpcmSamplesPerBlock);
        int samplesPerBeat = Math.Max(1, (int)MathF.Round(beat * Rate / unit)) * unit;
        float seconds = samplesPerBeat * 4 * bars / (float)Rate;
        beat = samplesPerBeat / (float)Rate;
        bar = beat * 4;
        var s = new Synth(Rate, seconds, song.Seed, wrap: true);
        var rng = new Rng32(song.Seed);
        float M(float n) => Synth.Midi(n);

        for (int b = 0; b < bars; b++)
        {
            int[] chord = song.Chords[b % song.Chords.Length];
            int pass = b / song.Chords.Length;
            float t0 = b * bar;
            int root = song.Key + chord[0];

            // Pad: the chord tones held for the whole bar with a slow swell, overlapping into the next bar.
            foreach (int n in chord.Skip(1).Prepend(chord[0] + 12))
            {
                float f = M(song.Key + n);
                s.Tone(t0, bar + 0.9f, f * 0.997f, f * 0.997f, Wave.Warm, 0.055f, 0.6f, 0f, 0.002f, 0.9f);
                s.Tone(t0, bar + 0.9f, f * 1.003f, f * 1.003f, Wave.Sine, 0.05f, 0.7f, 0f, 0.0f, 0.9f);
            }

            // Bass: root on the first beat, fifth on the third.
            s.Tone(t0, beat * 1.8f, M(root - 24), M(root - 24), Wave.Warm, 0.22f, 0.01f, 0.9f, 0f, 0.2f);
            s.Tone(t0 + (2 * beat), beat * 1.8f, M(root - 17), M(root - 17), Wave.Warm, 0.16f, 0.01f, 0.9f, 0f, 0.2f);
            if (pass % 2 == 1)
            {
                // Odd passes walk up to the next bar with an octave pickup.
                s.Tone(t0 + (3.5f * beat), beat * 0.45f, M(root - 12), M(root - 12), Wave.Warm, 0.09f, 0.01f, 0.8f, 0f, 0.15f);
            }

            // Arpeggio: soft eighth-note bells walking up and down the chord.
            int[] order = ArpeggioOrders[pass % ArpeggioOrders.Length];
            var tones = chord.Select(n => song.Key + n + 12).ToList();
            tones.Add(tones[0] + 12);
            for (int i = 0; i < 8; i++)
            {
                float n = tones[order[i] % tones.Count];
                float t = t0 + (i * beat / 2f);
                s.Tone(t, beat * 1.6f, M(n), M(n), Wave.Bell, 0.045f, 0.004f, 0.35f);
            }
        }

        Melody(s, song, rng, beat, bar);
        s.Room(0.55f, (beat * 0.75f, 0.35f), (0.113f, 0.3f), (0.171f, 0.25f));
        return s.Finish(0.6f);
    }

    /// <summary>A simple tune on the major pentatonic of the key: each bar starts on a chord tone, then steps.</summary>
    private static void Melody(Synth s, Song song, Rng32 rng, float beat, float bar)
    {
        int[] pent = [0, 2, 4, 7, 9];
        var scale = new List<int>();
        for (int octave = 0; octave < 3; octave++)
        {
            scale.AddRange(pent.Select(p => song.Key + (octave * 12) + p));
        }

        float[][] rhythms = [[2, 1, 1], [1, 1, 2], [1.5f, 0.5f, 2], [3, 1], [1, 1, 1, 1], [4]];
        int pos = 5;
        int bars = song.Chords.Length * song.Passes;
        for (int b = 0; b < bars; b++)
        {
            // Every other phrase rests for a bar so the tune breathes, and every third pass leaves the
            // tune out altogether.
            int pass = b / song.Chords.Length, inPass = b % song.Chords.Length;
            if (b % 4 == 3 || pass % 3 == 2)
            {
                continue;
            }

            float[] rhythm = inPass == song.Chords.Length - 2 ? [4] : rhythms[(int)(rng.Next() * rhythms.Length)];
            int[] chord = song.Chords[inPass];
            float t = b * bar;
            for (int i = 0; i < rhythm.Length; i++)
            {
                if (i == 0)
                {
                    pos = NearestChordTone(scale, pos, chord, song.Key);
                }
                else
                {
                    int step = (int)(rng.Next() * 5) - 2;
                    pos = Math.Clamp(pos + (step == 0 ? 1 : step), 3, scale.Count - 4);
                }

                float f = Synth.Midi(scale[pos]);
                float len = rhythm[i] * beat;
                s.Tone(t, len + 0.6f, f, f, Wave.Bell, 0.11f, 0.006f, 0.55f, 0.003f, 0.5f);
                s.Tone(t, len + 0.4f, f, f, Wave.Sine, 0.05f, 0.02f, 0.7f, 0.003f, 0.4f);
                t += len;
            }
        }
    }

    private static int Gcd(int a, int b) => b == 0 ? a : Gcd(b, a % b);

    private static int NearestChordTone(List<int> scale, int pos, int[] chord, int key)
    {
        var classes = chord.Select(n => ((n % 12) + 12) % 12).ToHashSet();
        for (int d = 0; d < scale.Count; d++)
        {
            foreach (int candidate in new[] { pos - d, pos + d })
            {
                if (candidate >= 3 && candidate < scale.Count - 3 && classes.Contains((((scale[candidate] - key) % 12) + 12) % 12))
                {
                    return candidate;
                }
            }
        }

        return pos;
    }
}
