using System.Diagnostics;

namespace Brindle.Desktop.Hosting;

/// <summary>
/// Keeps the frames at the game's rate. Where the screen's vertical sync paces them, presenting a
/// frame waits for the screen and nothing more is needed; the pacer watches the first frames and,
/// when they come faster than the game's rate (no sync after all, or a faster screen), takes over
/// with its own sleep-and-spin wait. Uncapped (--stats), frames follow each other at once.
/// </summary>
internal sealed class FramePacer(bool vsync, bool uncapped)
{
    /// <summary>Frames watched before deciding whether the screen paces them.</summary>
    public const int Watched = 30;

    private readonly double[] _intervals = new double[Watched];
    private int _watched;
    private long _lastStart;

    /// <summary>True while the screen's sync paces the frames.</summary>
    public bool Vsync { get; private set; } = vsync;

    /// <summary>Waits for the next frame's turn. True once, when it found the sync not pacing and took over.</summary>
    public bool AfterFrame(long frameStart, int framesPerSecond)
    {
        if (uncapped || framesPerSecond <= 0) return false;
        if (!Vsync)
        {
            Sleep(frameStart, framesPerSecond);
            return false;
        }
        if (_lastStart != 0 && _watched < Watched)
        {
            _intervals[_watched++] = Stopwatch.GetElapsedTime(_lastStart, frameStart).TotalMilliseconds;
            if (_watched == Watched && TooFast(_intervals, framesPerSecond))
            {
                Vsync = false;
                _lastStart = frameStart;
                return true;
            }
        }
        _lastStart = frameStart;
        return false;
    }

    /// <summary>Whether the typical interval is clearly shorter than the game's frame.</summary>
    public static bool TooFast(double[] intervalsMs, int framesPerSecond)
    {
        var sorted = (double[])intervalsMs.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2] < 0.8 * 1000.0 / framesPerSecond;
    }

    /// <summary>
    /// Waits out the rest of the frame's share of a second: sleeping while there is time, then
    /// briefly spinning.
    /// </summary>
    public static void Sleep(long frameStart, int framesPerSecond)
    {
        if (framesPerSecond <= 0) return;
        var due = frameStart + Stopwatch.Frequency / framesPerSecond;
        while (true)
        {
            var left = (due - Stopwatch.GetTimestamp()) * 1000.0 / Stopwatch.Frequency;
            if (left <= 0) return;
            if (left > 2) Thread.Sleep((int)(left - 1));
            else Thread.Yield();
        }
    }
}
