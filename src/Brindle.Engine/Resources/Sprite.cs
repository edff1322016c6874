namespace Brindle.Engine.Resources;

/// <summary>
/// A picture loaded by path or from an atlas. The engine only knows its file and pixel size; the
/// host turns the file into a texture the first time it draws it and keeps it in <see cref="TextureHandle"/>.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, string filePath, int width, int height, SpriteBorder border = default)
    {
        Name = name;
        FilePath = filePath;
        Width = width;
        Height = height;
        Border = border;
    }

    public string Name { get; }

    /// <summary>Full path of the PNG on disk; empty for sprites made in code.</summary>
    public string FilePath { get; }

    public int Width { get; }
    public int Height { get; }
    public SpriteBorder Border { get; }

    /// <summary>The atlas the sprite came from, or null for a single sprite.</summary>
    public string? AtlasName { get; internal set; }

    /// <summary>Filled by the renderer; the engine never looks inside.</summary>
    public object? TextureHandle { get; set; }

    public override string ToString() => AtlasName == null ? $"Sprite({Name})" : $"Sprite({AtlasName}:{Name})";
}
