namespace Brindle.AssetForge.Sound;

public enum Wave
{
    Sine,
    Triangle,
    /// <summary>A soft square made of its first odd harmonics, so it never aliases.</summary>
    Square,
    /// <summary>Two-operator FM with a fading index: a glassy bell.</summary>
    Bell,
    /// <summary>A fundamental with a little second and third harmonic: a warm organ-like tone.</summary>
    Warm,
}

/// <summary>A mono mix buffer with simple voices. With <see cref="Wrap"/> set, anything that runs past the end
/// continues at the start, which makes music loops seamless.</summary>
public sealed class Synth
{
    private readonly Rng32 _noise;

    public Synth(int rate, float seconds, uint seed, bool wrap = false)
    {
        Rate = rate;
        Buffer = new float[(int)MathF.Round(seconds * rate)];
        Wrap = wrap;
        _noise = new Rng32(seed);
    }

    public int Rate { get; }

    public float[] Buffer { get; }

    public bool Wrap { get; }

    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>A tone from <paramref name="f0"/> gliding (exponentially) to <paramref name="f1"/>, with a short attack,
    /// an exponential decay (time constant <paramref name="decay"/>; 0 keeps it level) and a fade at the end.</summary>
    public void Tone(float start, float dur, float f0, float f1, Wave wave, float gain, float attack = 0.005f, float decay = 0f, float vibrato = 0f, float release = 0.02f)
    {
        int n = (int)(dur * Rate);
        int at = (int)(start * Rate);
        double phase = 0, modPhase = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float k = n > 1 ? i / (float)(n - 1) : 0f;
            float f = f0 * MathF.Pow(f1 / f0, k);
            if (vibrato > 0)
            {
                f *= 1f + (vibrato * MathF.Sin(2f * MathF.PI * 5.5f * t));
            }

            phase += f / Rate;
            float p = (float)(phase - Math.Floor(phase));
            float s = wave switch
            {
                Wave.Sine => MathF.Sin(2f * MathF.PI * p),
                Wave.Triangle => 1f - (4f * MathF.Abs(p - 0.5f)),
                Wave.Square => (MathF.Sin(2f * MathF.PI * p) + (MathF.Sin(6f * MathF.PI * p) / 3f) + (MathF.Sin(10f * MathF.PI * p) / 5f) + (MathF.Sin(14f * MathF.PI * p) / 7f)) * 0.8f,
                Wave.Warm => (MathF.Sin(2f * MathF.PI * p) + (0.3f * MathF.Sin(4f * MathF.PI * p)) + (0.12f * MathF.Sin(6f * MathF.PI * p))) * 0.75f,
                _ => Bell(ref modPhase, f, t, p),
            };
            Add(at + i, s * Envelope(t, dur, attack, decay, release) * gain);
        }
    }

    private float Bell(ref double modPhase, float f, float t, float p)
    {
        // A 2:1 modulator keeps the partials harmonic; the index shrinks for high notes so the
        // sidebands stay well below the Nyquist frequency (no aliasing hiss on the top notes).
        modPhase += f * 2.0 / Rate;
        float limit = Math.Clamp(Rate / (14f * f) - 0.5f, 0f, 1.6f);
        float index = limit * MathF.Exp(-t / 0.16f);
        float mod = MathF.Sin(2f * MathF.PI * (float)(modPhase - Math.Floor(modPhase)));
        return MathF.Sin((2f * MathF.PI * p) + (index * mod));
    }

    /// <summary>Filtered noise: a one-pole low-pass at <paramref name="lowCut"/>…<paramref name="lowCutEnd"/> Hz,
    /// then a one-pole high-pass at <paramref name="highCut"/> Hz.</summary>
    public void Noise(float start, float dur, float gain, float lowCut, float lowCutEnd, float highCut, float attack = 0.003f, float decay = 0f, float release = 0.02f)
    {
        int n = (int)(dur * Rate);
        int at = (int)(start * Rate);
        float lp = 0, hpIn = 0, hpOut = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float k = n > 1 ? i / (float)(n - 1) : 0f;
            float cut = lowCut * MathF.Pow(lowCutEnd / lowCut, k);
            float a = 1f - MathF.Exp(-2f * MathF.PI * cut / Rate);
            float white = (_noise.Next() * 2f) - 1f;
            lp += a * (white - lp);
            float rc = 1f / (2f * MathF.PI * highCut);
            float alpha = rc / (rc + (1f / Rate));
            hpOut = alpha * (hpOut + lp - hpIn);
            hpIn = lp;
            Add(at + i, hpOut * Envelope(t, dur, attack, decay, release) * gain);
        }
    }

    private static float Envelope(float t, float dur, float attack, float decay, float release)
    {
        float e = attack > 0 ? Math.Min(1f, t / attack) : 1f;
        if (decay > 0)
        {
            e *= MathF.Exp(-t / decay);
        }

        float left = dur - t;
        if (release > 0 && left < release)
        {
            e *= Math.Max(0f, left / release);
        }

        return e;
    }

    private void Add(int index, float value)
    {
        if (Wrap)
        {
            index %= Buffer.Length;
        }
        else if (index >= Buffer.Length)
        {
            return;
        }

        if (index >= 0)
        {
            Buffer[index] += value;
        }
    }

    /// <summary>A few circular feedback echoes, low-passed: a small room. On a wrapping buffer the echoes
    /// of the last bar land on the first, like they would when the loop repeats.</summary>
    public void Room(float mix, params (float Delay, float Feedback)[] taps)
    {
        var dry = (float[])Buffer.Clone();
        var wet = new float[Buffer.Length];
        foreach (var (delay, feedback) in taps)
        {
            int d = Math.Max(1, (int)(delay * Rate));
            var line = new float[Buffer.Length];
            int passes = Wrap ? 4 : 1;
            float lp = 0;
            for (int pass = 0; pass < passes; pass++)
            {
                for (int i = 0; i < Buffer.Length; i++)
                {
                    int j = i - d;
                    float back = j >= 0 ? line[j] : (Wrap ? line[j + Buffer.Length] : 0f);
                    lp += 0.35f * (back - lp);
                    line[i] = dry[i] + (feedback * lp);
                }
            }

            for (int i = 0; i < Buffer.Length; i++)
            {
                wet[i] += line[i] - dry[i];
            }
        }

        for (int i = 0; i < Buffer.Length; i++)
        {
            Buffer[i] = dry[i] + (mix * wet[i] / taps.Length);
        }
    }

    /// <summary>Scales to the given peak and, for one-shots, fades both ends so nothing clicks.</summary>
    public float[] Finish(float peak, float fadeIn = 0.002f, float fadeOut = 0.012f)
    {
        float max = 1e-6f;
        foreach (float s in Buffer)
        {
            max = Math.Max(max, MathF.Abs(s));
        }

        if (!Wrap)
        {
            // One-shots start from silence: a gentle DC blocker removes the offset a fast glide leaves behind.
            float prevIn = 0, prevOut = 0;
            float r = 1f - (2f * MathF.PI * 20f / Rate);
            for (int i = 0; i < Buffer.Length; i++)
            {
                float x = Buffer[i];
                prevOut = x - prevIn + (r * prevOut);
                prevIn = x;
                Buffer[i] = prevOut;
            }

            max = 1e-6f;
            foreach (float v in Buffer)
            {
                max = Math.Max(max, MathF.Abs(v));
            }
        }

        float g = peak / max;
        int fi = (int)(fadeIn * Rate), fo = (int)(fadeOut * Rate);
        for (int i = 0; i < Buffer.Length; i++)
        {
            float e = 1f;
            if (!Wrap)
            {
                if (i < fi)
                {
                    e *= i / (float)fi;
                }

                int left = Buffer.Length - 1 - i;
                if (left < fo)
                {
                    e *= left / (float)fo;
                }
            }

            Buffer[i] *= g * e;
        }

        return Buffer;
    }
}

/// <summary>The noise source: xorshift32 with a fixed seed per sound.</summary>
public sealed class Rng32
{
    private uint _s;

    public Rng32(uint seed)
    {
        _s = seed == 0 ? 0x2545F491u : seed;
    }

    public float Next()
    {
        _s ^= _s << 13;
        _s ^= _s >> 17;
        _s ^= _s << 5;
        return (_s >> 8) / 16777216f;
    }
}
