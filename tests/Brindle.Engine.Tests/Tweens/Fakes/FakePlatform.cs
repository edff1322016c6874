/*
 * Do-nothing versions of the platform services, which TweenTestEngine passes to the engine it
 * builds. Reads report that nothing is there, writes are dropped, and no state is kept between
 * calls.
 */
using Brindle.Engine.Platform;

namespace Brindle.Engine.Tests.Tweens.Fakes;

// Tweens never touch the platform; these only let an engine be built.
internal sealed class FakeFileStore : IFileStore
{
    public string RootPath => "/nowhere";
    public bool Exists(string name) => false;
    public string? ReadAllText(string name) => null;
    public byte[]? ReadAllBytes(string name) => null;
    public void WriteAllText(string name, string content) { }
    public void WriteAllBytes(string name, byte[] content) { }
    public void AppendLine(string name, string line) { }
    public bool Delete(string name) => false;
    public IReadOnlyList<string> List(string folder) => [];
}

/// <summary>
/// Nothing is stored: a value that was just set still reads back as the caller's default.
/// </summary>
internal sealed class FakePreferences : IPreferences
{
    public bool HasKey(string key) => false;
    public string GetString(string key, string defaultValue = "") => defaultValue;
    public int GetInt(string key, int defaultValue = 0) => defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => defaultValue;
    public void SetString(string key, string value) { }
    public void SetInt(string key, int value) { }
    public void SetFloat(string key, float value) { }
    public void DeleteKey(string key) { }
    public void Save() { }
}

internal sealed class FakeWebClient : IWebClient
{
    /// <summary>
    /// The callback runs before Get returns, with a failed response; the address and the timeout
    /// are ignored.
    /// </summary>
    public void Get(string url, float timeoutSeconds, Action<WebResponse> onDone) =>
        onDone(new WebResponse(false, 0, "", "offline"));
}

internal sealed class FakeDeviceInfo : IDeviceInfo
{
    public string LanguageName => "en-US";
    public bool IsNetworkReachable => false;
    public void SetCursorVisible(bool visible) { }
}

internal sealed class FakeAudioBackend : IAudioBackend
{
    public bool HasDevice => false;
    public IAudioClip? Load(string filePath, string resourcePath) => null;
    /// <summary>
    /// Load gives null, so this backend never hands out a clip to play; a call that gets here
    /// anyway fails the test loudly.
    /// </summary>
    public IAudioVoice Play(IAudioClip clip, float volume, bool loop) => throw new NotSupportedException();
    public void Update() { }
}
