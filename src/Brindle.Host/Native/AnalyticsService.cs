using System.Text;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Host.Native;

/// <summary>
/// Every analytics report becomes one JSON line of analytics.jsonl: time, event name, parameters.
/// The file rolls over at <see cref="SizeCap"/>: the full file is renamed to analytics.1.jsonl (replacing
/// the one before) and a new one starts, so the data folder holds at most two files' worth.
/// </summary>
public sealed class AnalyticsService(NativeContext context, long sizeCap = AnalyticsService.DefaultSizeCap)
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.1.jsonl";
    public const long DefaultSizeCap = 1024 * 1024;

    // Bytes in the current file, read once from the store and then counted as lines are added.
    private long _size = -1;

    public long SizeCap { get; } = sizeCap;

    public void Register(DesktopNativePlatform platform) =>
        platform.Handle(KovaMethod.ReportEvent, call => Report(call.Text(0), call.Text(1)));

    private void Report(string eventName, string parameterText)
    {
        // The clock is read now, not when the worker gets to it.
        var time = TimeSource.Now.ToTimeStamp();
        context.Run("reportEvent", () =>
        {
            var parameters = JObject.OptParse(parameterText, null);
            if (parameters == null)
            {
                context.LogError("Analytics \"" + eventName + "\": parameters are not a JSON object; reported without them");
                parameters = new JObject();
            }
            var line = new JObject();
            line["time"] = time;
            line["event"] = eventName;
            line["params"] = parameters;
            Append(line.ToString());
        });
    }

    // Runs on the native worker only, so the size count needs no lock.
    private void Append(string line)
    {
        var files = context.Files;
        // The size comes from the file system; the file is never read. One already over the cap
        // (from an older build, or planted) is rolled over before this first line.
        if (_size < 0) _size = files.Length(FileName) ?? 0;
        var bytes = Encoding.UTF8.GetByteCount(line) + 1;
        if (_size > 0 && _size + bytes > SizeCap)
        {
            // A rename: nothing is copied, however large the file is.
            files.Move(FileName, PreviousFileName);
            _size = 0;
        }
        files.AppendLine(FileName, line);
        _size += bytes;
    }
}
