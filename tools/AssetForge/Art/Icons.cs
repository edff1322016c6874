/*
 * Draws the game's interface icons and the notification dot in code and hands them to an `Output`
 * by name, size and drawing callback. `Draw` is the register: it pairs names with the private
 * methods below, and a lambda supplies the on/off or filled/empty flag where one method makes two
 * pictures. The methods use fixed pixel coordinates and paint in layers, so call order matters:
 * erasers cut only what is already there, and outlines go down before the fills that cover their
 * inner half. Gold icons share `GoldShape` for shadow, edge and gradient, and the two advert
 * badges share `AdBadgeFace`.
 */
using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>Interface icons. Plain glyphs are pure white on transparent so the game can tint them;
/// the prize icons (trophy, crown, coin, rating stars, the ad badge and the hint hand) carry their own colours.</summary>
public static class Icons
{
    /// <summary>
    /// Side of the square canvas for the icons other than the hand and the dot. The drawing methods
    /// don't read it: they have 48 as the centre and other positions written in for a side of 96,
    /// so changing it alone would resize the canvas but not the artwork.
    /// </summary>
    private const int S = 96;
    private static readonly SKColor W = SKColors.White;

    /// <summary>
    /// Registers the pictures under their names. An icon method added below has no effect until it
    /// gets a line here. The hand and the dot pass their own sizes because their coordinates are
    /// laid out for 160 and 40 pixels.
    /// </summary>
    public static void Draw(Output o)
    {
        o.Atlas("icon_pause", S, S, Pause);
        o.Atlas("icon_return", S, S, Return);
        o.Atlas("icon_home", S, S, Home);
        o.Atlas("icon_replay", S, S, Replay);
        o.Atlas("icon_settings", S, S, Settings);
        o.Atlas("icon_theme", S, S, Theme);
        o.Atlas("icon_rank", S, S, Rank);
        o.Atlas("icon_close", S, S, Close);
        o.Atlas("icon_lock", S, S, Lock);
        o.Atlas("icon_check", S, S, Check);
        o.Atlas("icon_sound_on", S, S, c => Speaker(c, true));
        o.Atlas("icon_sound_off", S, S, c => Speaker(c, false));
        o.Atlas("icon_music_on", S, S, c => Music(c, true));
        o.Atlas("icon_music_off", S, S, c => Music(c, false));
        o.Atlas("icon_vibrate", S, S, Vibrate);
        o.Atlas("icon_ad", S, S, AdBadge);
        o.Atlas("icon_ad_text", S, S, AdTextBadge);
        o.Atlas("icon_trophy", S, S, Trophy);
        o.Atlas("icon_crown", S, S, Crown);
        o.Atlas("icon_coin", S, S, Coin);
        o.Atlas("icon_star_rating", S, S, c => RatingStar(c, true));
        o.Atlas("icon_star_rating_empty", S, S, c => RatingStar(c, false));
        o.Atlas("icon_hand", 160, 160, Hand);
        o.Atlas("icon_mail", S, S, Mail);
        o.Atlas("icon_plus", S, S, Plus);
        o.Atlas("icon_info", S, S, Info);
        o.Atlas("icon_arrow", S, S, Arrow);
        o.Atlas("icon_gift", S, S, Gift);
        o.Atlas("icon_stats", S, S, Stats);
        o.Atlas("icon_daily", S, S, Daily);
        o.Atlas("icon_quit", S, S, Quit);
        o.Atlas("badge_dot", 40, 40, c =>
        {
            // The white disc of radius 18 goes first and the red one of radius 14 covers its
            // middle, leaving a white ring 4 wide.
            using var ring = Ink.Fill(SKColors.White);
            c.DrawCircle(20, 20, 18, ring);
            using var dot = Ink.Vertical(4, 36, Ink.Hex(0xFF6B5E), Ink.Hex(0xE8283A));
            c.DrawCircle(20, 20, 14, dot);
        });
    }

    private static void Mail(SKCanvas c)
    {
        using var p = Ink.Fill(W);
        c.DrawRoundRect(Shapes.Round(12, 22, 72, 52, 9), p);
        // The V is erased from the solid envelope instead of drawn on it, so the fold is
        // transparent and survives tinting. It has to follow the body, since an eraser has no
        // effect on later paint.
        using var flap = Ink.EraserStroke(7);
        using var v = new SKPath();
        v.MoveTo(18, 30);
        v.LineTo(48, 54);
        v.LineTo(78, 30);
        c.DrawPath(v, flap);
    }

    // A calendar page with the day's star cut out of it: the daily challenge, apart from the
    // Adventure road's trophy.
    private static void Daily(SKCanvas c)
    {
        // The order is page, cuts, then rings. The slot from y 35 to 41 parts the header from the
        // day area, and the star, with its centre at y 62 and radius 17, starts at about y 45,
        // just below the slot.
        using var p = Ink.Fill(W);
        c.DrawRoundRect(Shapes.Round(12, 20, 72, 64, 10), p);
        using var gap = Ink.Eraser();
        c.DrawRect(new SKRect(12, 35, 84, 41), gap);
        using var star = Shapes.Star(48, 62, 17, 0.5f, 1.5f);
        c.DrawPath(star, gap);
        // The two binder rings stand clear of the page's top edge.
        using var clear = Ink.EraserStroke(16);
        // Erasing 16 wide and then drawing the ring 8 wide on the same x leaves 4 clear pixels on
        // both sides, for example x 24 to 28 and 36 to 40 around the left ring. Drawn the other
        // way round, the eraser would remove the ring.
        c.DrawLine(32, 8, 32, 23, clear);
        c.DrawLine(64, 8, 64, 23, clear);
        using var ring = Ink.Stroke(W, 8);
        c.DrawLine(32, 10, 32, 25, ring);
        c.DrawLine(64, 10, 64, 25, ring);
    }

    // A little score plot: two axes and a line that climbs.
    private static void Stats(SKCanvas c)
    {
        using var axes = Ink.Stroke(W, 8);
        using var frame = new SKPath();
        frame.MoveTo(16, 14);
        frame.LineTo(16, 80);
        frame.LineTo(84, 80);
        c.DrawPath(frame, axes);
        using var line = Ink.Stroke(W, 9);
        using var plot = new SKPath();
        plot.MoveTo(28, 64);
        plot.LineTo(44, 46);
        plot.LineTo(58, 56);
        plot.LineTo(78, 26);
        c.DrawPath(plot, line);
        using var dot = Ink.Fill(W);
        // The dot marks the plot's last point, so its centre must move along with the final
        // `LineTo` above.
        c.DrawCircle(78, 26, 8, dot);
    }

    // The power sign: a ring open at the top with a bar through the gap.
    private static void Quit(SKCanvas c)
    {
        using var ring = Ink.Stroke(W, 11);
        using var arc = new SKPath();
        // Skia measures angles clockwise from the right-hand side, with 270 at the top. Starting
        // at -60 and sweeping 300 ends at 240, which leaves a 60 degree gap from 240 to 300,
        // centred on the top where the bar passes through.
        arc.AddArc(new SKRect(18, 22, 78, 82), -60, 300);
        c.DrawPath(arc, ring);
        using var bar = Ink.Stroke(W, 11);
        c.DrawLine(48, 12, 48, 48, bar);
    }

    private static void Plus(SKCanvas c)
    {
        using var line = Ink.Stroke(W, 15);
        c.DrawLine(48, 20, 48, 76, line);
        c.DrawLine(20, 48, 76, 48, line);
    }

    private static void Info(SKCanvas c)
    {
        using var p = Ink.Fill(W);
        c.DrawCircle(48, 48, 38, p);
        using var hole = Ink.Eraser();
        c.DrawCircle(48, 28, 6.5f, hole);
        // The stem is 13 wide from x 41.5, which centres it on 48 under the dot. The dot ends at y
        // 34.5 and the stem starts at y 40, so a white strip 5.5 high keeps the two holes apart.
        c.DrawRoundRect(Shapes.Round(41.5f, 40, 13, 34, 6), hole);
    }

    private static void Arrow(SKCanvas c)
    {
        using var line = Ink.Stroke(W, 14);
        // One path with a middle vertex, not two separate lines, so the strokes meet in a proper
        // join at the tip. Equal steps of 28 across and down give both arms a 45 degree slope.
        using var path = new SKPath();
        path.MoveTo(36, 20);
        path.LineTo(64, 48);
        path.LineTo(36, 76);
        c.DrawPath(path, line);
    }

    private static void Gift(SKCanvas c)
    {
        using var p = Ink.Fill(W);
        c.DrawRoundRect(Shapes.Round(16, 44, 64, 40, 7), p);
        c.DrawRoundRect(Shapes.Round(10, 30, 76, 16, 6), p);
        using var bow = Ink.Stroke(W, 7);
        c.DrawOval(new SKRect(26, 12, 48, 30), bow);
        c.DrawOval(new SKRect(48, 12, 70, 30), bow);
        // The ribbon is the absence of paint. Lid and box overlap from y 44 to 46, so the level
        // cut from 44 to 48 is what separates them, and the upright cut from y 30 also trims the
        // part of the bow's stroke that hangs into the lid.
        using var gap = Ink.Eraser();
        c.DrawRect(new SKRect(44, 30, 52, 84), gap);
        c.DrawRect(new SKRect(16, 44, 80, 48), gap);
    }

    private static void Pause(SKCanvas c)
    {
        using var p = Ink.Fill(W);
        c.DrawRoundRect(Shapes.Round(25, 20, 16, 56, 6), p);
        c.DrawRoundRect(Shapes.Round(55, 20, 16, 56, 6), p);
    }

    private static void Return(SKCanvas c)
    {
        // A back arrow that turns over the top of a half circle.
        using var line = Ink.Stroke(W, 11);
        using var path = new SKPath();
        path.MoveTo(38, 74);
        path.LineTo(56, 74);
        // The oval's centre is (58, 54) with radius 20. The arc starts at its bottom (90 degrees)
        // and the negative sweep runs anticlockwise on screen through the right side to the top at
        // (58, 34). Passing false joins the arc to the line before it instead of starting a new
        // contour.
        path.ArcTo(new SKRect(38, 34, 78, 74), 90, -180, false);
        path.LineTo(30, 34);
        c.DrawPath(path, line);
        using var head = Ink.Fill(W);
        // The head is centred on the shaft's y of 34. The shaft stops at x 30, inside the triangle
        // that spans x 16 to 38, so the two merge without a seam and the blunt line end stays
        // hidden.
        using var tip = Shapes.Polygon(new SKPoint(16, 34), new SKPoint(38, 17), new SKPoint(38, 51));
        using var round = new SKPaint { IsAntialias = true, Color = W, PathEffect = SKPathEffect.CreateCorner(4) };
        c.DrawPath(tip, round);
    }

    private static void Home(SKCanvas c)
    {
        using var house = new SKPath();
        house.MoveTo(48, 14);
        house.LineTo(86, 46);
        house.LineTo(76, 46);
        house.LineTo(76, 82);
        house.LineTo(20, 82);
        house.LineTo(20, 46);
        house.LineTo(10, 46);
        house.Close();
        using var p = new SKPaint { IsAntialias = true, Color = W, PathEffect = SKPathEffect.CreateCorner(6) };
        c.DrawPath(house, p);
        using var hole = Ink.Eraser();
        // The door runs from y 56 to 83, one pixel past the wall's foot at 82, so it opens through
        // the bottom edge and leaves no thin white sill.
        c.DrawRoundRect(Shapes.Round(40, 56, 16, 27, 5), hole);
    }

    private static void Replay(SKCanvas c)
    {
        using var line = Ink.Stroke(W, 11);
        using var arc = new SKPath();
        // The stroke covers -50 round to 230 degrees, which leaves an 80 degree gap centred on the
        // top for the arrow head.
        arc.AddArc(new SKRect(20, 20, 76, 76), -50, 280);
        c.DrawPath(arc, line);
        // The arrow head sits at the open end of the ring and points on round it (anticlockwise).
        float a = -60f * MathF.PI / 180f;
        // `end` is the point on the ring's radius of 28 at -60 degrees, about (62, 23.8). `along`
        // is the unit tangent there, about (-0.87, -0.5), so up and to the left, and `radial`
        // points outward. The tip lies 16 along the tangent, near (48.1, 15.8), and the base
        // corners lie 15 either side of the ring and 4 back, towards the start of the stroke.
        var end = new SKPoint(48 + (28 * MathF.Cos(a)), 48 + (28 * MathF.Sin(a)));
        var along = new SKPoint(MathF.Sin(a), -MathF.Cos(a));
        var radial = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        using var head = Shapes.Polygon(
            new SKPoint(end.X + (along.X * 16), end.Y + (along.Y * 16)),
            new SKPoint(end.X + (radial.X * 15) - (along.X * 4), end.Y + (radial.Y * 15) - (along.Y * 4)),
            new SKPoint(end.X - (radial.X * 15) - (along.X * 4), end.Y - (radial.Y * 15) - (along.Y * 4)));
        using var p = new SKPaint { IsAntialias = true, Color = W, PathEffect = SKPathEffect.CreateCorner(3) };
        c.DrawPath(head, p);
    }

    private static void Settings(SKCanvas c)
    {
        using var p = Ink.Fill(W);
        c.DrawCircle(48, 48, 28, p);
        for (int i = 0; i < 8; i++)
        {
            // The angle is absolute for each tooth, while `RotateDegrees` adds to the current
            // matrix. Without the save and restore the turns would pile up as 0, 45, 135, 270 and
            // so on, and the teeth would no longer be evenly filled in. A tooth reaches down to y
            // 29 and the disc starts at y 20, so their roots are buried.
            c.Save();
            c.RotateDegrees(i * 45f, 48, 48);
            c.DrawRoundRect(Shapes.Round(40, 9, 16, 20, 4), p);
            c.Restore();
        }

        using var hole = Ink.Eraser();
        c.DrawCircle(48, 48, 12, hole);
    }

    private static void Theme(SKCanvas c)
    {
        // A painter's palette with a thumb hole and four paint wells.
        using var body = new SKPath();
        body.AddOval(new SKRect(10, 16, 86, 80));
        using var notch = Shapes.Circle(66, 66, 13);
        // The notch crosses the oval's lower right edge, so it makes an open bite in the outline
        // and not a closed hole. `Op` returns null when the path operation fails; the copy then
        // gives a palette without the bite.
        using var shape = body.Op(notch, SKPathOp.Difference) ?? new SKPath(body);
        using var p = Ink.Fill(W);
        c.DrawPath(shape, p);
        using var hole = Ink.Eraser();
        c.DrawCircle(30, 40, 7.5f, hole);
        c.DrawCircle(48, 30, 7.5f, hole);
        c.DrawCircle(67, 38, 7.5f, hole);
        c.DrawCircle(29, 60, 7.5f, hole);
    }

    private static void Rank(SKCanvas c)
    {
        // The bars share a bottom at y 82 (46 + 36, 30 + 52, 54 + 28), so a change to a bar's top
        // needs the opposite change to its height. The star of radius 11 at y 15 ends above the
        // middle bar's top at y 30.
        using var p = Ink.Fill(W);
        c.DrawRoundRect(Shapes.Round(12, 46, 22, 36, 5), p);
        c.DrawRoundRect(Shapes.Round(37, 30, 22, 52, 5), p);
        c.DrawRoundRect(Shapes.Round(62, 54, 22, 28, 5), p);
        using var star = Shapes.Star(48, 15, 11, 0.5f, 1.5f);
        c.DrawPath(star, p);
    }

    private static void Close(SKCanvas c)
    {
        using var line = Ink.Stroke(W, 13);
        c.DrawLine(26, 26, 70, 70, line);
        c.DrawLine(70, 26, 26, 70, line);
    }

    private static void Lock(SKCanvas c)
    {
        using var shackle = Ink.Stroke(W, 10);
        using var arc = new SKPath();
        arc.MoveTo(32, 46);
        arc.LineTo(32, 34);
        // The half circle has its centre at (48, 34) and radius 16. It starts at 180 degrees,
        // exactly where the left leg ends, and sweeps clockwise over the top to (64, 34). The legs
        // run down to y 46, 4 pixels into the body, so no gap shows at the joint.
        arc.ArcTo(new SKRect(32, 18, 64, 50), 180, 180, false);
        arc.LineTo(64, 46);
        c.DrawPath(arc, shackle);
        using var p = Ink.Fill(W);
        c.DrawRoundRect(Shapes.Round(20, 42, 56, 42, 9), p);
        using var hole = Ink.Eraser();
        c.DrawCircle(48, 59, 6.5f, hole);
        c.DrawRoundRect(Shapes.Round(45, 60, 6, 13, 3), hole);
    }

    private static void Check(SKCanvas c)
    {
        using var line = Ink.Stroke(W, 14);
        using var path = new SKPath();
        path.MoveTo(20, 50);
        path.LineTo(40, 70);
        path.LineTo(77, 28);
        c.DrawPath(path, line);
    }

    private static void SpeakerBody(SKCanvas c)
    {
        using var cone = Shapes.Polygon(new SKPoint(14, 36), new SKPoint(30, 36), new SKPoint(50, 18), new SKPoint(50, 78), new SKPoint(30, 60), new SKPoint(14, 60));
        using var p = new SKPaint { IsAntialias = true, Color = W, PathEffect = SKPathEffect.CreateCorner(5) };
        c.DrawPath(cone, p);
    }

    private static void Speaker(SKCanvas c, bool on)
    {
        SpeakerBody(c);
        if (on)
        {
            using var wave = Ink.Stroke(W, 7);
            // Starting at -50 and sweeping 100 centres the waves on 0 degrees, so they open to the
            // right, away from the cone. The second oval keeps the same left edge and is larger,
            // which pushes its wave out to x 88 against 72 for the first.
            c.DrawArc(new SKRect(44, 34, 72, 62), -50, 100, false, wave);
            c.DrawArc(new SKRect(44, 22, 88, 74), -50, 100, false, wave);
        }
        else
        {
            using var x = Ink.Stroke(W, 8);
            c.DrawLine(62, 36, 84, 60, x);
            c.DrawLine(84, 36, 62, 60, x);
        }
    }

    private static void Music(SKCanvas c, bool on)
    {
        using var p = Ink.Fill(W);
        // Two beamed quavers.
        c.DrawOval(new SKRect(14, 62, 40, 82), p);
        c.DrawOval(new SKRect(54, 54, 80, 74), p);
        c.DrawRect(new SKRect(32, 24, 40, 72), p);
        c.DrawRect(new SKRect(72, 16, 80, 64), p);
        using var beam = Shapes.Polygon(new SKPoint(32, 22), new SKPoint(80, 12), new SKPoint(80, 26), new SKPoint(32, 36));
        c.DrawPath(beam, p);
        if (!on)
        {
            // The wide cut must come after the notes and before the slash. Erasing 16 and drawing
            // 8 on the same line leaves 4 clear pixels on both sides, which keeps the slash
            // readable where white would otherwise run into white.
            using var gap = Ink.EraserStroke(16);
            c.DrawLine(14, 14, 84, 84, gap);
            using var slash = Ink.Stroke(W, 8);
            c.DrawLine(14, 14, 84, 84, slash);
        }
    }

    private static void Vibrate(SKCanvas c)
    {
        using var body = Ink.Stroke(W, 7);
        c.DrawRoundRect(Shapes.Round(33, 16, 30, 64, 7), body);
        using var p = Ink.Fill(W);
        c.DrawCircle(48, 70, 3.5f, p);
        using var z = Ink.Stroke(W, 5.5f);
        foreach (float side in new[] { -1f, 1f })
        {
            // Mirrors one zigzag about x 48: the left one swings between x 23 and 15, the right
            // one between 73 and 81. `x0` is the end nearer the phone, whose outline reaches x
            // 29.5 and 66.5, so the strokes stay clear of it.
            float x0 = 48 + (side * 25), x1 = 48 + (side * 33);
            using var zig = new SKPath();
            zig.MoveTo(x0, 30);
            zig.LineTo(x1, 38);
            zig.LineTo(x0, 48);
            zig.LineTo(x1, 58);
            zig.LineTo(x0, 66);
            c.DrawPath(zig, z);
        }
    }

    /// <summary>A small video badge for buttons that play a rewarded video.</summary>
    private static void AdBadge(SKCanvas c)
    {
        AdBadgeFace(c);

        // The corners average to x 48, so the triangle's weight sits on the icon's centre line
        // although its box, from x 40 to 64, lies right of it.
        using var tri = Shapes.Polygon(new SKPoint(40, 32), new SKPoint(64, 46), new SKPoint(40, 60));
        using var p = new SKPaint { IsAntialias = true, Color = W, PathEffect = SKPathEffect.CreateCorner(4) };
        c.DrawPath(tri, p);
    }

    // The red rounded badge of the advert icons, with its shadow and lip.
    private static void AdBadgeFace(SKCanvas c)
    {
        // Three layers share this rectangle: the shadow is shifted 3 down, the dark lip fills it,
        // and the face stops 5 short of the bottom, so the lip shows only there. Callers add their
        // symbol afterwards because the face is opaque.
        var r = new SKRect(8, 18, 88, 78);
        using (var sh = Ink.Blurred(Ink.Alpha(SKColors.Black, 0.35f), 3))
        {
            c.DrawRoundRect(new SKRoundRect(new SKRect(r.Left, r.Top + 3, r.Right, r.Bottom + 3), 16), sh);
        }

        using (var lip = Ink.Fill(Ink.Hex(0xC2283F)))
        {
            c.DrawRoundRect(new SKRoundRect(r, 16), lip);
        }

        using (var face = Ink.Vertical(r.Top, r.Bottom, Ink.Hex(0xFF7E6B), Ink.Hex(0xF43F5E)))
        {
            c.DrawRoundRect(new SKRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom - 5), 16), face);
        }
    }

    // The same badge with the letters "AD" on it, for stores whose rules ask adverts to be named as such.
    private static void AdTextBadge(SKCanvas c)
    {
        AdBadgeFace(c);

        using var pen = Ink.Stroke(W, 7);
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        using var a = new SKPath();
        a.MoveTo(22, 62);
        a.LineTo(34, 30);
        a.LineTo(46, 62);
        // The second `MoveTo` starts a new contour, so the crossbar is stroked in the same call
        // without a line joining it to the leg.
        a.MoveTo(27, 51);
        a.LineTo(41, 51);
        c.DrawPath(a, pen);
        using var d = new SKPath();
        d.MoveTo(54, 30);
        d.LineTo(54, 62);
        d.LineTo(62, 62);
        // The curve never reaches its control points' x of 80: halfway along it peaks at 62 + 0.75
        // * 18 = 75.5. Half of the 7 wide pen brings the letter's edge to 79, inside the badge's
        // right side at 88.
        d.CubicTo(80, 62, 80, 30, 62, 30);
        d.Close();
        c.DrawPath(d, pen);
    }

    /// <summary>
    /// Both gradient points have x 0, so the colour depends on y alone. For the coin, from y 10 to
    /// 86, the middle gold falls at 10 + 0.45 * 76 = 44.2. The caller disposes the paint.
    /// </summary>
    private static SKPaint GoldFill(float top, float bottom) =>
        Ink.Linear(new SKPoint(0, top), new SKPoint(0, bottom), [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], [0f, 0.45f, 1f]);

    /// <summary>
    /// `stroke` is the width of edge that stays visible. The line is drawn twice as wide, centred
    /// on the outline, and the fill then hides its inner half: the default 4 draws 8 and shows 4
    /// outside the path. Shapes therefore need that much room to the canvas edge, plus the shadow 3
    /// below. The gradient is fitted to the path's own bounds.
    /// </summary>
    private static void GoldShape(SKCanvas c, SKPath path, float stroke = 4f)
    {
        var b = path.Bounds;
        using (var sh = Ink.Blurred(Ink.Alpha(SKColors.Black, 0.35f), 2.5f))
        {
            c.Save();
            c.Translate(0, 3);
            c.DrawPath(path, sh);
            c.Restore();
        }

        using (var edge = Ink.Stroke(Palette.GoldEdge, stroke * 2))
        {
            c.DrawPath(path, edge);
        }

        using (var fill = GoldFill(b.Top, b.Bottom))
        {
            c.DrawPath(path, fill);
        }
    }

    private static void Trophy(SKCanvas c)
    {
        using var cup = new SKPath();
        cup.MoveTo(26, 16);
        cup.LineTo(70, 16);
        cup.CubicTo(70, 44, 62, 56, 48, 58);
        cup.CubicTo(34, 56, 26, 44, 26, 16);
        cup.Close();
        using var handles = new SKPath();
        handles.AddArc(new SKRect(12, 20, 36, 46), 90, 180);
        handles.AddArc(new SKRect(60, 20, 84, 46), -90, 180);
        using var handlePaint = Ink.Stroke(Palette.GoldEdge, 11);
        // Handles come before the cup so that the cup covers their inner ends. The 5 wide gold
        // line over the 11 wide dark one leaves an edge of 3 on both sides.
        c.DrawPath(handles, handlePaint);
        using var handleGold = Ink.Stroke(Palette.Gold, 5);
        c.DrawPath(handles, handleGold);
        using var stem = new SKPath();
        stem.AddRect(new SKRect(42, 56, 54, 70));
        stem.AddRoundRect(Shapes.Round(28, 68, 40, 14, 4));
        // The union gives `GoldShape` one outline, so shadow, edge and gradient run across cup,
        // stem and foot as a single piece. If the operation returns null, the cup alone is drawn.
        using var all = cup.Op(stem, SKPathOp.Union) ?? new SKPath(cup);
        GoldShape(c, all);
        using var star = Shapes.Star(48, 34, 10, 0.5f, 1.5f);
        using var sp = Ink.Fill(Ink.Alpha(SKColors.White, 0.9f));
        c.DrawPath(star, sp);
    }

    private static void Crown(SKCanvas c)
    {
        using var crown = new SKPath();
        crown.MoveTo(14, 72);
        crown.LineTo(10, 30);
        crown.LineTo(32, 48);
        crown.LineTo(48, 20);
        crown.LineTo(64, 48);
        crown.LineTo(86, 30);
        crown.LineTo(82, 72);
        crown.Close();
        using var rounded = new SKPath();
        using (var pe = new SKPaint { PathEffect = SKPathEffect.CreateCorner(4) })
        {
            // `GoldShape` makes its own paints and so can't take a path effect from here.
            // `GetFillPath` turns the corner rounding into real geometry, which gives the shadow,
            // edge and fill the same rounded outline.
            pe.GetFillPath(crown, rounded);
        }

        GoldShape(c, rounded);
        using var band = Ink.Fill(Ink.Alpha(Palette.GoldEdge, 0.35f));
        c.DrawRect(new SKRect(14, 62, 82, 67), band);
        using var gem = Ink.Fill(Ink.Hex(0xF2413B));
        c.DrawCircle(48, 52, 6, gem);
        using var blue = Ink.Fill(Ink.Hex(0x35CBF5));
        c.DrawCircle(28, 60, 4, blue);
        c.DrawCircle(68, 60, 4, blue);
        using var ball = Ink.Fill(Palette.GoldLight);
        using var ballEdge = Ink.Stroke(Palette.GoldEdge, 3);
        // The balls sit 2 to 3 pixels above the crown's three points. The edge stroke reaches
        // radius 7 and the ball covers it up to 5.5, leaving a rim of 1.5.
        foreach (var (x, y) in new[] { (10f, 28f), (48f, 17f), (86f, 28f) })
        {
            c.DrawCircle(x, y, 5.5f, ballEdge);
            c.DrawCircle(x, y, 5.5f, ball);
        }
    }

    /// <summary>
    /// Draws in the same fixed 96 pixel space with its centre at (48, 48), so a caller that wants
    /// another size or place must transform the canvas first.
    /// </summary>
    public static void Coin(SKCanvas c)
    {
        using var outer = Shapes.Circle(48, 48, 38);
        GoldShape(c, outer, 2.5f);
        using var inner = Ink.Stroke(Ink.Alpha(Palette.GoldEdge, 0.55f), 3.5f);
        c.DrawCircle(48, 48, 28, inner);
        using var star = Shapes.Star(48, 49, 17, 0.48f, 2f);
        using var sf = Ink.Vertical(32, 66, Ink.Hex(0xFFFBE0), Palette.GoldLight);
        using var se = Ink.Stroke(Ink.Alpha(Palette.GoldEdge, 0.6f), 3f);
        c.DrawPath(star, se);
        c.DrawPath(star, sf);
        using var shine = Ink.Stroke(Ink.Alpha(SKColors.White, 0.7f), 4f);
        // The highlight runs from 200 to 250 degrees, the upper left. Its radius of 32 and width
        // of 4 fill the band from 30 to 34, between the inner ring, which ends at 29.75, and the
        // rim at 38.
        c.DrawArc(new SKRect(16, 16, 80, 80), 200, 50, false, shine);
    }

    private static void RatingStar(SKCanvas c, bool filled)
    {
        using var star = Shapes.Star(48, 51, 42, 0.5f, 6f);
        if (filled)
        {
            GoldShape(c, star, 3f);
            c.Save();
            // The sheen is an oval much larger than the star's upper left, so the clip trims it to
            // the star. `Restore` is needed to lift the clip again.
            c.ClipPath(star, SKClipOperation.Intersect, true);
            using var sheen = Ink.Fill(Ink.Alpha(SKColors.White, 0.3f));
            c.DrawOval(new SKRect(0, -30, 80, 48), sheen);
            c.Restore();
        }
        else
        {
            // The gradient's ends match the star's extent: centre 51 less and plus radius 42 gives
            // 9 and 93. Move them together with the star.
            using var fill = Ink.Vertical(9, 93, Ink.Hex(0xD9D3EA), Ink.Hex(0xB9B0D3));
            using var edge = Ink.Stroke(Ink.Hex(0x8F86B0), 5f);
            c.DrawPath(star, edge);
            c.DrawPath(star, fill);
        }
    }

    /// <summary>The hint's pointing hand: white with a dark outline so it reads over any block.</summary>
    private static void Hand(SKCanvas c)
    {
        using var hand = new SKPath();
        hand.AddRoundRect(Shapes.Round(60, 14, 28, 86, 14)); // index finger
        hand.AddRoundRect(Shapes.Round(50, 70, 78, 70, 26)); // palm
        hand.AddRoundRect(Shapes.Round(84, 62, 26, 44, 13)); // middle knuckle
        hand.AddRoundRect(Shapes.Round(104, 68, 24, 40, 12)); // ring knuckle
        using var thumb = new SKPath();
        thumb.AddRoundRect(Shapes.Round(28, 78, 56, 24, 12));
        // (56, 90) is the thumb's own centre (28 + 56 / 2, 78 + 24 / 2), so it tilts in place. It
        // is a separate path because `Transform` would turn the fingers and palm too.
        thumb.Transform(SKMatrix.CreateRotationDegrees(-35, 56, 90));
        hand.AddPath(thumb);
        // Merges the overlapping rounded rectangles into one silhouette for the outline to follow.
        // A null result falls back to a copy with the overlaps left in.
        using var simple = hand.Simplify() ?? new SKPath(hand);

        c.Save();
        // The tilt and shift apply until the last `Restore`, so the creases and nail can use the
        // upright hand's coordinates. The shadow's offset is tilted as well: (4, 6) lands at about
        // (5.5, 4.7) on the canvas.
        c.RotateDegrees(-16, 80, 80);
        c.Translate(-4, 4);
        using (var sh = Ink.Blurred(Ink.Alpha(SKColors.Black, 0.35f), 4))
        {
            c.Save();
            c.Translate(4, 6);
            c.DrawPath(simple, sh);
            c.Restore();
        }

        using (var edge = Ink.Stroke(Ink.Hex(0x3B2D63), 9))
        {
            c.DrawPath(simple, edge);
        }

        using (var fill = Ink.Vertical(14, 140, SKColors.White, Ink.Hex(0xE9E4F6)))
        {
            c.DrawPath(simple, fill);
        }

        using var crease = Ink.Stroke(Ink.Alpha(Ink.Hex(0x3B2D63), 0.45f), 3.5f);
        // Merging the shapes removed the lines between the fingers, and these creases put them
        // back: x 88 is the index finger's right edge, and x 108 lies where the two knuckles
        // overlap. They must follow the fill, which would cover them.
        c.DrawLine(88, 74, 88, 92, crease);
        c.DrawLine(108, 78, 108, 94, crease);
        using var nail = Ink.Stroke(Ink.Alpha(Ink.Hex(0x3B2D63), 0.25f), 3f);
        // The arc shares its centre (74, 28) with the fingertip's rounding, at radius 8 against
        // 14, and its sweep from 200 to 340 degrees is centred on the top. Moving the finger means
        // moving this rectangle too.
        c.DrawArc(new SKRect(66, 20, 82, 36), 200, 140, false, nail);
        c.Restore();
    }
}
