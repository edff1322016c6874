/*
 * InitData fills an id index from the icon table, and lookups resolve a row there into a sprite,
 * so a lookup made before it logs an error and gives null.
 */
using Brindle.Engine;
using Brindle.Engine.Resources;
using Brindle.Game.Client.Table;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.Client.Modules.Icon;

/// <summary>Turns the icon ids of items, tasks and shop entries into sprites.</summary>
public class ModIcon : IModBase
{
    public Dictionary<int, IconData> IconDatas { get; } = new();

    public Sprite? this[int id] => GetIcon(id);

    public override void InitData(Action? onDone = null)
    {
        // TryAdd keeps the first row when an id repeats.
        foreach (var row in Engine.Tables.SelectAll<IconData>())
            IconDatas.TryAdd(row.Id, row);
        base.InitData(onDone);
    }

    public Sprite? GetIcon(int id)
    {
        if (!IconDatas.TryGetValue(id, out var row))
        {
            Client.LogError("Not exist icon: " + id);
            return null;
        }
        // Without an atlas, AtlasName serves as a folder: "Shop" and "Gem" give "Image/Shop/Gem".
        return row.IsAtlas
            ? Utility.GetSprite(Engine, row.AtlasName, row.SpriteName)
            : Utility.GetSprite(Engine, "Image/" + row.AtlasName + "/" + row.SpriteName);
    }
}
