/*
 * Groups loaded sprites under one name, marks each with that name, and finds them by sprite name.
 * The name array and the lookup are built on first use and then kept, so the list passed in, which
 * is held without copying, must be complete by then.
 */
namespace Brindle.Engine.Resources;

/// <summary>A folder of sprites loaded together (Resources/Atlas/&lt;name&gt;/&lt;sprite&gt;.png).</summary>
public sealed class Atlas
{
    private readonly List<Sprite> _sprites;
    private Dictionary<string, Sprite>? _byName;
    private string[]? _names;

    internal Atlas(string name, string folderPath, List<Sprite> sprites)
    {
        Name = name;
        FolderPath = folderPath;
        _sprites = sprites;
        foreach (var sprite in sprites) sprite.AtlasName = name;
    }

    public string Name { get; }
    public string FolderPath { get; }
    public IReadOnlyList<Sprite> Sprites => _sprites;
    public IReadOnlyList<string> SpriteNames => _names ??= _sprites.Select(s => s.Name).ToArray();

    public Sprite? GetSprite(string spriteName)
    {
        _byName ??= BuildLookup();
        return _byName.GetValueOrDefault(spriteName);
    }

    private Dictionary<string, Sprite> BuildLookup()
    {
        var map = new Dictionary<string, Sprite>(_sprites.Count, StringComparer.Ordinal);
        // When two sprites share a name, the first in the list wins; Add would throw instead.
        foreach (var sprite in _sprites) map.TryAdd(sprite.Name, sprite);
        return map;
    }
}
