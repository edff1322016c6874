/*
 * Turns the arguments of the executable into a `CommandLineOptions`, or into one message that says
 * what is wrong with them. `Parse` walks the arguments from left to right, finds each one's row in
 * `Definitions`, settles its value and hands it to the row's `Apply`, which checks the value and
 * stores it on the shared options object. The first error ends the walk. Rules that span several
 * options run only after the walk, so the order in which options are typed does not matter to
 * them. `HelpText` prints from the same table.
 */
using System.Globalization;
using System.Text;

namespace Brindle.Host;

/// <summary>The outcome of reading the command line: options, or the message that explains the mistake.</summary>
public sealed record CommandLineResult(CommandLineOptions? Options, string? Error)
{
    /// <summary>
    /// Also true for a help request, so a caller has to look at `ShowHelp` before it starts a run.
    /// </summary>
    public bool IsValid => Options != null;
}

/// <summary>
/// Reads the command line of the executable. Every option is one row of <see cref="Definitions"/>,
/// so a new switch is one more row, its help line included.
/// </summary>
public static class CommandLine
{
    /// <summary>The exit code of a run that was asked for something it does not understand.</summary>
    public const int UsageExitCode = 2;

    /// <summary>One option: its name, the name of its value (null for a switch), its help line and how it applies.</summary>
    public sealed record Option(string Name, string? ValueName, string Help, Func<CommandLineOptions, string, string?> Apply);

    /// <summary>
    /// The order of the rows is the order of the help text. `Apply` returns null once it has stored
    /// the value, or an error without a final full stop, because `Parse` adds that.
    /// </summary>
    public static IReadOnlyList<Option> Definitions { get; } =
    [
        new("--data-dir", "DIR", "use DIR as the persistent data folder", (o, v) =>
        {
            // `--data-dir=` arrives here as an empty string, on which `Path.GetFullPath` would
            // throw, so blank values are turned away first.
            if (v.Trim().Length == 0) return "--data-dir needs a folder";
            o.DataDir = Path.GetFullPath(v);
            return null;
        }),
        new("--headless", null, "no window: the headless host with the fast clock", (o, _) =>
        {
            o.Headless = true;
            return null;
        }),
        new("--frames", "N", "stop after N frames (saving as on quit)", (o, v) =>
        {
            if (!TryParseInt(v, out var n) || n < 1) return $"--frames needs a whole number of at least 1, not '{v}'";
            o.Frames = n;
            return null;
        }),
        new("--seed", "S", "seed every random draw of the run so it can be repeated", (o, v) =>
        {
            // Zero and negative seeds are accepted, unlike the counts of `--frames` and
            // `--autoplay`.
            if (!TryParseInt(v, out var s)) return $"--seed needs a whole number, not '{v}'";
            o.Seed = s;
            return null;
        }),
        new("--screenshot", "FILE", "with the window: write a PNG of the frame at the end of the run", (o, v) =>
        {
            if (v.Trim().Length == 0) return "--screenshot needs a file name";
            o.Screenshot = Path.GetFullPath(v);
            return null;
        }),
        new("--log", null, "print the debug log to standard output, whatever the game's switch says", (o, _) =>
        {
            o.Log = true;
            return null;
        }),
        new("--stats", null, "at the end, print one JSON line of frame-time figures", (o, _) =>
        {
            o.Stats = true;
            return null;
        }),
        new("--msaa", "on|off|auto", "kept for old scripts: the window draws without multisampling whatever it says", (o, v) =>
        {
            // Compared exactly as typed: `ON` is refused here, while `--mode` ignores case and
            // surrounding spaces.
            if (v is not ("on" or "off" or "auto")) return $"--msaa takes on, off or auto, not '{v}'";
            o.Multisampling = v;
            return null;
        }),
        new("--showcase", null, "show the shipped blocks, stars and fonts of every language instead of the menus", (o, _) =>
        {
            o.Showcase = true;
            return null;
        }),
        new("--autoplay", "N", "the built-in player plays N Classic games (or Adventure levels with --mode adventure) to their end, then prints one JSON summary line", (o, v) =>
        {
            if (!TryParseInt(v, out var n) || n < 1) return $"--autoplay needs a whole number of at least 1, not '{v}'";
            o.Autoplay = n;
            return null;
        }),
        new("--mode", "MODE", "with --autoplay: classic (the default), adventure (levels started from the main menu's level button) or daily (the day's daily challenge)", (o, v) =>
        {
            switch (v.Trim().ToLowerInvariant())
            {
                case "classic": o.Mode = AutoplayMode.Classic; return null;
                case "adventure": o.Mode = AutoplayMode.Adventure; return null;
                case "daily": o.Mode = AutoplayMode.Daily; return null;
                default: return $"--mode is classic, adventure or daily, not '{v}'";
            }
        }),
        new("--date", "YYYY-MM-DD", "with --headless: start the game's clock on this UTC date (the daily challenge's day)", (o, v) =>
        {
            // The exact format needs two-digit months and days: `2026-03-02` passes, `2026-3-2`
            // does not.
            if (!DateOnly.TryParseExact(v.Trim(), "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
                return $"--date needs a date as YYYY-MM-DD, not '{v}'";
            o.Date = day;
            return null;
        }),
        new("--replay", "FILE", "play a record (written by --record, or a day's record of the daily challenge) back in the replay viewer", (o, v) =>
        {
            if (v.Trim().Length == 0) return "--replay needs a file name";
            o.Replay = Path.GetFullPath(v);
            return null;
        }),
        new("--record", "FILE", "write every offered round, settled drop and game end to FILE as JSON lines", (o, v) =>
        {
            if (v.Trim().Length == 0) return "--record needs a file name";
            o.Record = Path.GetFullPath(v);
            return null;
        }),
        new("--open", "WINDOW", "open a window (Setting, Statistics, Rank, Theme …, or a class name such as Window_Shop) over the main menu once it is up", (o, v) =>
        {
            // A class name is checked against the windows the game registers, once it has.
            if (IsWindowClassName(v))
            {
                o.OpenWindow = v;
                return null;
            }
            // `Enum.TryParse` also accepts a number in text form, so `3` would pass as a window;
            // the `int.TryParse` test refuses it.
            if (!Enum.TryParse<Brindle.Game.UI.WindowEnum>(v, ignoreCase: true, out var id) || int.TryParse(v, out _))
                return $"--open needs a window name such as Setting, Statistics or Window_Shop, not '{v}'";
            // Stores the enum's own spelling, whatever casing was typed.
            o.OpenWindow = id.ToString();
            return null;
        }),
        new("--help", null, "show this help", (o, _) =>
        {
            o.ShowHelp = true;
            return null;
        }),
    ];

    /// <summary>
    /// Checks the form only: the prefix is case-sensitive and at least one character must follow
    /// it, so `Window_` alone fails.
    /// </summary>
    private static bool IsWindowClassName(string value) =>
        value.Length > "Window_".Length && value.StartsWith("Window_", StringComparison.Ordinal)
        && value.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    /// <summary>
    /// A repeated option is applied again, so its last value wins.
    /// </summary>
    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLineOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inlineValue = null;
            var equals = arg.IndexOf('=');
            // Splits at the first `=` only, so `--record=a=b.txt` gives the value `a=b.txt`.
            // Without an `=`, `IndexOf` returns -1 and the argument stays whole.
            if (arg.StartsWith("--", StringComparison.Ordinal) && equals > 0)
            {
                inlineValue = arg[(equals + 1)..];
                arg = arg[..equals];
            }
            if (arg is "-h" or "-?") arg = "--help";

            var option = Definitions.FirstOrDefault(d => d.Name == arg);
            if (option == null) return Fail($"Unknown option '{args[i]}'.");

            string value;
            if (option.ValueName == null)
            {
                // Tests for null rather than for empty, so `--headless=` is refused just like
                // `--headless=true`.
                if (inlineValue != null) return Fail($"{option.Name} takes no value.");
                value = "";
            }
            else if (inlineValue != null)
            {
                value = inlineValue;
            }
            else if (i + 1 < args.Count && !IsOptionName(args[i + 1]))
            {
                // Moves `i` past the value, or the loop would read it as the next option. A value
                // that begins with a dash and is not a whole number has to be given inline, as in
                // `--record=-x.jsonl`.
                value = args[++i];
            }
            else
            {
                return Fail($"{option.Name} needs a value ({option.ValueName}).");
            }

            var error = option.Apply(options, value);
            if (error != null) return Fail(error + ".");
        }

        // Comes before the combination checks, so `--help --mode daily` still shows the help. A
        // bad argument anywhere on the line has already failed by now.
        if (options.ShowHelp) return new CommandLineResult(options, null);
        // The default mode can't be told from a typed one, so `--mode classic` without
        // `--autoplay` passes.
        if (options.Mode != AutoplayMode.Classic && options.Autoplay == null)
            return Fail("--mode chooses what --autoplay plays; give --autoplay N with it.");
        if (options.Date != null && !options.Headless)
            return Fail("--date sets the headless clock; give --headless with it.");
        if (options.Replay != null && options.Autoplay != null)
            return Fail("--replay plays a record back; it cannot be used with --autoplay.");
        if (options.Headless && options.Screenshot != null)
            return Fail("--screenshot needs the window; it cannot be used with --headless.");
        return new CommandLineResult(options, null);
    }

    public static string HelpText()
    {
        var text = new StringBuilder();
        text.AppendLine("Brindle Blocks");
        text.AppendLine();
        text.AppendLine("Usage: Brindle.Desktop [options]   (no options: open the game window)");
        text.AppendLine();
        foreach (var option in Definitions)
        {
            // Pads the names to one column: `--data-dir DIR` has 14 characters and gets 6 spaces.
            // A head of 20 or more would touch its help text.
            var head = option.ValueName == null ? option.Name : option.Name + " " + option.ValueName;
            text.Append("  ").Append(head.PadRight(20)).AppendLine(option.Help);
        }
        return text.ToString();
    }

    /// <summary>
    /// Drops the partly filled options, and that null is what makes `IsValid` false. The message
    /// must end its own sentence, since another is appended.
    /// </summary>
    private static CommandLineResult Fail(string message) =>
        new(null, message + " Run with --help to see the options.");

    // A negative number is a value ("--seed -5"), not the next option.
    private static bool IsOptionName(string arg) => arg.StartsWith('-') && !TryParseInt(arg, out _);

    /// <summary>
    /// Allows a leading sign but no spaces, separators or decimals, and returns false on overflow,
    /// as for `3000000000`. `IsOptionName` relies on it too, so a change here also changes which
    /// arguments count as values.
    /// </summary>
    private static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
