namespace Brindle.Game.Client.Modules.Kova;

/// <summary>
/// The native side of the game: the object every outbound bridge call is made on. On a phone it is the
/// platform's own singleton; the desktop host installs its in-process services through
/// <see cref="ModKova.Platform"/>. Arguments are strings, ints, longs, bools and, for "setCallback",
/// the <see cref="INativeBridge"/> that answers come back through. An implementation may answer on any thread.
/// </summary>
public interface INativePlatform
{
    /// <summary>A call whose result, if any, arrives later through the bridge.</summary>
    void Call(string method, params object[] args);

    /// <summary>A call answered at once with text; empty means "not set".</summary>
    string CallString(string method, params object[] args);

    /// <summary>A call answered at once with a yes or no.</summary>
    bool CallBool(string method, params object[] args);
}
