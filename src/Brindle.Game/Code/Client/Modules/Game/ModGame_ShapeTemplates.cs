using System.Numerics;
using Brindle.Engine;
using Brindle.Game.Game;

namespace Brindle.Game.Client.Modules.Game;

// The 41 piece templates, loaded once and prepared, by id.
public partial class ModGame
{
    private readonly Dictionary<int, ShapeInfo> _shapeInfoLookup = new();

    /// <summary>The prepared piece templates in id order; an id whose template is missing is left out.</summary>
    public List<ShapeBlockSpawn> ShapeBlocks { get; } = new();

    /// <summary>Loads and prepares every piece template. The templates stay off the stage: pieces are made from them.</summary>
    public void LoadGameResource()
    {
        ShapeBlocks.Clear();
        _shapeInfoLookup.Clear();
        var resources = Engine.Resources;
        for (var id = ShapeInfo.FirstShapeId; id <= ShapeInfo.LastShapeId; id++)
        {
            var path = ShapeInfo.TemplatePath(id);
            var node = resources.Instantiate(path);
            var info = node?.GetComponent<ShapeInfo>();
            if (info == null)
            {
                Client.LogError($"[ModGame] Piece template \"{path}\" is missing or has no ShapeInfo; piece {id} is never offered");
                node?.Destroy();
                continue;
            }
            node!.Size = new Vector2(ShapeInfo.TemplateSize, ShapeInfo.TemplateSize);
            ShapeBlocks.Add(new ShapeBlockSpawn(id, node));
            info.Init();
            _shapeInfoLookup[id] = info;
        }
    }

    public ShapeInfo? GetShapeInfoById(int shapeId) => _shapeInfoLookup.GetValueOrDefault(shapeId);

    public Brindle.Engine.Scene.Node? GetShapeBlockById(int shapeId) => GetShapeInfoById(shapeId)?.Node;
}
