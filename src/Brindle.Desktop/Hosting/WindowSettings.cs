using System.Globalization;
using System.Text.Json;

namespace Brindle.Desktop.Hosting;

/// <summary>
/// What the window remembers between runs, in window.json in the data folder: its size and place,
/// whether it was full-screen, the multisampling choice ("auto", "on", "off") and the graphics
/// renderer it last ran on (so "auto" knows a software renderer before the window opens). A file
/// that is missing, broken or out of range gives the defaults for what it got wrong.
/// </summary>
public sealed record WindowSettings
{
    public const string FileName = "window.json";
    public const int MinSide = 200;
    public const int MaxSide = 16384;

    public int Width { get; init; } = DesktopHost.WindowWidth;
    public int Height { get; init; } = DesktopHost.WindowHeight;

    /// <summary>Top-left corner on the desktop; null lets the system place the window.</summary>
    public int? X { get; init; }
    public int? Y { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>"auto" (on unless the renderer is a software one), "on" or "off".</summary>
    public string Multisampling { get; init; } = "auto";

    /// <summary>The OpenGL renderer's name as last seen; empty when not known yet.</summary>
    public string Renderer { get; init; } = "";

    /// <summary>Whether a window with these settings draws with multisampling.</summary>
    public bool WantsMultisampling => Multisampling switch
    {
        "on" => true,
        "off" => false,
        _ => Renderer.Length > 0 ? !IsSoftwareRenderer(Renderer) : !LacksGraphicsDevice(),
    };

    /// <summary>
    /// Before the window has ever opened, the renderer is not known; a Linux machine without a
    /// direct-rendering device (a container, a virtual screen) can only draw in software.
    /// </summary>
    public static bool LacksGraphicsDevice() =>
        OperatingSystem.IsLinux() && (!Directory.Exists("/dev/dri") || Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") == "1");

    /// <summary>Renderers that draw on the processor, where multisampling costs about as much as the whole frame.</summary>
    public static bool IsSoftwareRenderer(string renderer)
    {
        var name = renderer.ToLowerInvariant();
        return name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("swiftshader")
            || name.Contains("software") || name.Contains("gdi generic") || name.Contains("basic render");
    }

    public static WindowSettings Read(string? path, Action<string> log)
    {
        var defaults = new WindowSettings();
        if (path == null || !File.Exists(path)) return defaults;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                log($"[Window] {FileName} is not a JSON object; the window opens at its default size");
                return defaults;
            }
            var width = Side(root, "Width", defaults.Width, log);
            var height = Side(root, "Height", defaults.Height, log);
            var x = Coordinate(root, "X");
            var y = Coordinate(root, "Y");
            var multisampling = Text(root, "Multisampling") ?? "auto";
            if (multisampling is not ("auto" or "on" or "off"))
            {
                log($"[Window] {FileName}: Multisampling \"{multisampling}\" is not auto, on or off; auto is used");
                multisampling = "auto";
            }
            return new WindowSettings
            {
                Width = width,
                Height = height,
                X = x != null && y != null ? x : null,
                Y = x != null && y != null ? y : null,
                Fullscreen = root.TryGetProperty("Fullscreen", out var f) && f.ValueKind == JsonValueKind.True,
                Multisampling = multisampling,
                Renderer = Text(root, "Renderer") ?? "",
            };
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log($"[Window] {FileName} cannot be read ({e.Message}); the window opens at its default size");
            return defaults;
        }
    }

    /// <summary>Writes the file through a temporary one, so a crash never leaves half of it.</summary>
    public void Write(string path)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("Width", Width);
            writer.WriteNumber("Height", Height);
            if (X is { } x && Y is { } y)
            {
                writer.WriteNumber("X", x);
                writer.WriteNumber("Y", y);
            }
            writer.WriteBoolean("Fullscreen", Fullscreen);
            writer.WriteString("Multisampling", Multisampling);
            writer.WriteString("Renderer", Renderer);
            writer.WriteEndObject();
        }
        var temp = path + ".tmp";
        File.WriteAllBytes(temp, stream.ToArray());
        File.Move(temp, path, overwrite: true);
    }

    private static int Side(JsonElement root, string name, int fallback, Action<string> log)
    {
        if (!root.TryGetProperty(name, out var value)) return fallback;
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var side) && side is >= MinSide and <= MaxSide) return side;
        log(string.Create(CultureInfo.InvariantCulture, $"[Window] {FileName}: {name} {value.GetRawText()} is not a size from {MinSide} to {MaxSide}; {fallback} is used"));
        return fallback;
    }

    private static int? Coordinate(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number
            && value.TryGetInt32(out var v) && Math.Abs(v) <= 100_000 ? v : null;

    private static string? Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
