using System.Globalization;
using System.Text.Json;
using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Game.Client.Modules.Archive;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Plugin.Json;
using Brindle.Plugin.Tests.Fuzz;
using Brindle.Testing;

namespace Brindle.Tools.Soak;

/// <summary>
/// The test suite's fuzz generators at scale (10⁶ inputs by default) over the game's own readers:
/// the JSON reader, the save archive's reader, the preferences file and the bridge message parser.
/// Only the documented exceptions may come out; OptParse never throws.
/// </summary>
public static class FuzzSoak
{
    public static ResultTable Run(Options options)
    {
        var count = options.Int("count", 1_000_000);
        var seed = options.Int("seed", 20261224);
        var table = new ResultTable($"soak fuzz: {count} inputs per reader, seed {seed}", "parsed", "refused");
        using var engine = new EngineRuntime(new EngineServices
        {
            ResourceFolder = options.ResourceFolder,
            Files = new MemoryFileStore(),
            Preferences = new MemoryPreferences(),
            Web = new FakeWebClient(),
            Device = new FixedDeviceInfo(),
            Audio = new SilentAudioBackend(),
        });
        engine.Log.Enabled = false;

        // Each reader gets its own generator, with seeds one apart, so a change to one measurement
        // does not shift the inputs of the next.
        Measure(table, "JSON reader", count, new FuzzText(seed), fuzz =>
        {
            var text = fuzz.JsonText();
            var ok = Documented(() => JToken.Parse(text), out var token);
            // Compared only when both calls gave a value and Parse gave a collection. The
            // exception reaches Measure, which counts it as a failure.
            if (JToken.OptParse(text, null) is { } again && token is JCollection && again.ToString() != token.ToString())
                throw new InvalidOperationException("OptParse and Parse disagree on " + text);
            // The result does not matter; the call is there to show that it does not throw.
            _ = JObject.OptParse(text);
            return ok;
        });

        Measure(table, "archive reader", count, new FuzzText(seed + 1), fuzz =>
        {
            var content = System.Text.Encoding.UTF8.GetString(fuzz.FileBytes());
            var text = ModArchive.ReadDocument(engine, content, out _);
            return text != null && JObject.OptParse(text, null) != null;
        });

        // A tenth of the inputs, 100,000 by default, as each one goes through a load, a save and a
        // second load.
        Measure(table, "preferences file", count / 10, new FuzzText(seed + 2), fuzz =>
        {
            var files = new MemoryFileStore();
            files.WriteAllBytes("prefs.json", fuzz.FileBytes());
            // The order matters: the first instance meets the fuzzed file, its save replaces that
            // file, and a second instance must read the value back from the store.
            var prefs = new JsonFilePreferences(files);
            prefs.SetInt("A", 1);
            prefs.Save();
            if (new JsonFilePreferences(files).GetInt("A") != 1) throw new InvalidOperationException("a save after a broken file did not read back");
            // Counts as parsed when no .broken copy was made, that is, when the input was not set
            // aside.
            return !files.Exists("prefs.json.broken");
        });

        Measure(table, "bridge messages", count, new FuzzText(seed + 3), fuzz =>
        {
            var message = fuzz.BridgeMessage();
            if (!KovaMessage.TrySplit(message, out var head, out var content)) return false;
            _ = KovaMessage.ParseId(head);
            return JObject.OptParse(content, null) != null;
        });
        return table;
    }

    /// <summary>
    /// Turns a JsonException into a refusal and lets any other exception through to Measure as a
    /// failure. A null result also counts as refused.
    /// </summary>
    private static bool Documented(Func<JToken?> parse, out JToken? token)
    {
        try
        {
            token = parse();
            return token != null;
        }
        catch (JsonException)
        {
            token = null;
            return false;
        }
    }

    private static void Measure(ResultTable table, string name, int count, FuzzText fuzz, Func<FuzzText, bool> one)
    {
        int parsed = 0, refused = 0, failures = 0;
        string? first = null;
        for (var i = 0; i < count; i++)
        {
            // Caught per input, so one failure does not end the run, and parsed, refused and
            // failures add up to count.
            try
            {
                if (one(fuzz)) parsed++;
                else refused++;
            }
            catch (Exception e)
            {
                failures++;
                // Only the first failure is kept for the note; later ones just raise the number.
                first ??= e.GetType().Name + ": " + e.Message;
            }
        }
        table.Add(name, count, failures, 0, first ?? "", parsed.ToString(CultureInfo.InvariantCulture), refused.ToString(CultureInfo.InvariantCulture));
    }
}
