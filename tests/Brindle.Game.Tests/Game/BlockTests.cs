/*
 * Checks the states of a single board cell: filled by id, filled by a dropped square, and cleared.
 * The cell comes from the real prefab, so its image references are wired as in the game. The tests
 * call one transition on the Block and then compare its flags, id, sprites and colours, which have
 * to change together.
 */
using Brindle.Engine;
using Brindle.Game.Game;

namespace Brindle.Game.Tests.Game;

public sealed class BlockTests : IDisposable
{
    private readonly TemplateHost _templates = new();
    private readonly Block _cell;

    /// <summary>
    /// xUnit creates the class anew for each test, so no fill state carries over from one to the
    /// next.
    /// </summary>
    public BlockTests()
    {
        _cell = _templates.Instantiate("Prefabs/EmptyBlock_1").GetComponent<Block>()!;
    }

    public void Dispose() => _templates.Dispose();

    /// <summary>
    /// The sprite name is the material, "_block_" and the id, so material 2 with star id 105 gives
    /// "2_block_105".
    /// </summary>
    [Theory]
    [InlineData(1, 3, "1_block_3")]
    [InlineData(2, 3, "2_block_3")]
    [InlineData(1, 0, "1_block_0")]
    [InlineData(2, 105, "2_block_105")]
    public void Filling_shows_the_sprite_of_the_id_in_the_material(int material, int id, string sprite)
    {
        _cell.ConvertToFilledBlock(id, material);

        Assert.True(_cell.isFilled);
        Assert.Equal(id, _cell.blockID);
        Assert.Equal(sprite, _cell.blockImage!.Sprite?.Name);
        // The temporary sprite has to match the shown one after a fill.
        Assert.Same(_cell.blockImage.Sprite, _cell.spriteTemp);
        Assert.Equal(Color.White, _cell.blockImage.Color);
    }

    [Fact]
    public void Filling_without_a_material_uses_the_current_one()
    {
        // Set before the fill, because a call without a material asks this function for it.
        Block.FollowMaterial(_templates.Host.Engine, static () => 2);

        _cell.ConvertToFilledBlock(6);

        Assert.Equal("2_block_6", _cell.blockImage!.Sprite?.Name);
    }

    [Fact]
    public void Dropped_square_fills_and_ends_the_preview()
    {
        var sprite = Block.GetBlockSprite(_templates.Host.Engine, 1, 4);
        // The cell starts as a previewed one, the state a drop finds it in, so the test can see
        // the flag being cleared.
        _cell.isReserveFilled = true;

        _cell.SetBlockImage(sprite, 4);

        Assert.True(_cell.isFilled);
        Assert.False(_cell.isReserveFilled);
        Assert.Equal(4, _cell.blockID);
        Assert.Same(sprite, _cell.blockImage!.Sprite);
        Assert.Same(sprite, _cell.spriteTemp);
        Assert.Equal(1f, _cell.blockImage.Color.A);
    }

    [Fact]
    public void Clearing_returns_a_filled_previewed_flashing_cell_to_empty()
    {
        // The cell is first put into each state that clearing must undo: filled, previewed,
        // background lit and highlight showing.
        _cell.ConvertToFilledBlock(2, 1);
        _cell.isReserveFilled = true;
        _cell.imgBlock!.Color = Color.White;
        _cell.imgHighLight!.Node.SetActive(true);

        _cell.ClearBlock();

        Assert.False(_cell.isFilled);
        Assert.False(_cell.isReserveFilled);
        // An empty cell has the id -1, since 0 is a valid block id.
        Assert.Equal(-1, _cell.blockID);
        Assert.Null(_cell.blockImage!.Sprite);
        Assert.Equal(Color.White.WithAlpha(0f), _cell.blockImage.Color);
        Assert.Equal(Color.White.WithAlpha(0.1f), _cell.imgBlock.Color);
        Assert.False(_cell.imgHighLight.Node.ActiveSelf);
    }

    [Fact]
    public void Id_without_a_sprite_fills_the_cell_and_says_which_sprite_is_missing()
    {
        // A missing sprite doesn't stop the fill: the flag and id are still set, the image stays
        // empty and the error names the sprite.
        _cell.ConvertToFilledBlock(9, 1);

        Assert.True(_cell.isFilled);
        Assert.Equal(9, _cell.blockID);
        Assert.Null(_cell.blockImage!.Sprite);
        Assert.Contains("Not exist sprite: UI:1_block_9", _templates.Errors);
    }
}
