using Brindle.Engine;
using Brindle.Engine.Resources;

namespace Brindle.Plugin.Util;

using Brindle.Client;

public static partial class Utility
{
    private static ResourceStore? atlasStore;

    /// <summary>Atlases looked up so far, by name.</summary>
    public static Dictionary<string, Atlas> AtlasList { get; } = new(StringComparer.Ordinal);

    /// <summary>A sprite of the atlas Resources/Atlas/&lt;atlasName&gt;/, or null (a missing atlas is logged).</summary>
    public static Sprite? GetSprite(string atlasName, string spriteName)
    {
        var resources = EngineRuntime.Current.Resources;
        // A new engine (a test, a restarted host) brings its own resources; its atlases are not ours to keep.
        if (!ReferenceEquals(atlasStore, resources))
        {
            AtlasList.Clear();
            atlasStore = resources;
        }
        if (!AtlasList.TryGetValue(atlasName, out var atlas))
        {
            atlas = resources.LoadAtlas(atlasName);
            if (atlas == null)
            {
                Client.LogError("Not exist atlas: " + atlasName);
                return null;
            }
            AtlasList[atlasName] = atlas;
        }
        return atlas.GetSprite(spriteName);
    }

    /// <summary>The single sprite at a resource path, or null (logged).</summary>
    public static Sprite? GetSprite(string spritePath)
    {
        var sprite = EngineRuntime.Current.Resources.LoadSprite(spritePath);
        if (sprite == null) Client.LogError("Not exist sprite: " + spritePath);
        return sprite;
    }
}
