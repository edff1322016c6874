namespace Brindle.Host;

/// <summary>What one run of the executable was asked to do.</summary>
public sealed class CommandLineOptions
{
    /// <summary>The persistent data folder given with --data-dir, as a full path; null means the user's default.</summary>
    public string? DataDir { get; set; }

    public bool Headless { get; set; }

    /// <summary>Stop after this many frames, saving as on quit; null runs until the window closes.</summary>
    public int? Frames { get; set; }

    public int? Seed { get; set; }

    /// <summary>Full path of the PNG written at the end of a windowed run.</summary>
    public string? Screenshot { get; set; }

    public bool Log { get; set; }

    public bool Stats { get; set; }

    /// <summary>The window's multisampling for this run ("on", "off", "auto"); null: as the window remembers.</summary>
    public string? Multisampling { get; set; }

    public bool ShowHelp { get; set; }

    /// <summary>Let the built-in player play this many Classic games, then end the run; null: a person plays.</summary>
    public int? Autoplay { get; set; }

    /// <summary>What the built-in player plays: Classic games, or Adventure levels (--mode adventure).</summary>
    public AutoplayMode Mode { get; set; } = AutoplayMode.Classic;

    /// <summary>Full path of the file --record writes the rounds, drops and game ends to; null: no record.</summary>
    public string? Record { get; set; }

    /// <summary>Show the content picture (blocks of both materials, text in every language) once the game has started.</summary>
    public bool Showcase { get; set; }

    /// <summary>With --headless: the UTC date the game's clock starts on (at noon UTC); null: as the clock would.</summary>
    public DateOnly? Date { get; set; }

    /// <summary>Full path of a record to play back in the replay viewer once the menu is up; null: none.</summary>
    public string? Replay { get; set; }

    /// <summary>A window to open over the main menu once it is up (a screenshot of a dialog); null opens none.</summary>
    public string? OpenWindow { get; set; }
}

/// <summary>The games the built-in player plays.</summary>
public enum AutoplayMode
{
    Classic,
    Adventure,

    /// <summary>The day's daily challenge, started from the main menu's daily button.</summary>
    Daily,
}
