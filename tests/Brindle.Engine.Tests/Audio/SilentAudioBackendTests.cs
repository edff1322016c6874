/*
 * Checks that SilentAudioBackend keeps a bounded log of recent plays. The constructor writes a
 * small WAV to a unique temp path, the test loads it under three names and plays the clips in
 * rotation, and Dispose deletes the WAV afterwards.
 */
using Brindle.Engine.Platform;

namespace Brindle.Engine.Tests.Audio;

public sealed class SilentAudioBackendTests : IDisposable
{
    private readonly string _wav = Path.Combine(Path.GetTempPath(), "brindle-silent-" + Guid.NewGuid().ToString("N") + ".wav");

    public SilentAudioBackendTests()
    {
        // A tenth of a second of 8-bit mono silence at 8 kHz.
        var data = new byte[800];
        using var file = new BinaryWriter(File.Create(_wav));
        file.Write("RIFF"u8); file.Write(36 + data.Length); file.Write("WAVE"u8);
        // BinaryWriter takes the field width from the argument type, so the short casts are what
        // make these header fields two bytes wide.
        file.Write("fmt "u8); file.Write(16); file.Write((short)1); file.Write((short)1);
        file.Write(8000); file.Write(8000); file.Write((short)1); file.Write((short)8);
        file.Write("data"u8); file.Write(data.Length); file.Write(data);
    }

    public void Dispose() => File.Delete(_wav);

    [Fact]
    public void ALongRunKeepsOnlyTheRecentPlaysNewestLast()
    {
        var backend = new SilentAudioBackend();
        var clips = Enumerable.Range(0, 3).Select(i => backend.Load(_wav, "Audio/Clip_" + i)!).ToArray();

        for (var i = 0; i < 10_000; i++) backend.Play(clips[i % 3], 1f, loop: false);

        // The count may lie anywhere from one to two times RecentPlays, which leaves the backend
        // free to trim in batches.
        Assert.InRange(backend.Played.Count, SilentAudioBackend.RecentPlays, 2 * SilentAudioBackend.RecentPlays);
        // The last i is 9999 and 9999 % 3 is 0, so Clip_0 is newest, after 9998 (Clip_2) and 9997
        // (Clip_1).
        Assert.Equal(["Audio/Clip_1", "Audio/Clip_2", "Audio/Clip_0"], backend.Played.TakeLast(3));
    }
}
