namespace Brindle.Client.Modules;

/// <summary>
/// Keeps the save document's text. For now both copies live in memory; the main copy is what
/// start-up reads, the backup is what it falls back to when the main copy is unreadable.
/// </summary>
public class ModArchive : IModBase
{
    private string? mainText;
    private string? backUpText;

    /// <summary>Number of document writes, so the save throttle can be watched from tests.</summary>
    internal int WriteCount { get; private set; }

    /// <summary>The stored document text, or null when nothing has been stored.</summary>
    public string? GetArchive(bool isBackUp) => isBackUp ? backUpText : mainText;

    public void SaveArchive(string text, bool isDownload)
    {
        mainText = text;
        backUpText = text;
        WriteCount++;
    }

    /// <summary>Puts texts in place as if they had been written by an earlier run (tests, tools).</summary>
    internal void SetStored(string? main, string? backUp)
    {
        mainText = main;
        backUpText = backUp;
    }
}
