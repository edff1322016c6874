using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>The game window's power-up tray: hammer, line blast, new pieces, undo and hint, as white glyphs to tint like the other icons.</summary>
public static class PowerIcons
{
    private const int S = 96;
    private static readonly SKColor W = SKColors.White;

    public static void Draw(Output o)
    {
        o.Atlas("icon_hammer", S, S, Hammer);
        o.Atlas("icon_blast", S, S, Blast);
        o.Atlas("icon_new_pieces", S, S, NewPieces);
        o.Atlas("icon_undo", S, S, Undo);
        o.Atlas("icon_hint", S, S, Hint);
    }

    // A mallet leaning right: a handle and a rounded head across its top.
    private static void Hammer(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-40, 48, 48);
        using var p = Ink.Fill(W);
        c.DrawRoundRect(Shapes.Round(42, 34, 12, 54, 6), p);
        c.DrawRoundRect(Shapes.Round(18, 12, 60, 28, 9), p);
        c.Restore();
    }

    // A row of three blocks with a spark bursting through the middle one.
    private static void Blast(SKCanvas c)
    {
        using var p = Ink.Fill(W);
        c.DrawRoundRect(Shapes.Round(6, 38, 22, 22, 5), p);
        c.DrawRoundRect(Shapes.Round(68, 38, 22, 22, 5), p);
        using var star = Shapes.Star(48, 49, 24, 0.42f, 2f, 8);
        c.DrawPath(star, p);
    }

    // Two arrows chasing each other round: the offered pieces swapped for new ones.
    private static void NewPieces(SKCanvas c)
    {
        using var ring = Ink.Stroke(W, 10);
        using var top = new SKPath();
        top.AddArc(new SKRect(18, 18, 78, 78), 200, 130);
        c.DrawPath(top, ring);
        using var bottom = new SKPath();
        bottom.AddArc(new SKRect(18, 18, 78, 78), 20, 130);
        c.DrawPath(bottom, ring);
        using var p = Ink.Fill(W);
        ArrowHead(c, p, 330);
        ArrowHead(c, p, 150);
    }

    // An arrow head at the end of a clockwise arc of radius 30 round the centre, at that angle, pointing on round.
    private static void ArrowHead(SKCanvas c, SKPaint p, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var end = new SKPoint(48 + 30 * MathF.Cos(a), 48 + 30 * MathF.Sin(a));
        var along = new SKPoint(-MathF.Sin(a), MathF.Cos(a));
        var across = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        using var head = Shapes.Polygon(
            new SKPoint(end.X + along.X * 16, end.Y + along.Y * 16),
            new SKPoint(end.X + across.X * 13, end.Y + across.Y * 13),
            new SKPoint(end.X - across.X * 13, end.Y - across.Y * 13));
        c.DrawPath(head, p);
    }

    // A curved arrow turning back to the left.
    private static void Undo(SKCanvas c)
    {
        using var line = Ink.Stroke(W, 11);
        using var path = new SKPath();
        path.MoveTo(30, 40);
        path.LineTo(58, 40);
        path.CubicTo(90, 40, 90, 80, 58, 80);
        path.LineTo(40, 80);
        c.DrawPath(path, line);
        using var p = Ink.Fill(W);
        using var head = Shapes.Polygon(new SKPoint(10, 40), new SKPoint(36, 20), new SKPoint(36, 60));
        c.DrawPath(head, p);
    }

    // A light bulb with its screw base.
    private static void Hint(SKCanvas c)
    {
        using var p = Ink.Fill(W);
        c.DrawCircle(48, 38, 26, p);
        using var neck = Shapes.Polygon(new SKPoint(32, 52), new SKPoint(64, 52), new SKPoint(60, 68), new SKPoint(36, 68));
        c.DrawPath(neck, p);
        c.DrawRoundRect(Shapes.Round(36, 71, 24, 7, 3), p);
        c.DrawRoundRect(Shapes.Round(39, 81, 18, 7, 3), p);
        using var shine = Ink.EraserStroke(5);
        using var arc = new SKPath();
        arc.AddArc(new SKRect(32, 22, 64, 54), 200, 60);
        c.DrawPath(arc, shine);
    }
}
