using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Platform;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Testing;

namespace Brindle.Engine.Tests.TestSupport;

/// <summary>
/// An engine on in-memory services with a hand-driven clock, for engine tests. Resources come from
/// a fresh temporary folder that <see cref="WriteResource"/> fills and <see cref="Dispose"/> removes.
/// The camera is the reference 1080 × 1920 pixels, so a screen pixel is a canvas unit.
/// With <c>withUI</c> the window framework is made on it at once, as the desktop host does.
/// </summary>
public sealed class TestEngine : IDisposable
{
    public const float FixedStep = 1f / 60f;

    private readonly UIManager? _ui;

    public TestEngine(int? seed = 1234, string? resourceFolder = null, bool withUI = false)
    {
        OwnsResourceFolder = resourceFolder == null;
        ResourceFolder = resourceFolder ?? Path.Combine(Path.GetTempPath(), "brindle-engine-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(ResourceFolder);
        Engine = new EngineRuntime(new EngineServices
        {
            ResourceFolder = ResourceFolder,
            Files = Files,
            Preferences = Preferences,
            Web = Web,
            Device = Device,
            Audio = Audio,
            Seed = seed,
        });
        Engine.Camera.Resize(1080, 1920);
        if (withUI) _ui = UIManager.Create(Engine);
    }

    public EngineRuntime Engine { get; }
    public string ResourceFolder { get; }
    private bool OwnsResourceFolder { get; }

    public MemoryFileStore Files { get; } = new();
    public MemoryPreferences Preferences { get; } = new();
    public FakeWebClient Web { get; } = new();
    public FixedDeviceInfo Device { get; } = new();
    public SilentAudioBackend Audio { get; } = new();

    public Node Root => Engine.Stage.Root;

    public TweenEngine Tweens => Engine.Tweens;

    /// <summary>The window framework; throws when the engine was made without it.</summary>
    public UIManager UI => _ui ?? throw new InvalidOperationException("This engine was created without the window framework");

    /// <summary>A node hung under the stage root, live at once.</summary>
    public Node AddNode(string name = "Node", Node? parent = null) => new(name, parent ?? Root);

    /// <summary>A UI root scaled like the game's canvas: canvas units inside, world units outside (1/192).</summary>
    public Node AddCanvas(string name = "Canvas")
    {
        var canvas = AddNode(name);
        var scale = 1f / Rendering.Camera.CanvasUnitsPerWorldUnit;
        canvas.LocalScale = new Vector3(scale, scale, 1f);
        canvas.SizeDelta = Engine.Camera.CanvasSize;
        return canvas;
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++) Engine.Frame(FixedStep);
    }

    /// <summary>Advances only the tweens, game and real time alike, by exact deltas <paramref name="steps"/> times.</summary>
    public void StepTweens(float seconds, int steps = 1)
    {
        for (var i = 0; i < steps; i++) Tweens.Update(seconds, seconds);
    }

    public void RunSeconds(float seconds)
    {
        var end = Engine.Clock.UnscaledTime + seconds;
        while (Engine.Clock.UnscaledTime < end - 1e-4f) Frame();
    }

    /// <summary>Writes a file under the resource folder ("Prefabs/Star.json").</summary>
    public string WriteResource(string relativePath, string content)
    {
        var path = Path.Combine(ResourceFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        return path;
    }

    public string WriteResource(string relativePath, byte[] content)
    {
        var path = Path.Combine(ResourceFolder, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
        return path;
    }

    /// <summary>A PNG header (all the loader reads) for a picture of the given size.</summary>
    public static byte[] PngOfSize(int width, int height)
    {
        var bytes = new byte[33];
        byte[] signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        signature.CopyTo(bytes, 0);
        bytes[11] = 13;
        "IHDR"u8.CopyTo(bytes.AsSpan(12));
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        bytes[24] = 8;
        bytes[25] = 6;
        return bytes;
    }

    /// <summary>A 16-bit PCM WAV of silence lasting <paramref name="seconds"/>.</summary>
    public static byte[] WavOfLength(float seconds, int sampleRate = 44100, int channels = 1)
    {
        var dataSize = (int)(seconds * sampleRate) * channels * 2;
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        w.Write(36 + dataSize);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataSize);
        w.Write(new byte[dataSize]);
        w.Flush();
        return stream.ToArray();
    }

    /// <summary>Error lines logged so far.</summary>
    public IReadOnlyList<string> Errors => Engine.Log.History.Snapshot().Where(l => l.IsError).Select(l => l.Text).ToList();

    public void Dispose()
    {
        Engine.Dispose();
        if (OwnsResourceFolder)
        {
            try
            {
                Directory.Delete(ResourceFolder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
