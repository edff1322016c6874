/*
 * Plants symbolic links and oversized sparse files under the names the desktop layer uses for its
 * analytics, fault log and remote configuration, then checks what ends up on disk and in the log.
 * Each test seeds its folder before the service or session that uses it is built, either in the
 * rig's prepare step or by hand. The link target lives in _top and is compared with OutsideText
 * afterwards, so a write through the link would show.
 */
using Brindle.Game.Client.Modules.Kova;
using Brindle.Host.Hosting;
using Brindle.Host.Native;

namespace Brindle.Host.Tests.Native;

/// <summary>The desktop's own files in a data folder that holds links to elsewhere or a file far over its cap.</summary>
public sealed class DataFolderEscapeTests : IDisposable
{
    private const string OutsideText = "the player's own notes\n";

    private readonly string _top = Path.Combine(Path.GetTempPath(), "brindle-escape-" + Guid.NewGuid().ToString("N"));

    public DataFolderEscapeTests() => Directory.CreateDirectory(_top);

    public void Dispose() => Directory.Delete(_top, recursive: true);

    private string Outside()
    {
        var path = Path.Combine(_top, "notes.txt");
        File.WriteAllText(path, OutsideText);
        return path;
    }

    [Fact]
    public async Task Analytics_through_a_link_out_of_the_folder_leave_the_linked_file_alone()
    {
        var outside = Outside();
        // Prepare runs before the rig builds its engine and platform, so the link is already there
        // when the first event is written.
        using var rig = new NativeTestRig(prepare: files => File.CreateSymbolicLink(Path.Combine(files.RootPath, AnalyticsService.FileName), outside));

        rig.Platform.Call(KovaMethod.ReportEvent, "Game_Open", "{}");
        await rig.Platform.Idle();
        // The error line is handed to the main loop and reaches the log history only when a frame
        // runs.
        rig.Frame();

        Assert.Equal(OutsideText, File.ReadAllText(outside));
        var file = new FileInfo(Path.Combine(rig.DataPath, AnalyticsService.FileName));
        // A null LinkTarget means a plain file now stands at this name, so the event found below
        // was not written to the notes.
        Assert.Null(file.LinkTarget);
        Assert.Contains("\"Game_Open\"", File.ReadAllText(file.FullName));
        Assert.Contains(rig.Engine.Log.History.Snapshot(), l => l.IsError && l.Text.Contains("analytics.jsonl is a link to " + outside));
    }

    [Fact]
    public async Task An_analytics_file_far_over_its_cap_is_renamed_away_before_the_first_event_and_never_read()
    {
        const long gigabyte = 1L << 30;
        using var rig = new NativeTestRig(prepare: files =>
        {
            using var sparse = File.Create(Path.Combine(files.RootPath, AnalyticsService.FileName));
            sparse.SetLength(gigabyte);
        });

        rig.Platform.Call(KovaMethod.ReportEvent, "Game_Open", "{}");
        await rig.Platform.Idle();

        // The full length under the previous name shows that the file was moved whole, and the
        // single line below that nothing of it was carried over.
        Assert.Equal(gigabyte, new FileInfo(Path.Combine(rig.DataPath, AnalyticsService.PreviousFileName)).Length);
        var current = File.ReadAllLines(Path.Combine(rig.DataPath, AnalyticsService.FileName));
        Assert.Contains("\"Game_Open\"", Assert.Single(current));
    }

    [Fact]
    public void The_fault_log_is_written_beside_a_link_at_its_name_never_through_it()
    {
        var outside = Outside();
        var data = Path.Combine(_top, "data");
        Directory.CreateDirectory(data);
        File.CreateSymbolicLink(Path.Combine(data, GameHost.FaultLogName), outside);
        using var session = new HeadlessSession(CommandLine.Parse(["--headless", "--data-dir", data]).Options!);

        var fault = session.Host.ReportFault(new InvalidOperationException("a planted fault"));

        Assert.Equal(OutsideText, File.ReadAllText(outside));
        // The path is asked of the host, not built from FaultLogName, so the checks follow the log
        // to whatever name it was written under.
        Assert.Null(new FileInfo(session.Host.FaultLogPath).LinkTarget);
        Assert.Contains("a planted fault", File.ReadAllText(session.Host.FaultLogPath));
        Assert.Contains(session.Host.FaultLogPath, fault.Message);
    }

    [Fact]
    public void A_remote_configuration_far_over_its_size_is_not_read()
    {
        var data = Path.Combine(_top, "data");
        Directory.CreateDirectory(data);
        using (var sparse = File.Create(Path.Combine(data, RemoteConfigService.FileName))) sparse.SetLength(1L << 30);
        using var rig = new NativeTestRig();
        // This service reads its own folder but shares the rig's engine, which is why its error
        // can be found in the rig's log.
        var service = new RemoteConfigService(new NativeContext(rig.Engine, new Brindle.Engine.Platform.DiskFileStore(data)), poll: false);

        rig.Frame();

        Assert.Equal(0, service.Current.Count);
        Assert.Contains(rig.Engine.Log.History.Snapshot(), l => l.IsError && l.Text.Contains("remote-config.json is 1073741824 bytes"));
    }
}
