using System.Globalization;
using System.Numerics;
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Game.Game;

using Brindle.Game.Client;

/// <summary>One counter of the star panel: the star's picture and how many of it are still to collect.</summary>
public sealed class StarInfo : Component
{
    public const string TemplatePath = "Prefabs/EmptyStar";

    private const string StarSpriteFormat = "{0}_star_{1}";

    public Image? sprStar { get; set; }

    /// <summary>The "done" mark, shown once nothing is missing.</summary>
    public Node? goAchieve { get; set; }

    public Label? txtCount { get; set; }

    /// <summary>The star id this counter tracks.</summary>
    public int starId { get; set; }

    /// <summary>A new counter under <paramref name="parent"/>, or null when the template is missing (logged).</summary>
    public static StarInfo? CreateStar(int id, int count, Node parent, float scale) =>
        CreateStar(id, count, parent, scale, Block.MaterialOn(parent.Engine));

    public static StarInfo? CreateStar(int id, int count, Node parent, float scale, int materialId)
    {
        var engine = parent.Engine ?? throw new InvalidOperationException("No engine is running");
        var node = engine.Resources.Instantiate(TemplatePath, parent);
        var star = node?.GetComponent<StarInfo>();
        if (star == null)
        {
            Client.LogError($"Cannot make the star counter {id}: \"{TemplatePath}\" is missing or has no StarInfo");
            node?.Destroy();
            return null;
        }
        node!.LocalScale = new Vector3(scale, scale, scale);
        star.SetInfo(id, count, materialId);
        return star;
    }

    public void SetInfo(int id, int count) => SetInfo(id, count, Block.MaterialOn(Engine));

    public void SetInfo(int id, int count, int materialId)
    {
        if (sprStar != null)
        {
            var name = string.Format(StarSpriteFormat, materialId, id);
            var sprite = Engine.Resources.GetSprite("UI", name);
            if (sprite == null) Client.LogError("Not exist sprite: UI:" + name);
            sprStar.Sprite = sprite;
        }
        starId = id;
        UpdateCount(count);
    }

    /// <summary>The number still missing, or the check mark once it reaches 0.</summary>
    public void UpdateCount(int count)
    {
        var done = count <= 0;
        goAchieve?.SetActive(done);
        if (txtCount == null) return;
        txtCount.Text = count.ToString(CultureInfo.InvariantCulture);
        txtCount.Node.SetActive(!done);
    }
}
