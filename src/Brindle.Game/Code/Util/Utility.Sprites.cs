using Brindle.Engine;
using Brindle.Engine.Resources;

namespace Brindle.Game.Util;

using Brindle.Game.Client;

public static partial class Utility
{
    private sealed class AtlasCache() : Dictionary<string, Atlas>(StringComparer.Ordinal);

    /// <summary>A sprite of the atlas Resources/Atlas/&lt;atlasName&gt;/, or null (a missing atlas is logged).</summary>
    public static Sprite? GetSprite(EngineRuntime engine, string atlasName, string spriteName)
    {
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
    public static Sprite? GetSprite(EngineRuntime engine, string spritePath)
    {
        var sprite = engine.Resources.LoadSprite(spritePath);
        if (sprite == null) Client.LogError("Not exist sprite: " + spritePath);
        return sprite;
    }
}
