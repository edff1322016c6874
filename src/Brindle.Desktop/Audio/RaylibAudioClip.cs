using Brindle.Engine.Platform;
using Raylib_cs;

namespace Brindle.Desktop.Audio;

/// <summary>
/// A clip held by Raylib: short ones fully decoded as a <see cref="Sound"/> (with aliases so the same
/// clip can overlap itself), long ones as a <see cref="Music"/> stream decoded while it plays.
/// </summary>
internal sealed class RaylibAudioClip : IAudioClip
{
    /// <summary>A short clip plays at most this many copies at once; past it the oldest gives way.</summary>
    public const int MaxOverlaps = 6;

    private readonly List<Sound> _sounds = new();

    public RaylibAudioClip(string path, float lengthSeconds, Sound sound)
    {
        Path = path;
        LengthSeconds = lengthSeconds;
        _sounds.Add(sound);
    }

    public RaylibAudioClip(string path, float lengthSeconds, Music music)
    {
        Path = path;
        LengthSeconds = lengthSeconds;
        MusicData = music;
        IsStream = true;
    }

    public string Path { get; }
    public float LengthSeconds { get; }
    public bool IsStream { get; }
    public Music MusicData { get; }

    /// <summary>The copies made so far; the first is the decoded sound, the rest share its samples.</summary>
    public IReadOnlyList<Sound> Sounds => _sounds;

    /// <summary>Adds one more copy when the clip may still overlap itself; -1 when it may not.</summary>
    public int AddCopy()
    {
        if (IsStream || _sounds.Count >= MaxOverlaps) return -1;
        _sounds.Add(Raylib.LoadSoundAlias(_sounds[0]));
        return _sounds.Count - 1;
    }

    public void Unload()
    {
        if (IsStream)
        {
            Raylib.StopMusicStream(MusicData);
            Raylib.UnloadMusicStream(MusicData);
            return;
        }
        for (var i = _sounds.Count - 1; i >= 1; i--) Raylib.UnloadSoundAlias(_sounds[i]);
        Raylib.UnloadSound(_sounds[0]);
        _sounds.Clear();
    }
}
