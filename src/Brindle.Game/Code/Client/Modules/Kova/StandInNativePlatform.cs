namespace Brindle.Game.Client.Modules.Kova;

/// <summary>
/// The native side when no host installed one (tests, hosts without services): every call is a log
/// line, start-up gets an empty remote configuration so it never hangs, and every other call that
/// waits for an answer gets an absent one, which its caller treats as failure.
/// </summary>
public sealed class StandInNativePlatform : INativePlatform
{
    public const string InitAnswer = "{\"Config\":{}}";

    private INativeBridge? bridge;

    public void Call(string method, params object[] args)
    {
        if (method == KovaMethod.SetCallback)
        {
            bridge = args.Length > 0 ? args[0] as INativeBridge : null;
            return;
        }
        Client.Log("[ModKova] No native layer: " + method);
        if (bridge == null) return;
        foreach (var position in KovaMethod.CallbackArguments(method))
        {
            if (position >= args.Length || args[position] is not int id || id < 0) continue;
            bridge.OnCallback(id, method == KovaMethod.Init ? InitAnswer : "");
        }
    }

    public string CallString(string method, params object[] args) => "";

    // Readiness and the like are "no"; the device is taken to be a phone that can vibrate and has a
    // store to rate in, so those requests are still made (and logged).
    public bool CallBool(string method, params object[] args) => method is KovaMethod.HasVibrator or KovaMethod.HasStoreReview;
}
