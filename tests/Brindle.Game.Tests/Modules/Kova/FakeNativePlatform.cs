using Brindle.Game.Client.Modules.Kova;

namespace Brindle.Game.Tests.Modules.Kova;

/// <summary>
/// A native side that records every call and answers only when the test says so. Installed as
/// <see cref="ModKova.Platform"/> for the life of the object.
/// </summary>
public sealed class FakeNativePlatform : INativePlatform, IDisposable
{
    public sealed record NativeCall(string Method, object[] Args);

    private readonly List<NativeCall> calls = new();

    public FakeNativePlatform(bool install = true, bool answerInit = true)
    {
        AnswerInit = answerInit;
        if (install) ModKova.Platform = this;
    }

    /// <summary>Answers "init" with <see cref="InitAnswer"/> as soon as it is called.</summary>
    public bool AnswerInit { get; set; }

    public string InitAnswer { get; set; } = "{\"Config\":{}}";

    public INativeBridge? Bridge { get; private set; }

    public Dictionary<string, string> Strings { get; } = new();

    public IReadOnlyList<NativeCall> Calls => calls;

    public IEnumerable<NativeCall> CallsOf(string method) => calls.Where(c => c.Method == method);

    public NativeCall Last(string method) => calls.Last(c => c.Method == method);

    public void Call(string method, params object[] args)
    {
        calls.Add(new NativeCall(method, args));
        if (method == KovaMethod.SetCallback) Bridge = (INativeBridge)args[0];
        if (method == KovaMethod.Init && AnswerInit) Bridge!.OnCallback((int)args[0], InitAnswer);
    }

    public string CallString(string method, params object[] args)
    {
        calls.Add(new NativeCall(method, args));
        return Strings.TryGetValue(method + ":" + string.Join(",", args), out var text) ? text
            : Strings.TryGetValue(method, out var any) ? any : "";
    }

    public bool CallBool(string method, params object[] args)
    {
        calls.Add(new NativeCall(method, args));
        return false;
    }

    /// <summary>Answers the callback id found at <paramref name="argument"/> of the last call of the method.</summary>
    public void Answer(string method, int argument, string content) =>
        Bridge!.OnCallback((int)Last(method).Args[argument], content);

    public void Dispose()
    {
        if (ReferenceEquals(ModKova.Platform, this)) ModKova.Platform = null;
    }
}
