using System.Globalization;
using System.Text.Json;

namespace Brindle.Desktop.Hosting;

/// <summary>
/// What the window remembers between runs, in window.json in the data folder: its size and place,
/// whether it was full-screen, and the renderer it last drew with. A file that is missing or out of
/// range gives the defaults for what it got wrong; a file that cannot be read at all is kept beside
/// itself as window.json.broken before the way out writes a new one.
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

    /// <summary>The renderer's name as last seen ("opengl", "direct3d11", "metal", "software"); empty when not known yet.</summary>
    public string Renderer { get; init; } = "";

    /// <summary>
    /// The settings with a size no larger than <paramref name="display"/> (the usable area of the
    /// display the window opens on), keeping the window's shape; unchanged when the display is not known.
    /// </summary>
    public WindowSettings FitTo((int Width, int Height)? display, Action<string> log)
    {
        if (display is not { } area || area.Width < MinSide || area.Height < MinSide) return this;
        if (Width <= area.Width && Height <= area.Height) return this;
        var scale = Math.Min(area.Width / (double)Width, area.Height / (double)Height);
        var width = Math.Clamp((int)Math.Floor(Width * scale), MinSide, area.Width);
        var height = Math.Clamp((int)Math.Floor(Height * scale), MinSide, area.Height);
        log(string.Create(CultureInfo.InvariantCulture,
            $"[Window] {FileName}: {Width} × {Height} is larger than the display ({area.Width} × {area.Height}); the window opens at {width} × {height}"));
        // A place kept for the larger window may now be off the display's edge: the system places it.
        return this with { Width = width, Height = height, X = null, Y = null };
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
                log($"[Window] {FileName} is not a JSON object; the window opens at its default size{KeepBroken(path)}");
                return defaults;
            }
            var width = Side(root, "Width", defaults.Width, log);
            var height = Side(root, "Height", defaults.Height, log);
            var x = Coordinate(root, "X");
            var y = Coordinate(root, "Y");
            return new WindowSettings
            {
                Width = width,
                Height = height,
                X = x != null && y != null ? x : null,
                Y = x != null && y != null ? y : null,
                Fullscreen = root.TryGetProperty("Fullscreen", out var f) && f.ValueKind == JsonValueKind.True,
                Renderer = Text(root, "Renderer") ?? "",
            };
        }
        catch (JsonException e)
        {
            log($"[Window] {FileName} cannot be read ({e.Message}); the window opens at its default size{KeepBroken(path)}");
            return defaults;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"[Window] {FileName} cannot be read ({e.Message}); the window opens at its default size");
            return defaults;
        }
    }

    /// <summary>Copies a file that cannot be understood to &lt;name&gt;.broken, byte for byte; says so in the log line.</summary>
    private static string KeepBroken(string path)
    {
        try
        {
            File.Copy(path, path + ".broken", overwrite: true);
            return $"; the file is kept as {FileName}.broken";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"; it could not be kept ({e.Message})";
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
