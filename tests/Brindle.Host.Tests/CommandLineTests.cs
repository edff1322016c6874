/*
 * Pins down how the argument array is turned into either a set of options or an error text, and
 * what the launcher does with a refusal. Nearly all tests call CommandLine.Parse directly and read
 * the result: IsValid decides whether Options or Error is to be looked at. One test carries the
 * options on into HeadlessSession to check the start time, and one goes through Launcher.Run to
 * check the exit code and output streams. Nothing here starts an engine or opens a window.
 */
using Brindle.Host;

namespace Brindle.Host.Tests;

public class CommandLineTests
{
    [Fact]
    public void NoOptionsOpensTheWindowAndRunsUntilClosed()
    {
        var result = CommandLine.Parse([]);

        Assert.True(result.IsValid);
        // The check on IsValid has to come first: a refused parse leaves Options null, and the
        // null-forgiving operator would turn that into a less helpful failure here.
        var o = result.Options!;
        Assert.False(o.Headless);
        Assert.Null(o.Frames);
        Assert.Null(o.DataDir);
        Assert.Null(o.Screenshot);
        Assert.Null(o.Seed);
        Assert.False(o.Log);
        Assert.False(o.Stats);
    }

    [Fact]
    public void EveryOptionTogether()
    {
        // The value -7 starts with a dash and is still taken as the seed. A following word with
        // two dashes is not taken as a value, as the case "--frames --log" below shows.
        var result = CommandLine.Parse(["--headless", "--frames", "300", "--log", "--data-dir", "/tmp/dd", "--seed", "-7", "--stats"]);

        Assert.True(result.IsValid, result.Error);
        var o = result.Options!;
        Assert.True(o.Headless);
        Assert.Equal(300, o.Frames);
        Assert.True(o.Log);
        // On Unix-like systems this is a full path already, so making paths absolute leaves it
        // unchanged.
        Assert.Equal("/tmp/dd", o.DataDir);
        Assert.Equal(-7, o.Seed);
        Assert.True(o.Stats);
    }

    [Fact]
    public void PathsBecomeFullPaths()
    {
        var result = CommandLine.Parse(["--screenshot", "shots/end.png", "--data-dir=relative/data"]);

        Assert.True(result.IsValid, result.Error);
        // Both sides resolve against the current directory of the test process, so the expected
        // value is computed rather than written out.
        Assert.Equal(Path.GetFullPath("shots/end.png"), result.Options!.Screenshot);
        Assert.True(Path.IsPathFullyQualified(result.Options!.DataDir!));
        // Path.Combine supplies the separator of the running platform, which the slash in the
        // argument need not match once the path has been normalised.
        Assert.EndsWith(Path.Combine("relative", "data"), result.Options!.DataDir);
    }

    [Fact]
    public void TheDateStartsTheHeadlessClockOnThatUtcDay()
    {
        var options = CommandLine.Parse(["--headless", "--autoplay", "2", "--mode", "daily", "--date", "2027-01-02"]).Options!;
        Assert.Equal(AutoplayMode.Daily, options.Mode);
        Assert.Equal(new DateOnly(2027, 1, 2), options.Date);
        var start = Hosting.HeadlessSession.StartOf(options);
        // Comparing DateTime values looks at the ticks and ignores Kind, so the start is converted
        // to UTC first. The given day 2027-01-02 must come out as 12:00 UTC on that day in
        // whatever time zone the machine runs.
        Assert.Equal(new DateTime(2027, 1, 2, 12, 0, 0, DateTimeKind.Utc), start.ToUniversalTime());
    }

    [Theory]
    [InlineData("--open setting", "Setting")]
    [InlineData("--open Statistics", "Statistics")]
    [InlineData("--open Window_Shop", "Window_Shop")]
    public void A_window_to_open_is_named_by_the_table_in_any_case_or_by_its_class(string args, string expected)
    {
        // Splitting on spaces stands in for the shell, so a case in the table cannot hold an
        // argument that itself contains a space.
        var result = CommandLine.Parse(args.Split(' '));

        Assert.True(result.IsValid, result.Error);
        // The result carries the table's spelling, not the typed one: "setting" comes back as
        // "Setting", while the class name "Window_Shop" passes through as written.
        Assert.Equal(expected, result.Options!.OpenWindow);
    }

    [Theory]
    [InlineData("--frames=120", 120)]
    [InlineData("--frames 1", 1)]
    public void FramesInBothSpellings(string args, int expected)
    {
        // "--frames=120" reaches the parser as one element and "--frames 1" as two. The value 1 is
        // also the smallest count accepted, as 0 is refused below.
        var result = CommandLine.Parse(args.Split(' '));

        Assert.True(result.IsValid, result.Error);
        Assert.Equal(expected, result.Options!.Frames);
    }

    [Theory]
    [InlineData("--fast", "Unknown option '--fast'")]
    [InlineData("--headless --bogus=1", "Unknown option '--bogus=1'")]
    [InlineData("--frames", "--frames needs a value (N)")]
    [InlineData("--frames --log", "--frames needs a value (N)")]
    [InlineData("--frames 0", "--frames needs a whole number of at least 1, not '0'")]
    [InlineData("--frames -3", "--frames needs a whole number of at least 1, not '-3'")]
    [InlineData("--frames ten", "--frames needs a whole number of at least 1, not 'ten'")]
    [InlineData("--frames 99999999999", "--frames needs a whole number of at least 1")]
    [InlineData("--seed 1.5", "--seed needs a whole number, not '1.5'")]
    [InlineData("--data-dir", "--data-dir needs a value (DIR)")]
    [InlineData("--log=yes", "--log takes no value")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs the window")]
    [InlineData("headless", "Unknown option 'headless'")]
    [InlineData("--headless --date 2027-13-01", "--date needs a date as YYYY-MM-DD, not '2027-13-01'")]
    [InlineData("--headless --date 2.1.2027", "--date needs a date as YYYY-MM-DD")]
    [InlineData("--date 2027-01-02", "--date sets the headless clock; give --headless with it")]
    [InlineData("--headless --autoplay 1 --mode weekly", "--mode is classic, adventure or daily, not 'weekly'")]
    [InlineData("--mode daily", "--mode chooses what --autoplay plays")]
    [InlineData("--headless --autoplay 1 --replay r.jsonl", "--replay plays a record back; it cannot be used with --autoplay")]
    [InlineData("--open Nowhere", "--open needs a window name such as Setting, Statistics or Window_Shop, not 'Nowhere'")]
    [InlineData("--open 2012", "--open needs a window name")]
    [InlineData("--open Window_", "--open needs a window name")]
    [InlineData("--open Window_../x", "--open needs a window name")]
    public void MistakesAreExplained(string args, string message)
    {
        var result = CommandLine.Parse(args.Split(' '));

        Assert.False(result.IsValid);
        Assert.Null(result.Options);
        // Looks for a part of the error, so a case may give just the start of it. For 99999999999,
        // which is too large for an int, the error is the same one as for 0 or a word, not an
        // overflow exception.
        Assert.Contains(message, result.Error);
        Assert.Contains("--help", result.Error);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--headless --screenshot a.png --help")]
    public void HelpWins(string args)
    {
        // Without --help the third case would be refused, because --screenshot needs the window.
        // Asking for help has to win over such conflicts and still give a valid result.
        var result = CommandLine.Parse(args.Split(' '));

        Assert.True(result.IsValid);
        Assert.True(result.Options!.ShowHelp);
    }

    [Fact]
    public void HelpListsEveryOption()
    {
        var help = CommandLine.HelpText();

        // Walks the definitions instead of a fixed list, so an option added there without
        // appearing in the help text fails here.
        foreach (var option in CommandLine.Definitions) Assert.Contains(option.Name, help);
    }

    [Fact]
    public void TheExecutableRefusesAnUnknownOptionWithExitCodeTwo()
    {
        // Two separate writers make it possible to see that the refusal goes to the error stream
        // and leaves normal output empty.
        var output = new StringWriter();
        var error = new StringWriter();

        var code = Launcher.Run(["--no-such-thing"], output, error);

        Assert.Equal(CommandLine.UsageExitCode, code);
        // Fixes the number itself next to the constant, since scripts that start the program
        // depend on the value and would not notice a changed constant.
        Assert.Equal(2, code);
        Assert.Contains("Unknown option '--no-such-thing'", error.ToString());
        Assert.Equal("", output.ToString());
    }
}
