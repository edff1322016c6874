using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>The board frames, the empty-cell background and the plain white sprite.</summary>
public static class Board
{
    public const int Frame = 1010;

    public static void Draw(Output o)
    {
        // The frames are drawn in white and black at low alpha so they read as "a shade lighter"
        // over every theme's backdrop; edges are uniform, so they also stretch as nine-slices.
        int[] border = [64, 64, 64, 64];
        o.Atlas("frame_board_1", Frame, Frame, c => FrameJewel(c), border);
        o.Atlas("frame_board_2", Frame, Frame, c => FrameSoft(c), border);
        o.Atlas("block_empty", 118, 118, c =>
        {
            using var p = Ink.Fill(SKColors.White);
            c.DrawRoundRect(Shapes.Round(0, 0, 118, 118, 16), p);
        });
        o.Atlas("SpriteWhite", 16, 16, c => c.Clear(SKColors.White));
    }

    private static void FrameJewel(SKCanvas c)
    {
        var outer = new SKRect(0, 0, Frame, Frame);
        float rim = 17f;
        var inner = new SKRect(rim, rim, Frame - rim, Frame - rim);

        using (var p = Ink.Vertical(0, Frame, Ink.Alpha(SKColors.White, 0.30f), Ink.Alpha(SKColors.White, 0.16f)))
        {
            c.DrawRoundRect(new SKRoundRect(outer, 40), p);
        }

        InnerWell(c, inner, 26, 0.16f);

        using (var edge = Ink.Stroke(Ink.Alpha(SKColors.White, 0.45f), 2f))
        {
            c.DrawRoundRect(new SKRoundRect(new SKRect(1, 1, Frame - 1, Frame - 1), 39), edge);
        }
    }

    private static void FrameSoft(SKCanvas c)
    {
        var outer = new SKRect(0, 0, Frame, Frame);
        float rim = 17f;
        var inner = new SKRect(rim, rim, Frame - rim, Frame - rim);
        using (var p = Ink.Fill(Ink.Alpha(SKColors.White, 0.20f)))
        {
            c.DrawRoundRect(new SKRoundRect(outer, 48), p);
        }

        InnerWell(c, inner, 34, 0.10f);
    }

    /// <summary>The board's well: slightly darker than the rim, with a soft shadow falling in from the top edge.</summary>
    private static void InnerWell(SKCanvas c, SKRect inner, float radius, float shade)
    {
        var rr = new SKRoundRect(inner, radius);
        using (var clear = Ink.Eraser())
        {
            c.DrawRoundRect(rr, clear);
        }

        using (var well = Ink.Fill(Ink.Alpha(Ink.Hex(0x0C0620), 0.36f)))
        {
            c.DrawRoundRect(rr, well);
        }

        c.Save();
        c.ClipRoundRect(rr, SKClipOperation.Intersect, true);
        using (var shadow = Ink.Blurred(Ink.Alpha(SKColors.Black, shade + 0.2f), 10f))
        using (var ring = new SKPath())
        {
            ring.FillType = SKPathFillType.EvenOdd;
            ring.AddRect(new SKRect(inner.Left - 60, inner.Top - 60, inner.Right + 60, inner.Bottom + 60));
            ring.AddRoundRect(new SKRoundRect(new SKRect(inner.Left + 2, inner.Top + 7, inner.Right - 2, inner.Bottom + 2), radius));
            c.DrawPath(ring, shadow);
        }

        c.Restore();
    }
}
