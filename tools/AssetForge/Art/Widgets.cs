/*
 * Draws the stretchable and fixed parts of the game's interface and hands them to the output as
 * atlas sprites. Draw registers a sprite name, a size, a drawing callback and, for stretchable
 * pieces, a nine-slice border; the output runs the callback on a cleared canvas and writes the
 * border beside the picture. The drawing methods share no state, and they paint from back to
 * front: shadow or halo first, then lip, face and highlights, so the order of calls decides what
 * stays visible. The sizes and radii inside them are tied to the borders given in Draw, so change
 * the two together.
 */
using SkiaSharp;

namespace Brindle.AssetForge.Art;

/// <summary>Pill buttons, dialog panels, switches and the progress bar. Every stretchable piece
/// has a nine-slice border sidecar and only vertical gradients, so it stretches cleanly sideways.</summary>
public static class Widgets
{
    /// <summary>
    /// Sprite names become file paths and the output throws when a path is written twice, so a new
    /// entry needs a name of its own.
    /// </summary>
    public static void Draw(Output o)
    {
        (string Name, uint Top, uint Bottom, uint Lip)[] pills =
        [
            ("btn_green", 0x7BE05A, 0x36B24A, 0x1E7F3A),
            ("btn_blue", 0x5FC8FF, 0x2F7BEA, 0x1F4FB0),
            ("btn_orange", 0xFFC247, 0xFF8420, 0xC4520E),
            ("btn_purple", 0xC17BFF, 0x8043E0, 0x5424A8),
            ("btn_grey", 0xC9C6D8, 0x9692AE, 0x68647F),
            // The menu's small buttons in the ocean and the two night-sky themes: deep enough that
            // those themes' icon tints (a sea green, a rose, a jade) read on them as white reads on purple.
            ("btn_theme_2", 0x24557F, 0x143A62, 0x0B2544),
            ("btn_theme_6", 0x3B3470, 0x1F1A4A, 0x120E30),
            ("btn_theme_10", 0x3B3470, 0x1F1A4A, 0x120E30),
        ];
        foreach (var pill in pills)
        {
            var x = pill;
            // Borders run left, bottom, right, top. The pill's corner radius at this height is 57
            // and its body starts at x = 2, so the round ends stop at 59, inside the 64 that never
            // stretches sideways.
            o.Atlas(x.Name, 420, 130, c => Pill(c, 420, 130, Ink.Hex(x.Top), Ink.Hex(x.Bottom), Ink.Hex(x.Lip)), [64, 64, 64, 60]);
        }

        // The bottom border is deeper than the others because the lip lifts the face: the face
        // ends at 1074 and its corners begin to curve at 1074 - 56 = 1018. A border of 90 starts
        // at 1010 and holds the whole curve; one of 80 would start at 1020 and cut it.
        o.Atlas("panel_dialog", 900, 1100, c => Panel(c, 900, 1100, 56, 14), [80, 90, 80, 80]);
        o.Atlas("panel_item", 900, 200, c => Item(c, 900, 200), [52, 56, 52, 52]);
        // The switches have no border, so no sidecar is written for them.
        o.Atlas("toggle_on", 160, 80, c => Toggle(c, true));
        o.Atlas("toggle_off", 160, 80, c => Toggle(c, false));
        // Top and bottom borders of 22 use up the whole height of 44, which leaves only the width
        // to stretch.
        o.Atlas("slider_bg", 600, 44, SliderBack, [22, 22, 22, 22]);
        o.Atlas("slider_fill", 600, 44, SliderFill, [22, 22, 22, 22]);
        o.Atlas("focus_ring", 200, 200, FocusRing, [72, 72, 72, 72]);
    }

    /// <summary>
    /// The ring round the button a keyboard or a pad has the focus on: the gold of the crowns and
    /// stars with a white core, over a dark halo so it reads on the pale themes as on the dark ones.
    /// Nine-sliced, so one ring fits a pill, a panel or a round icon button.
    /// </summary>
    private static void FocusRing(SKCanvas c)
    {
        // The corner curve ends at 14 + 58 = 72, exactly the border of 72, so the stretched middle
        // holds straight lines only.
        const float r = 58f;
        var ring = new SKRect(14, 14, 186, 186);
        // The three strokes share one centre line and get narrower: 16, 10, then 3.5. The gold
        // therefore leaves 3 units of halo showing on each side, before the blur spreads it.
        using (var halo = Ink.Blurred(Ink.Alpha(Palette.Ink900, 0.55f), 4f))
        {
            // Set to a stroke so that the inside of the ring stays open and the button shows
            // through.
            halo.Style = SKPaintStyle.Stroke;
            halo.StrokeWidth = 16f;
            c.DrawRoundRect(new SKRoundRect(ring, r), halo);
        }
        using (var gold = Ink.Stroke(Palette.Gold, 10f))
        {
            c.DrawRoundRect(new SKRoundRect(ring, r), gold);
        }
        using (var core = Ink.Stroke(Palette.GoldLight, 3.5f))
        {
            c.DrawRoundRect(new SKRoundRect(ring, r), core);
        }
    }

    /// <summary>A rounded pill: two-tone face, a darker lip under it and a soft gloss on top.</summary>
    public static void Pill(SKCanvas c, float w, float h, SKColor top, SKColor bottom, SKColor lip)
    {
        // Both heights are taken off the bottom: at h = 130 the body ends at 125 and the face at
        // 114. The gloss further down needs h above 34, or its height and radius drop to zero or
        // below.
        float lipH = 11f, shadowPad = 5f;
        // This is one unit more than half the face's height (57 against 56 at h = 130). Skia
        // scales down radii that don't fit, so the face gets fully round ends.
        float r = (h - lipH - shadowPad) / 2f;
        var body = new SKRect(2, 2, w - 2, h - shadowPad);
        using (var sh = Ink.Blurred(Ink.Alpha(SKColors.Black, 0.30f), 2.5f))
        {
            c.DrawRoundRect(new SKRoundRect(new SKRect(body.Left + 2, body.Top + 4, body.Right - 2, body.Bottom + 2), r), sh);
        }

        using (var lp = Ink.Fill(lip))
        {
            c.DrawRoundRect(new SKRoundRect(body, r), lp);
        }

        // The face is shorter than the body by the lip's height, so the lip colour painted before
        // it stays visible as a strip along the bottom.
        var face = new SKRect(body.Left, body.Top, body.Right, body.Bottom - lipH);
        // Two tones: the upper half a shade lighter, meeting the lower tone at the middle.
        using (var fp = Ink.Linear(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom), [Ink.Lighten(top, 0.08f), top, bottom, Ink.Deepen(bottom, 0.05f)], [0f, 0.48f, 0.52f, 1f]))
        {
            c.DrawRoundRect(new SKRoundRect(face, r), fp);
        }

        c.Save();
        // The clip keeps the gloss and the rim within the face, off the lip; Restore lifts it
        // again for whatever the caller draws next.
        c.ClipRoundRect(new SKRoundRect(face, r), SKClipOperation.Intersect, true);
        using (var gloss = Ink.Vertical(face.Top, face.MidY, Ink.Alpha(SKColors.White, 0.38f), Ink.Alpha(SKColors.White, 0.05f)))
        {
            c.DrawRoundRect(new SKRoundRect(new SKRect(face.Left + 16, face.Top + 6, face.Right - 16, face.MidY - 2), (face.Height / 2f) - 8), gloss);
        }

        // The rim's lower edge lies 6 units below the face, outside the clip, so the light line
        // shows along the top and sides but not across the bottom.
        using (var rim = Ink.Stroke(Ink.Alpha(SKColors.White, 0.35f), 2.5f))
        {
            c.DrawRoundRect(new SKRoundRect(new SKRect(face.Left + 1.5f, face.Top + 1.5f, face.Right - 1.5f, face.Bottom + 6), r), rim);
        }

        c.Restore();
    }

    private static void Panel(SKCanvas c, float w, float h, float r, float lipH)
    {
        // The wider margin at the bottom leaves room for the shadow, which is moved down by 6 and
        // then blurred.
        var body = new SKRect(8, 4, w - 8, h - 12);
        using (var sh = Ink.Blurred(Ink.Alpha(Ink.Hex(0x0A0420), 0.45f), 6f))
        {
            c.DrawRoundRect(new SKRoundRect(new SKRect(body.Left, body.Top + 6, body.Right, body.Bottom + 6), r), sh);
        }

        using (var lip = Ink.Fill(Ink.Hex(0xB9A8E6)))
        {
            c.DrawRoundRect(new SKRoundRect(body, r), lip);
        }

        var face = new SKRect(body.Left, body.Top, body.Right, body.Bottom - lipH);
        using (var fp = Ink.Vertical(face.Top, face.Bottom, Ink.Hex(0xFFFFFF), Ink.Hex(0xF1ECFF), Ink.Hex(0xE6DEFB)))
        {
            c.DrawRoundRect(new SKRoundRect(face, r), fp);
        }

        // The radius shrinks by the same 4 units as the inset, which keeps the rim's corners
        // concentric with the face's.
        using (var rim = Ink.Stroke(Ink.Alpha(Ink.Hex(0xFFFFFF), 0.9f), 3f))
        {
            c.DrawRoundRect(new SKRoundRect(new SKRect(face.Left + 4, face.Top + 4, face.Right - 4, face.Bottom - 4), r - 4), rim);
        }
    }

    private static void Item(SKCanvas c, float w, float h)
    {
        // No shadow is drawn here, so the margins are thinner than the dialog panel's.
        var body = new SKRect(4, 2, w - 4, h - 4);
        float r = 36;
        using (var lip = Ink.Fill(Ink.Hex(0xCFC2F2)))
        {
            c.DrawRoundRect(new SKRoundRect(body, r), lip);
        }

        var face = new SKRect(body.Left, body.Top, body.Right, body.Bottom - 8);
        using (var fp = Ink.Vertical(face.Top, face.Bottom, Ink.Hex(0xFBF9FF), Ink.Hex(0xEEE8FD)))
        {
            c.DrawRoundRect(new SKRoundRect(face, r), fp);
        }

        using (var rim = Ink.Stroke(Ink.Alpha(Ink.Hex(0xDCD2F7), 1f), 2f))
        {
            c.DrawRoundRect(new SKRoundRect(new SKRect(face.Left + 1, face.Top + 1, face.Right - 1, face.Bottom - 1), r - 1), rim);
        }
    }

    private static void Toggle(SKCanvas c, bool on)
    {
        // The track is 68 high, so r is 34 and the ends are half circles.
        var track = new SKRect(4, 6, 156, 74);
        float r = track.Height / 2f;
        using (var tp = on
            ? Ink.Vertical(track.Top, track.Bottom, Ink.Hex(0x3FAE45), Ink.Hex(0x6BDB5C))
            : Ink.Vertical(track.Top, track.Bottom, Ink.Hex(0x8C87A5), Ink.Hex(0xB5B0CB)))
        {
            c.DrawRoundRect(new SKRoundRect(track, r), tp);
        }

        // A shadow falling into the track from its top edge makes it read as a groove.
        c.Save();
        c.ClipRoundRect(new SKRoundRect(track, r), SKClipOperation.Intersect, true);
        // Only the top of this blurred outline falls well inside the clip; its bottom is pushed 6
        // units below the track, so no matching shadow rises from there.
        using (var inner = Ink.Stroke(Ink.Alpha(SKColors.Black, 0.22f), 6f))
        {
            inner.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            c.DrawRoundRect(new SKRoundRect(new SKRect(track.Left - 2, track.Top + 1, track.Right + 2, track.Bottom + 6), r), inner);
        }

        c.Restore();
        // The knob's centre sits on the centre of an end cap: x = 122 when on, 38 when off. Its
        // radius of 29 leaves 5 units of track round it.
        float kx = on ? track.Right - r : track.Left + r;
        float ky = track.MidY;
        using (var sh = Ink.Blurred(Ink.Alpha(SKColors.Black, 0.35f), 3f))
        {
            c.DrawCircle(kx, ky + 3, r - 5, sh);
        }

        using (var knob = Ink.Vertical(ky - r, ky + r, SKColors.White, Ink.Hex(0xE4E0F0)))
        {
            c.DrawCircle(kx, ky, r - 5, knob);
        }

        // Each mark goes in the half the knob has left: the tick spans x 38 to 60 while the knob
        // starts at 93, and the ring is centred on 116 while the knob ends at 67.
        if (on)
        {
            using var tick = Ink.Stroke(Ink.Alpha(SKColors.White, 0.95f), 6f);
            c.DrawLine(38, 40, 46, 48, tick);
            c.DrawLine(46, 48, 60, 32, tick);
        }
        else
        {
            using var ring = Ink.Stroke(Ink.Alpha(SKColors.White, 0.9f), 5f);
            c.DrawCircle(116, 40, 10, ring);
        }
    }

    private static void SliderBack(SKCanvas c)
    {
        // The round ends finish at 1 + 21 = 22, the width of the side borders, so they keep their
        // shape at any length.
        var r = new SKRoundRect(new SKRect(1, 1, 599, 43), 21);
        using var p = Ink.Fill(Ink.Alpha(Ink.Hex(0x140A30), 0.45f));
        c.DrawRoundRect(r, p);
        c.Save();
        c.ClipRoundRect(r, SKClipOperation.Intersect, true);
        using var inner = Ink.Stroke(Ink.Alpha(SKColors.Black, 0.35f), 6f);
        inner.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        c.DrawRoundRect(new SKRoundRect(new SKRect(-2, 2, 602, 50), 21), inner);
        // The clip must end before the edge is drawn, since that stroke straddles the outline and
        // would lose its outer half.
        c.Restore();
        using var edge = Ink.Stroke(Ink.Alpha(SKColors.White, 0.18f), 2f);
        c.DrawRoundRect(r, edge);
    }

    private static void SliderFill(SKCanvas c)
    {
        // Inset by 4 so the groove shows round the fill; with a radius of 18 the ends still finish
        // at 22, as the background's do.
        var r = new SKRoundRect(new SKRect(4, 4, 596, 40), 18);
        using var p = Ink.Linear(new SKPoint(0, 4), new SKPoint(0, 40), [Ink.Hex(0xFFF09A), Ink.Hex(0xFFC62E), Ink.Hex(0xF59A12)], [0f, 0.5f, 1f]);
        c.DrawRoundRect(r, p);
        using var gloss = Ink.Fill(Ink.Alpha(SKColors.White, 0.4f));
        c.DrawRoundRect(new SKRoundRect(new SKRect(14, 8, 586, 17), 5), gloss);
    }
}
