namespace Brindle.Engine.Platform;

/// <summary>A loaded sound; the backend owns the samples.</summary>
public interface IAudioClip
{
    string Path { get; }
    float LengthSeconds { get; }
}

/// <summary>One sound playing on a voice of the backend.</summary>
public interface IAudioVoice
{
    bool IsPlaying { get; }
    float Volume { get; set; }
    void Pause();
    void Resume();
    void Stop();
}

/// <summary>
/// The sound device. A machine without one gets a silent backend that still loads and "plays"
/// clips for their length, so the game behaves the same, only quietly.
/// </summary>
public interface IAudioBackend
{
    bool HasDevice { get; }
    IAudioClip? Load(string filePath, string resourcePath);
    IAudioVoice Play(IAudioClip clip, float volume, bool loop);

    /// <summary>Called once per frame on the main thread to feed streams and reap finished voices.</summary>
    void Update();
}
