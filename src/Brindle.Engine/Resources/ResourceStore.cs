using System.Text.Json;
using Brindle.Engine.Platform;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Resources;

/// <summary>
/// Everything loaded by the game's own resource paths ("Prefabs/EmptyStar", "Audio/Pick_Up") from
/// the resource folder; the loader finds the file by its extension. A missing resource gives null and
/// the caller says what it was for; a path that would leave the folder is refused with a log line.
/// Sprites, atlases, sounds and templates are kept once loaded.
/// </summary>
public sealed class ResourceStore
{
    private static readonly string[] TextExtensions = [".json", ".txt"];
    private static readonly string[] AudioExtensions = [".wav", ".ogg", ".mp3"];

    private readonly object _gate = new();
    private readonly Dictionary<string, Sprite?> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Atlas?> _atlases = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Template?> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, IAudioClip?> _clips = new(StringComparer.Ordinal);

    private readonly EngineRuntime? _engine;

    /// <param name="engine">The engine whose audio backend loads sounds and whose log hears problems.</param>
    public ResourceStore(string rootFolder, EngineRuntime? engine = null)
    {
        RootFolder = rootFolder;
        _engine = engine;
    }

    public string RootFolder { get; }

    // ---- text ------------------------------------------------------------------------------

    /// <summary>A text asset (.json or .txt), or null.</summary>
    public string? LoadText(string path)
    {
        var file = FindFile(path, TextExtensions);
        if (file == null) return null;
        try
        {
            return File.ReadAllText(file);
        }
        catch (IOException e)
        {
            LogError($"[Resources] Cannot read \"{path}\": {e.Message}");
            return null;
        }
    }

    // ---- sprites ---------------------------------------------------------------------------

    /// <summary>A single sprite, Resources/&lt;path&gt;.png, or null.</summary>
    public Sprite? LoadSprite(string path)
    {
        lock (_gate)
        {
            if (_sprites.TryGetValue(path, out var cached)) return cached;
        }
        var file = FindFile(path, [".png"]);
        var sprite = file == null ? null : ReadSprite(LastPart(path), file);
        lock (_gate) _sprites[path] = sprite;
        return sprite;
    }

    /// <summary>The folder Resources/Atlas/&lt;name&gt;/ as an atlas, or null when there is no such folder.</summary>
    public Atlas? LoadAtlas(string name)
    {
        lock (_gate)
        {
            if (_atlases.TryGetValue(name, out var cached)) return cached;
        }
        Atlas? atlas = null;
        var folder = FullPath("Atlas/" + name);
        if (folder != null && Directory.Exists(folder))
        {
            var sprites = new List<Sprite>();
            foreach (var file in Directory.EnumerateFiles(folder, "*.png").Order(StringComparer.Ordinal))
            {
                var sprite = ReadSprite(Path.GetFileNameWithoutExtension(file), file);
                if (sprite != null) sprites.Add(sprite);
            }
            atlas = new Atlas(name, folder, sprites);
        }
        lock (_gate) _atlases[name] = atlas;
        return atlas;
    }

    public Sprite? GetSprite(string atlasName, string spriteName) => LoadAtlas(atlasName)?.GetSprite(spriteName);

    /// <summary>A sprite by the reference form templates use: "Atlas:Sprite" from an atlas, else a single sprite's path.</summary>
    public Sprite? ResolveSprite(string reference)
    {
        var colon = reference.IndexOf(':');
        return colon > 0 ? GetSprite(reference[..colon], reference[(colon + 1)..]) : LoadSprite(reference);
    }

    // ---- sounds ----------------------------------------------------------------------------

    /// <summary>A sound, Resources/&lt;path&gt;.wav, loaded by the engine's audio backend; or null.</summary>
    public IAudioClip? LoadAudio(string path)
    {
        lock (_gate)
        {
            if (_clips.TryGetValue(path, out var cached)) return cached;
        }
        var file = FindFile(path, AudioExtensions);
        var clip = file == null ? null : (_engine ?? EngineRuntime.Current).Audio.Load(file, path);
        lock (_gate) _clips[path] = clip;
        return clip;
    }

    // ---- templates -------------------------------------------------------------------------

    /// <summary>The parsed template Resources/&lt;path&gt;.json, or null when missing or not JSON.</summary>
    public Template? LoadTemplate(string path)
    {
        lock (_gate)
        {
            if (_templates.TryGetValue(path, out var cached)) return cached;
        }
        Template? template = null;
        var file = FindFile(path, [".json"]);
        if (file != null)
        {
            var root = TemplateParser.Parse(this, path, File.ReadAllText(file));
            if (root != null) template = new Template(this, path, root);
        }
        lock (_gate) _templates[path] = template;
        return template;
    }

    /// <summary>A fresh node tree from a template, hung under <paramref name="parent"/>; null when the template is missing.</summary>
    public Node? Instantiate(string templatePath, Node? parent = null)
    {
        var node = LoadTemplate(templatePath)?.Instantiate(parent);
        if (node != null) Instantiated?.Invoke(node);
        return node;
    }

    /// <summary>Told of every tree made from a template, once it hangs where it was asked to; the game adjusts what its settings change there.</summary>
    public event Action<Node>? Instantiated;

    /// <summary>Forgets everything loaded, so edited files are read again.</summary>
    public void ClearCache()
    {
        lock (_gate)
        {
            _sprites.Clear();
            _atlases.Clear();
            _templates.Clear();
            _clips.Clear();
        }
    }

    // ---- files -----------------------------------------------------------------------------

    /// <summary>The file behind a resource path with one of the extensions (or the path as given), or null.</summary>
    public string? FindFile(string path, IReadOnlyList<string> extensions)
    {
        var full = FullPath(path);
        if (full == null) return null;
        foreach (var extension in extensions)
        {
            if (File.Exists(full + extension)) return full + extension;
        }
        foreach (var extension in extensions)
        {
            if (full.EndsWith(extension, StringComparison.OrdinalIgnoreCase) && File.Exists(full)) return full;
        }
        return null;
    }

    private string? FullPath(string path)
    {
        if (!ResourcePath.IsSafe(path))
        {
            LogError($"[Resources] Refused resource path \"{path}\": it must stay inside the resource folder");
            return null;
        }
        return Path.Combine(RootFolder, path.Replace('\\', '/'));
    }

    private static Sprite? ReadSprite(string name, string file)
    {
        if (!PngHeader.TryReadSize(file, out var width, out var height))
        {
            LogError($"[Resources] \"{file}\" is not a readable PNG");
            return null;
        }
        return new Sprite(name, file, width, height, ReadBorder(file));
    }

    // Nine-slice borders come from a sidecar "<sprite>.json": {"border":[left,bottom,right,top]}.
    private static SpriteBorder ReadBorder(string pngFile)
    {
        var sidecar = Path.ChangeExtension(pngFile, ".json");
        if (!File.Exists(sidecar)) return SpriteBorder.None;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(sidecar));
            if (document.RootElement.ValueKind == JsonValueKind.Object &&
                document.RootElement.TryGetProperty("border", out var border) &&
                border.ValueKind == JsonValueKind.Array && border.GetArrayLength() == 4)
            {
                var v = border.EnumerateArray().Select(e => e.GetSingle()).ToArray();
                if (v.All(x => x >= 0 && float.IsFinite(x))) return new SpriteBorder(v[0], v[1], v[2], v[3]);
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or IOException)
        {
            // Falls through to the log line below.
        }
        LogError($"[Resources] \"{sidecar}\" should be {{\"border\":[left,bottom,right,top]}}; the sprite has no borders");
        return SpriteBorder.None;
    }

    private static string LastPart(string path)
    {
        var slash = path.LastIndexOfAny(['/', '\\']);
        return slash < 0 ? path : path[(slash + 1)..];
    }

    internal static void LogError(string message) => EngineRuntime.CurrentOrNull?.Log.Error(message);
}
