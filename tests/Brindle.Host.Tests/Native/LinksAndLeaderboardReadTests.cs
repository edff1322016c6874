/*
 * Checks which addresses may go to the system's opener, in what form they go, and how the
 * leaderboard file is read back. The first two tests call LinkOpener directly, while the third
 * goes through the platform and watches the LinkOpened event. The leaderboard test writes its file
 * before the rig starts and gets the entries through the callback bridge.
 */
using Brindle.Game.Client.Modules.Kova;
using Brindle.Host.Native;

namespace Brindle.Host.Tests.Native;

public sealed class LinksAndLeaderboardReadTests
{
    [Theory]
    [InlineData("https://brindle-blocks.example/privacy", true)]
    [InlineData("http://example.com/terms?x=1", true)]
    [InlineData("mailto:support@example.com?subject=Brindle%20Blocks(1000000,desktop)", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("steam://run/1", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("https://", false)]
    [InlineData("https://example.com/\nrm -rf", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_reach_the_system_opener(string address, bool openable)
    {
        Assert.Equal(openable, LinkOpener.IsOpenable(address, out _));
    }

    [Fact]
    public void The_opener_gets_the_address_as_one_argument_never_through_a_shell()
    {
        Assert.True(LinkOpener.IsOpenable("https://example.com/a b;c", out var uri));
        var start = LinkOpener.StartInfoFor(uri!);
        // The argument list is checked on systems other than Windows only; there the test ends
        // once the start info has been built.
        if (OperatingSystem.IsWindows()) return;
        Assert.False(start.UseShellExecute);
        // AbsoluteUri escapes the space, so "a b;c" travels as "a%20b;c" in a single list element,
        // with the semicolon as plain text.
        Assert.Equal([uri!.AbsoluteUri], start.ArgumentList);
    }

    [Fact]
    public async Task A_link_that_is_not_one_is_logged_and_not_passed_on()
    {
        using var rig = new NativeTestRig();
        var opened = new List<Uri>();
        rig.Platform.Device.LinkOpened += opened.Add;

        rig.Platform.Call(KovaMethod.OpenUrl, "file:///home/player/.bashrc");
        rig.Platform.Call(KovaMethod.OpenUrl, "https://example.com/terms");
        await rig.Platform.Idle();
        rig.Frame();

        Assert.Equal(["https://example.com/terms"], opened.Select(u => u.AbsoluteUri));
        Assert.Contains(rig.LogLines, l => l.Contains("Not opened") && l.Contains("file:///home/player/.bashrc"));
        Assert.False(rig.Platform.CallBool(KovaMethod.HasVibrator));
    }

    /// <summary>
    /// Equal scores are ordered by the earlier time: Bo and Cy both have 120, and Cy (time 3) comes
    /// before Bo (time 5) although the file lists Bo first. A missing file, a missing board and
    /// text that is not JSON all give an empty list.
    /// </summary>
    [Theory]
    [InlineData(null, 10, "")]
    [InlineData("""{"score":[{"player":"a","name":"Ann","score":900,"time":7},{"player":"b","name":"Bo","score":120,"time":5},{"player":"c","name":"Cy","score":120,"time":3}]}""", 10, "Ann 900 7|Cy 120 3|Bo 120 5")]
    [InlineData("""{"score":[{"player":"a","name":"Ann","score":900,"time":7},{"player":"b","name":"Bo","score":120,"time":5}]}""", 1, "Ann 900 7")]
    [InlineData("""{"other":[{"score":1}]}""", 10, "")]
    [InlineData("not json", 10, "")]
    public async Task The_top_entries_of_the_leaderboard_are_answered_best_first(string? file, int count, string expected)
    {
        using var rig = new NativeTestRig(prepare: files =>
        {
            if (file != null) files.WriteAllText(LeaderboardService.FileName, file);
        });

        // The 2 is where Ask inserts the callback id, so the call's arguments are "score", count,
        // id.
        var answer = await rig.Ask(KovaMethod.GetLeaderboard, 2, "score", count);

        var entries = answer!["Entries"].OptArray().Select(e => $"{e["Name"].OptString()} {e["Score"].OptLong()} {e["Time"].OptLong()}");
        Assert.Equal(expected, string.Join("|", entries));
    }
}
