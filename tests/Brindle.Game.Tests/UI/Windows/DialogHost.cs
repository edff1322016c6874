using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Game.Tests.TestSupport;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;

namespace Brindle.Game.Tests.UI.Windows;

/// <summary>A started game with the dialogs' requests recorded, and presses on a window's buttons by path.</summary>
public sealed class DialogHost : IDisposable
{
    public DialogHost()
    {
        Host.Engine.Provide<IGameDialogActions>(Actions);
        Host.Boot();
    }

    public GameTestHost Host { get; } = new();

    public RecordingDialogActions Actions { get; } = new();

    public AWindow Show(WindowEnum id, UIMsgData? msg = null)
    {
        var window = Host.UI.ShowWindow((int)id, msg, true, UILayer.Bottom, true);
        Assert.NotNull(window);
        return window;
    }

    /// <summary>
    /// Throws with the path and window id in the message, so a renamed element is reported here and
    /// not as a null reference further on.
    /// </summary>
    public Node Element(WindowEnum id, string path) =>
        Host.UI.GetWindow((int)id)!.Find(path) ?? throw new InvalidOperationException($"no {path} in {id}");

    public string TextAt(WindowEnum id, string path) => Element(id, path).GetComponent<Label>()!.Text;

    /// <summary>Presses and releases the pointer on the element, as a player would, after the pop-in has settled.</summary>
    public void Tap(WindowEnum id, string path) => Host.Play.Press(Element(id, path));

    public bool IsOpen(WindowEnum id) => Host.UI.IsOpen((int)id);

    /// <summary>The framework's complaints about this window's paths and templates.</summary>
    public List<string> BindingErrors(string windowName) => Host.LogLines
        .Where(l => l.Contains(windowName, StringComparison.Ordinal)
            && (l.Contains("no element at", StringComparison.Ordinal)
                || l.Contains("no button at", StringComparison.Ordinal)
                || l.Contains("has nothing", StringComparison.Ordinal)
                || l.Contains("has no ", StringComparison.Ordinal)
                || l.Contains("binds to nothing", StringComparison.Ordinal)
                || l.Contains("[Resources]", StringComparison.Ordinal)))
        .ToList();

    public void Dispose()
    {
        Host.Dispose();
    }
}
