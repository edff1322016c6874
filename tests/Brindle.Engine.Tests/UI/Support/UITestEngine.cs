using Brindle.Engine.Logging;
using Brindle.Engine.UI;

namespace Brindle.Engine.Tests.UI.Support;

/// <summary>
/// An engine on a temporary resource folder with the window framework created on it. Tests write
/// their templates into <see cref="Templates"/> and advance frames by hand.
/// </summary>
internal sealed class UITestEngine : IDisposable
{
    private readonly string _folder;

    public UITestEngine()
    {
        _folder = Path.Combine(Path.GetTempPath(), "brindle-ui-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        var services = new NullServices();
        Engine = new EngineRuntime(new EngineServices
        {
            ResourceFolder = _folder,
            Files = services,
            Preferences = services,
            Web = services,
            Device = services,
            Audio = services,
        });
        Templates = new TemplateFolder(_folder);
        UI = UIManager.Create(Engine);
    }

    public EngineRuntime Engine { get; }
    public UIManager UI { get; }
    public TemplateFolder Templates { get; }

    public IReadOnlyList<string> Errors => Engine.Log.History.Snapshot().Where(l => l.IsError).Select(l => l.Text).ToList();

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++) Engine.Frame(1f / 60f);
    }

    public void Dispose()
    {
        Engine.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
