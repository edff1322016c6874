using System.Globalization;
using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Engine.Routines;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.Util;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Device;

// The network-synchronised clock. One request at a time; every request that starts ends with a
// non-zero Timestamp (the service's time, else the device's) and one NetReached.
public partial class ModSystem
{
    /// <summary>Which members the time service puts in its answer (the service's own numbering).</summary>
    public const int TimeServiceFields = 268493087;

    /// <summary>Extra real seconds granted after the request's own time-out before we stop waiting for the web client.</summary>
    public const float TimeRequestGrace = 2f;

    private long _syncedStamp;
    private float _syncedAt;
    private bool _inGetTime;
    private int _timeRequest;
    private Routine? _timeWatchdog;

    /// <summary>
    /// The network-synchronised time stamp; 0 while not known. It runs on with real time from the
    /// moment it was learned, so it does not fall behind when timer checks come late.
    /// </summary>
    public long Timestamp => _syncedStamp == 0 ? 0 : _syncedStamp + (long)(Engine.Clock.UnscaledTime - _syncedAt);

    /// <summary>Two-letter country code of the last answer of the time service; empty while unknown.</summary>
    public string CountryCode { get; private set; } = "";

    /// <summary>True while a time request is running.</summary>
    public bool InGetTime => _inGetTime;

    /// <summary>The web client asked for the time; the engine's unless a host or a test puts another in.</summary>
    public IWebClient? Web { get; set; }

    /// <summary>The clock step: fetch the time while it is not known.</summary>
    private void AddTimestamp()
    {
        if (Timestamp == 0) RefreshTimestamp();
    }

    /// <summary>Asks the time service for the time, unless a request is already running.</summary>
    public void RefreshTimestamp()
    {
        if (_inGetTime) return;
        _inGetTime = true;
        var engine = Engine;
        if (!engine.Device.IsNetworkReachable)
        {
            // Offline: the time is unknown; the clock step asks again a second later.
            SetTimestamp(0);
            _inGetTime = false;
            return;
        }

        var request = ++_timeRequest;
        var config = Client.Inst?.Config;
        var baseUrl = config?.TimeServiceURL ?? "";
        if (string.IsNullOrWhiteSpace(baseUrl))
        {
            // The desktop build ships without a time service: the device clock is the game's clock.
            Client.Log("[ModSystem] No time service is set (TimeServiceURL); using the device clock");
            FinishTimeRequest(request, null);
            return;
        }

        var timeout = config!.TimeServiceTimeout;
        var url = TimeRequestUrl(baseUrl, config.TimeServiceKey);
        // The address carries the API key; the log gets it without the key.
        Client.Log("[ModSystem] RefreshTimestamp " + TimeRequestUrl(baseUrl, ""));
        _timeWatchdog = engine.Routines.DelayedCall(timeout + TimeRequestGrace, () =>
        {
            Client.LogError("[ModSystem] The time service did not answer within " + timeout.ToString(CultureInfo.InvariantCulture) + " s; using the device clock");
            FinishTimeRequest(request, null);
        }, realTime: true, owner: this);
        (Web ?? engine.Web).Get(url, timeout, response => FinishTimeRequest(request, response));
    }

    /// <summary>The request address: base, path "/json/", the fields and, when there is one, the key.</summary>
    public static string TimeRequestUrl(string baseUrl, string key)
    {
        var url = baseUrl.TrimEnd('/') + "/json/?fields=" + TimeServiceFields.ToString(CultureInfo.InvariantCulture);
        return string.IsNullOrEmpty(key) ? url : url + "&key=" + Uri.EscapeDataString(key);
    }

    private void FinishTimeRequest(int request, WebResponse? response)
    {
        // A late answer after the watchdog gave up, or an answer to an older request, changes nothing.
        if (request != _timeRequest || !_inGetTime) return;
        _timeWatchdog?.Stop();
        _timeWatchdog = null;
        try
        {
            var stamp = response != null ? ReadAnswer(response) : null;
            SetTimestamp(stamp ?? Utility.Stamp_NowDateTime());
            Client.Inst?.Event?.SendEvent(EventEnum.NetReached);
        }
        finally
        {
            _inGetTime = false;
        }
    }

    /// <summary>The service's time, or null when the answer gives none (the caller then uses the device clock).</summary>
    private long? ReadAnswer(WebResponse response)
    {
        if (!response.Success)
        {
            Client.LogError("[ModSystem] Time request failed (" + (response.Error ?? "status " + response.StatusCode) + "); using the device clock");
            return null;
        }
        var answer = JObject.OptParse(response.Text, null);
        if (answer == null)
        {
            Client.LogError("[ModSystem] The time service's answer is not a JSON object; using the device clock");
            return null;
        }
        CountryCode = answer["countryCode"].OptString();
        var text = answer["currentTime"].OptString();
        if (string.IsNullOrEmpty(text))
        {
            Client.LogError("[ModSystem] The time service's answer has no currentTime; using the device clock");
            return null;
        }
        // A time without an offset is read as UTC rather than as the device's zone, which the service cannot know.
        if (DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            && time.ToUnixTimeSeconds() > 0)
        {
            return time.ToUnixTimeSeconds();
        }
        Client.LogError("[ModSystem] currentTime \"" + text + "\" of the time service is not a date-time; using the device clock");
        return null;
    }

    private void SetTimestamp(long stamp)
    {
        _syncedStamp = stamp;
        _syncedAt = Engine.Clock.UnscaledTime;
    }
}
