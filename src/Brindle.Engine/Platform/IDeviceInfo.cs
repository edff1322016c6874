namespace Brindle.Engine.Platform;

/// <summary>What the game asks of the device itself.</summary>
public interface IDeviceInfo
{
    /// <summary>The device language as a culture name ("en-US", "zh-Hans", "pt-BR", "th-TH", "id-ID").</summary>
    string LanguageName { get; }

    /// <summary>The device language in the game's numbering.</summary>
    SystemLanguage Language => SystemLanguages.FromCultureName(LanguageName);

    /// <summary>False when the device knows it has no network at all.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Shows or hides the system pointer; hosts without one ignore it.</summary>
    void SetCursorVisible(bool visible);
}
