using Brindle.Game.Client.Modules.Kova;

namespace Brindle.Game.Tests.Modules.Ad;

/// <summary>
/// A native advert side that says ready as told, records every call and answers a show request only
/// when the test does. Installed as <see cref="ModKova.Platform"/> for the life of the object.
/// </summary>
public sealed class AdNativeFake : INativePlatform, IDisposable
{
    public sealed record Call(string Method, object[] Args);

    public AdNativeFake() => ModKova.Platform = this;

    public bool VideoReady { get; set; } = true;
    public bool InterReady { get; set; } = true;
    public Dictionary<string, string> Config { get; } = new();
    public List<Call> Calls { get; } = new();
    public INativeBridge? Bridge { get; private set; }

    public IEnumerable<Call> CallsOf(string method) => Calls.Where(c => c.Method == method);

    void INativePlatform.Call(string method, params object[] args)
    {
        Calls.Add(new Call(method, args));
        if (method == KovaMethod.SetCallback) Bridge = (INativeBridge)args[0];
        if (method == KovaMethod.Init) Bridge!.OnCallback((int)args[0], "{\"Config\":{}}");
    }

    public string CallString(string method, params object[] args) =>
        method == KovaMethod.GetConfig && args.Length > 0 && Config.TryGetValue((string)args[0], out var value) ? value : "";

    public bool CallBool(string method, params object[] args) => method switch
    {
        KovaMethod.IsVideoAdsReady => VideoReady,
        KovaMethod.IsInterAdsReady => InterReady,
        _ => false,
    };

    /// <summary>Answers the callback at <paramref name="argument"/> (1 start, 2 finish, 3 click) of the last request of that method.</summary>
    public void Answer(string method, int argument, string content) =>
        Bridge!.OnCallback((int)CallsOf(method).Last().Args[argument], content);

    public void Dispose()
    {
        if (ReferenceEquals(ModKova.Platform, this)) ModKova.Platform = null;
    }
}
