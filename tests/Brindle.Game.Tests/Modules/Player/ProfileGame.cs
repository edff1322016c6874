using Brindle.Game.Client.Modules.Kova;
using Brindle.Game.Tests.Modules.Kova;
using Brindle.Game.Tests.TestSupport;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Modules.Player;

/// <summary>
/// A booted game on a recording native side with a hand-moved clock (frames do not move it), so a
/// test decides when days and seconds pass.
/// </summary>
public sealed class ProfileGame : IDisposable
{
    public ProfileGame(string? savedDocument = null, DateTime? now = null, string remoteConfig = "{}")
    {
        Native = new FakeNativePlatform { InitAnswer = "{\"Config\":" + remoteConfig + "}" };
        Native.Strings[KovaMethod.GetChannelName] = "desktop";
        Host = new GameTestHost(new GameTestHostOptions { Now = now, TimeMovesWithFrames = false });
        Host.Boot(client => client.Archive.SetStored(savedDocument, null));
        Host.Frame(2);
    }

    public FakeNativePlatform Native { get; }
    public GameTestHost Host { get; }
    public Brindle.Game.Client.Client Client => Host.Client;

    /// <summary>The events sent to the native side, in order, with their parameter objects.</summary>
    public List<(string Id, JObject Param)> Events =>
        Native.CallsOf(KovaMethod.ReportEvent).Select(c => ((string)c.Args[0], JObject.OptParse((string)c.Args[1]))).ToList();

    public List<string> EventIds => Events.Select(e => e.Id).ToList();

    /// <summary>The user properties sent, as name and value text.</summary>
    public List<(string Name, string Value)> UserProperties => Events.Where(e => e.Id == "UserProperty")
        .Select(e => { var key = e.Param.Keys.Single(); return (key, e.Param[key].OptString()); }).ToList();

    /// <summary>The save document as written now (every module's member refreshed).</summary>
    public string SavedDocument
    {
        get
        {
            Client.SaveAllInfo();
            return Client.Archive.GetArchive(false)!;
        }
    }

    public JToken Saved(string module) => JObject.Parse(SavedDocument)![module];

    public bool Logged(string part) => Host.LogLines.Any(line => line.Contains(part, StringComparison.Ordinal));

    /// <summary>Moves the clock and runs enough frames for the daily check to notice.</summary>
    public void Pass(TimeSpan time)
    {
        Host.Time.Advance(time);
        Host.RunSeconds(3f);
    }

    public void Dispose()
    {
        Host.Dispose();
        Native.Dispose();
    }
}
