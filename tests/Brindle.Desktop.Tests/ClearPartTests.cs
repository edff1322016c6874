using Brindle.Desktop.Rendering;
using Xunit;

namespace Brindle.Desktop.Tests;

/// <summary>
/// A part of a picture is left out of the frame only where drawing it could not change a pixel:
/// every texel it reads, with the one beyond each edge that smoothing reaches, is fully clear.
/// </summary>
public unsafe class ClearPartTests
{
    // A 9 × 9 glowing frame ('#') around a clear middle ('.'), with one faint texel ('+') in the top edge.
    private static readonly string[] FrameRows =
    [
        "#########",
        "##...+..#",
        "##.....##",
        "##.....##",
        "##.....##",
        "##.....##",
        "##.....##",
        "#########",
        "#########",
    ];

    private static GpuTexture Frame()
    {
        var alpha = FrameRows.SelectMany(row => row.Select(c => c switch { '#' => (byte)200, '+' => (byte)1, _ => (byte)0 })).ToArray();
        return new GpuTexture(null, 9, 9, opaque: false, alpha);
    }

    public static TheoryData<float, float, float, float, bool> Cases => new()
    {
        // The clear core, with a texel of room on every side: nothing to draw.
        { 3, 3, 3, 3, true },
        // The middle cell itself: its edge texels are read together with the frame's, so it draws.
        { 2, 2, 5, 5, false },
        // Clear rows 2..6 but reaching up to the faint texel in row 1 through the smoothing.
        { 4, 2.5f, 2, 2, false },
        // Whole picture.
        { 0, 0, 9, 9, false },
        // A sliver between texels, inside the clear core.
        { 4.25f, 4.25f, 0.5f, 0.5f, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_wholly_clear_parts_are_left_out(float x, float y, float w, float h, bool clear)
    {
        var texture = Frame();
        Assert.Equal(clear, texture.IsClear(new RectF(x, y, w, h)));
        // Asked again, from the kept answer.
        Assert.Equal(clear, texture.IsClear(new RectF(x, y, w, h)));
    }

    [Fact]
    public void A_picture_without_its_alpha_kept_is_always_drawn()
    {
        var opaque = new GpuTexture(null, 4, 4, opaque: true);
        Assert.False(opaque.IsClear(new RectF(1, 1, 2, 2)));
    }
}
