using Brindle.Engine;
using Brindle.Engine.Resources;

namespace Brindle.Game.Util;

using Brindle.Game.Client;

public static partial class Utility
{
    /// <summary>Atlases the running engine has looked up so far, by name.</summary>
    public static Dictionary<string, Atlas> AtlasList => EngineRuntime.Current.Shared<AtlasCache>();

    private sealed class AtlasCache() : Dictionary<string, Atlas>(StringComparer.Ordinal);

    /// <summary>A sprite of the atlas Resources/Atlas/&lt;atlasName&gt;/, or null (a missing atlas is logged).</summary>
    public static Sprite? GetSprite(string atlasName, string spriteName)
    {
        var engine = EngineRuntime.Current;
        var resources = engine.Resources;
        // Each engine (a test, a restarted host) brings its own resources and keeps its own atlases.
        var atlases = engine.Shared<AtlasCache>();
        if (!atlases.TryGetValue(atlasName, out var atlas))
        {
            atlas = resources.LoadAtlas(atlasName);
            if (atlas == null)
            {
                Client.LogError("Not exist atlas: " + atlasName);
                return null;
            }
            atlases[atlasName] = atlas;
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
