/*
 * Stands in for the platform services an engine needs at start, with one class behind five
 * interfaces so that a single instance can fill each slot. Reads answer as if nothing were stored,
 * writes are dropped, and nothing is kept between calls.
 */
using Brindle.Engine.Platform;

namespace Brindle.Engine.Tests.UI.Support;

/// <summary>Platform services that do nothing; the window framework needs none of them.</summary>
internal sealed class NullServices : IFileStore, IPreferences, IWebClient, IDeviceInfo, IAudioBackend
{
    public string RootPath => "";
    public bool Exists(string name) => false;
    /// <summary>
    /// Null means the file is absent, in line with Exists returning false.
    /// </summary>
    public string? ReadAllText(string name) => null;
    public byte[]? ReadAllBytes(string name) => null;
    public void WriteAllText(string name, string content) { }
    public void WriteAllBytes(string name, byte[] content) { }
    public void AppendLine(string name, string line) { }
    public bool Delete(string name) => false;
    public IReadOnlyList<string> List(string folder) => Array.Empty<string>();

    public bool HasKey(string key) => false;
    /// <summary>
    /// Hands back the caller's default, as for a key that was not set, even straight after
    /// SetString.
    /// </summary>
    public string GetString(string key, string defaultValue = "") => defaultValue;
    public int GetInt(string key, int defaultValue = 0) => defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => defaultValue;
    public void SetString(string key, string value) { }
    public void SetInt(string key, int value) { }
    public void SetFloat(string key, float value) { }
    public void DeleteKey(string key) { }
    public void Save() { }

    /// <summary>
    /// The callback is not invoked, so code that waits for onDone would wait forever.
    /// </summary>
    public void Get(string url, float timeoutSeconds, Action<WebResponse> onDone) { }

    public string LanguageName => "en-US";
    public bool IsNetworkReachable => true;
    public void SetCursorVisible(bool visible) { }

    public bool HasDevice => false;
    public IAudioClip? Load(string filePath, string resourcePath) => null;
    /// <summary>
    /// Load returns null, so this class supplies no clip to play; a call that gets here anyway
    /// fails loudly.
    /// </summary>
    public IAudioVoice Play(IAudioClip clip, float volume, bool loop) => throw new NotSupportedException();
    public void Update() { }
}
