using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Game.Client.Modules.Kova;
using Brindle.Host.Native.Ads;

namespace Brindle.Host.Native;

/// <summary>
/// The native side on the desktop: every call goes to the in-process service that registered its
/// method name, and answers come back from a worker thread through the bridge, as on a phone. A
/// method no service serves is logged and, when it waits for
/// an answer, answered as absent so the caller's failure path runs.
/// </summary>
public sealed class DesktopNativePlatform : INativePlatform, IDisposable
{
    public const string ChannelName = "desktop";

    private readonly NativeContext context;
    private readonly Dictionary<string, Action<NativeCall>> calls = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<NativeCall, string>> texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<NativeCall, bool>> flags = new(StringComparer.Ordinal);

    /// <param name="pollConfig">Watch remote-config.json once a second; tests check by hand instead.</param>
    public DesktopNativePlatform(EngineRuntime engine, IFileStore files, bool pollConfig = true)
    {
        context = new NativeContext(engine, files);
        RemoteConfig = new RemoteConfigService(context, pollConfig);
        Analytics = new AnalyticsService(context);
        Cloud = new CloudService(context);
        Leaderboard = new LeaderboardService(context, () =>
            Cloud.ExistingUserID() is { } id ? (id, CloudService.ProfileName) : (LeaderboardService.LocalPlayer, LeaderboardService.LocalName));
        LeaderboardReads = new LeaderboardReadService(context, Leaderboard);
        Device = new DeviceService(context);
        Ads = new AdsService(context, () => RemoteConfig.Current);

        Handle(KovaMethod.SetCallback, c => context.Bridge = c.Args.Length > 0 ? c.Args[0] as INativeBridge : null);
        RemoteConfig.Register(this);
        Analytics.Register(this);
        Leaderboard.Register(this);
        LeaderboardReads.Register(this);
        Cloud.Register(this);
        Device.Register(this);
        Ads.Register(this);
    }

    public NativeContext Context => context;
    public RemoteConfigService RemoteConfig { get; }
    public AnalyticsService Analytics { get; }
    public LeaderboardService Leaderboard { get; }
    public LeaderboardReadService LeaderboardReads { get; }
    public CloudService Cloud { get; }
    public DeviceService Device { get; }
    public AdsService Ads { get; }

    /// <summary>Serves a method whose results, if any, go back through the bridge.</summary>
    public void Handle(string method, Action<NativeCall> handler) => calls[method] = handler;

    /// <summary>Serves a method answered at once with text.</summary>
    public void HandleText(string method, Func<NativeCall, string> handler) => texts[method] = handler;

    /// <summary>Serves a method answered at once with a yes or no.</summary>
    public void HandleFlag(string method, Func<NativeCall, bool> handler) => flags[method] = handler;

    public void Call(string method, params object[] args)
    {
        var call = new NativeCall(method, args);
        if (calls.TryGetValue(method, out var handler))
        {
            handler(call);
            return;
        }
        context.Log("Not served on the desktop: " + method);
        var waiting = KovaMethod.CallbackArguments(method).Select(call.Callback).Where(id => id >= 0).ToList();
        if (waiting.Count > 0) context.Run(method, () => waiting.ForEach(id => context.Answer(id, null)));
    }

    public string CallString(string method, params object[] args)
    {
        if (texts.TryGetValue(method, out var handler)) return handler(new NativeCall(method, args));
        context.Log("Not served on the desktop: " + method);
        return "";
    }

    public bool CallBool(string method, params object[] args)
    {
        if (flags.TryGetValue(method, out var handler)) return handler(new NativeCall(method, args));
        context.Log("Not served on the desktop: " + method);
        return false;
    }

    /// <summary>Work handed to the worker so far has finished (its answers are on their way to the main loop).</summary>
    public Task Idle() => context.Idle();

    public void Dispose()
    {
        RemoteConfig.Dispose();
        context.Shutdown();
    }
}
