/*
 * Instantiates the cell, star counter and map templates and checks that the components the game
 * code relies on are found in them. The cell and the star counter are compared through the fields
 * their own components have bound, the map templates through child names, because the map looks
 * its parts up by name. TemplateHost gathers the errors raised on the way, and the first two tests
 * require that list to be empty.
 */
using System.Numerics;
using Brindle.Engine.Components;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

public sealed class CellTemplateTests : IDisposable
{
    private readonly TemplateHost _templates = new();

    public void Dispose() => _templates.Dispose();

    [Theory]
    [InlineData("Prefabs/EmptyBlock_1")]
    [InlineData("Prefabs/EmptyBlock_2")]
    public void Cell_binds_background_square_and_flash_in_child_order(string path)
    {
        var root = _templates.Instantiate(path);
        var cell = root.GetComponent<Block>()!;

        // The collider has to sit on the cell's root, not on one of its images.
        Assert.NotNull(root.GetComponent<BoxCollider2D>());
        // The board sizes child 0 to the cell + 8 and child 1 to the cell: they must be the background and the square.
        Assert.Same(root.GetChild(0).GetComponent<Image>(), cell.imgBlock);
        Assert.Same(root.GetChild(1).GetComponent<Image>(), cell.blockImage);
        Assert.Same(root.GetChild(2).GetComponent<Image>(), cell.imgHighLight);
        // The flash is bound but starts switched off, so a fresh cell does not light up.
        Assert.False(cell.imgHighLight!.Node.ActiveSelf);
        Assert.Equal("block_empty", cell.imgBlock!.Sprite?.Name);
        Assert.Equal(0.1f, cell.imgBlock.Color.A, 0.005f);
        Assert.Null(cell.blockImage!.Sprite);
        // With no sprite and zero alpha the square is invisible; an empty cell shows only its
        // faint background.
        Assert.Equal(0f, cell.blockImage.Color.A);
        Assert.Equal("SpriteWhite", cell.SpriteWhite?.Name);
        Assert.Equal(-1, cell.blockID);
        Assert.False(cell.isFilled);
        Assert.Empty(_templates.Errors);
    }

    [Fact]
    public void Star_counter_binds_star_count_and_done_mark()
    {
        var star = _templates.Instantiate(StarInfo.TemplatePath).GetComponent<StarInfo>()!;

        Assert.Equal("Star", star.sprStar?.Node.Name);
        Assert.Equal("Count", star.txtCount?.Node.Name);
        Assert.Equal("Achieve", star.goAchieve?.Name);
        // The mark is checked by its sprite too, as a node of the right name could still carry the
        // wrong picture.
        Assert.Equal("icon_check", star.goAchieve!.GetComponent<Image>()?.Sprite?.Name);
        Assert.Empty(_templates.Errors);
    }

    [Fact]
    public void Map_cell_and_level_marker_have_what_the_map_binds()
    {
        var cell = _templates.Instantiate("Prefabs/EmptyBlockMap");
        var image = cell.Find("Img_MapSprite");
        // The button must be on the same node as the image, since both are taken from this one
        // child.
        Assert.NotNull(image?.GetComponent<Image>());
        Assert.NotNull(image.GetComponent<Button>());
        Assert.NotNull(cell.Find("Text_LevelNumber")?.GetComponent<Label>());

        var marker = _templates.Instantiate("Prefabs/EmptyMapLevelTip");
        Assert.Equal("icon_arrow", marker.GetComponent<Image>()?.Sprite?.Name);
        Assert.Equal(new Vector2(72, 72), marker.Size);
    }
}
