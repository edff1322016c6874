using Brindle.Client.Modules;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Host.Native;

/// <summary>Every analytics report becomes one JSON line of analytics.jsonl: time, event name, parameters.</summary>
public sealed class AnalyticsService(NativeContext context)
{
    public const string FileName = "analytics.jsonl";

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
            context.Files.AppendLine(FileName, line.ToString());
        });
    }
}
