/*
 * Measures how different two colours look to a viewer with normal sight or with one of three
 * colour deficiencies. Distance is the whole path: it passes both colours through Simulate,
 * converts the results with ToLab and compares them with DeltaE2000, where 0 means identical. The
 * steps can also be called alone, but mind the scales: Simulate takes bytes and returns
 * gamma-encoded 0..1 values, which is what ToLab expects. Nothing is kept between calls.
 */
namespace Brindle.AssetForge.Colour;

/// <summary>The three kinds of colour blindness a palette is checked against.</summary>
public enum Deficiency
{
    /// <summary>
    /// Normal sight: no matrix is applied, and it is left out of Simulated.
    /// </summary>
    None,
    Protanopia,
    Deuteranopia,
    Tritanopia,
}

/// <summary>
/// How an sRGB colour looks to a viewer with full dichromacy (Machado, Oliveira and Fernandes 2009,
/// severity 1.0), and how far apart two colours look (CIEDE2000). The simulation works on linear
/// light, as the model was fitted there; results are clamped back into the sRGB cube.
/// </summary>
public static class ColourVision
{
    /// <summary>
    /// Rows give the red, green and blue seen, columns the red, green and blue shown. Each row of
    /// the three matrices sums to 1 within rounding, so greys stay grey.
    /// </summary>
    private static readonly double[,] Protan =
    {
        { 0.152286, 1.052583, -0.204868 },
        { 0.114503, 0.786281, 0.099216 },
        { -0.003882, -0.048116, 1.051998 },
    };

    private static readonly double[,] Deutan =
    {
        { 0.367322, 0.860646, -0.227968 },
        { 0.280085, 0.672501, 0.047413 },
        { -0.011820, 0.042940, 0.968881 },
    };

    private static readonly double[,] Tritan =
    {
        { 1.255528, -0.076749, -0.178779 },
        { -0.078411, 0.930809, 0.147602 },
        { 0.004733, 0.691367, 0.303900 },
    };

    public static readonly Deficiency[] Simulated = [Deficiency.Protanopia, Deficiency.Deuteranopia, Deficiency.Tritanopia];

    /// <summary>The colour (8-bit sRGB channels) as the viewer sees it, in 0..1 sRGB.</summary>
    public static (double R, double G, double B) Simulate(byte r, byte g, byte b, Deficiency kind)
    {
        double lr = ToLinear(r / 255.0), lg = ToLinear(g / 255.0), lb = ToLinear(b / 255.0);
        var m = kind switch
        {
            Deficiency.Protanopia => Protan,
            Deficiency.Deuteranopia => Deutan,
            Deficiency.Tritanopia => Tritan,
            _ => null,
        };
        if (m != null)
        {
            (lr, lg, lb) = (
                (m[0, 0] * lr) + (m[0, 1] * lg) + (m[0, 2] * lb),
                (m[1, 0] * lr) + (m[1, 1] * lg) + (m[1, 2] * lb),
                (m[2, 0] * lr) + (m[2, 1] * lg) + (m[2, 2] * lb));
        }

        // The matrices can leave the cube: pure red through Deutan gives about (0.367, 0.280,
        // -0.012), and the negative blue becomes 0.
        return (ToGamma(Math.Clamp(lr, 0, 1)), ToGamma(Math.Clamp(lg, 0, 1)), ToGamma(Math.Clamp(lb, 0, 1)));
    }

    /// <summary>CIE L*a*b* (D65) of a 0..1 sRGB colour.</summary>
    public static (double L, double A, double B) ToLab(double r, double g, double b)
    {
        double lr = ToLinear(r), lg = ToLinear(g), lb = ToLinear(b);
        // Dividing by the white point makes white come out as x = y = z = 1, hence L = 100 with A
        // and B at 0, within rounding.
        double x = ((0.4124564 * lr) + (0.3575761 * lg) + (0.1804375 * lb)) / 0.95047;
        double y = (0.2126729 * lr) + (0.7151522 * lg) + (0.0721750 * lb);
        double z = ((0.0193339 * lr) + (0.1191920 * lg) + (0.9503041 * lb)) / 1.08883;
        double fx = F(x), fy = F(y), fz = F(z);
        return ((116 * fy) - 16, 500 * (fx - fy), 200 * (fy - fz));

        // The straight piece avoids the cube root's steep start near black and meets it at the
        // threshold, where both give 24/116. At t = 0 it gives 16/116, so black has L = 0.
        static double F(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : ((24389.0 / 27 * t) + 16) / 116;
    }

    /// <summary>How far apart two 8-bit colours look to the viewer (ΔE2000).</summary>
    public static double Distance((byte R, byte G, byte B) x, (byte R, byte G, byte B) y, Deficiency kind)
    {
        var sx = Simulate(x.R, x.G, x.B, kind);
        var sy = Simulate(y.R, y.G, y.B, kind);
        return DeltaE2000(ToLab(sx.R, sx.G, sx.B), ToLab(sy.R, sy.G, sy.B));
    }

    /// <summary>CIEDE2000 colour difference (kL = kC = kH = 1), after Sharma, Wu and Dalal 2005.</summary>
    public static double DeltaE2000((double L, double A, double B) p, (double L, double A, double B) q)
    {
        const double Deg = Math.PI / 180;
        double c1 = Math.Sqrt((p.A * p.A) + (p.B * p.B));
        double c2 = Math.Sqrt((q.A * q.A) + (q.B * q.B));
        double cMean = (c1 + c2) / 2;
        double c7 = Math.Pow(cMean, 7);
        // Stretches the A axis for dull colours: g is 0.5 at zero chroma, about 0.15 at a mean of
        // 25, and close to 0 for vivid ones.
        double g = 0.5 * (1 - Math.Sqrt(c7 / (c7 + Math.Pow(25, 7))));
        double a1 = (1 + g) * p.A, a2 = (1 + g) * q.A;
        double c1p = Math.Sqrt((a1 * a1) + (p.B * p.B));
        double c2p = Math.Sqrt((a2 * a2) + (q.B * q.B));
        double h1 = Hue(p.B, a1), h2 = Hue(q.B, a2);

        double dL = q.L - p.L;
        double dC = c2p - c1p;
        double dh = 0;
        if (c1p * c2p != 0)
        {
            // Takes the short way round the hue circle: from 350 to 10 the raw -340 becomes 20.
            dh = h2 - h1;
            if (dh > 180) dh -= 360;
            else if (dh < -180) dh += 360;
        }

        // Turns the hue angle into a length comparable with dL and dC, so the same angle counts
        // for more between vivid colours.
        double dH = 2 * Math.Sqrt(c1p * c2p) * Math.Sin(dh / 2 * Deg);

        double lMean = (p.L + q.L) / 2;
        double cpMean = (c1p + c2p) / 2;
        // A grey has hue 0 here, so when one colour is grey the plain sum is already the other's
        // hue.
        double hMean = h1 + h2;
        if (c1p * c2p != 0)
        {
            // Hues over 180 apart are averaged across the 0/360 seam: 340 and 10 give 355, not
            // 175.
            if (Math.Abs(h1 - h2) <= 180) hMean = (h1 + h2) / 2;
            else hMean = (h1 + h2 < 360) ? (h1 + h2 + 360) / 2 : (h1 + h2 - 360) / 2;
        }

        double t = 1 - (0.17 * Math.Cos((hMean - 30) * Deg)) + (0.24 * Math.Cos(2 * hMean * Deg))
            + (0.32 * Math.Cos(((3 * hMean) + 6) * Deg)) - (0.20 * Math.Cos(((4 * hMean) - 63) * Deg));
        double dTheta = 30 * Math.Exp(-Math.Pow((hMean - 275) / 25, 2));
        double cp7 = Math.Pow(cpMean, 7);
        double rc = 2 * Math.Sqrt(cp7 / (cp7 + Math.Pow(25, 7)));
        double l50 = (lMean - 50) * (lMean - 50);
        // Lightness steps count in full at a mean L of 50 and less towards both ends; at 100 the
        // divisor is about 1.75.
        double sl = 1 + (0.015 * l50 / Math.Sqrt(20 + l50));
        double sc = 1 + (0.045 * cpMean);
        double sh = 1 + (0.015 * cpMean * t);
        // Couples chroma and hue differences for blues: dTheta peaks at 30 for a mean hue of 275
        // and fades quickly on either side.
        double rt = -Math.Sin(2 * dTheta * Deg) * rc;

        double tl = dL / sl, tc = dC / sc, th = dH / sh;
        // The cross term can't turn the sum negative, because rt stays above -1.74 and only -2 or
        // less could. Swapping p and q flips the signs of tc and th together, so the result is the
        // same.
        return Math.Sqrt((tl * tl) + (tc * tc) + (th * th) + (rt * tc * th));

        static double Hue(double b, double a)
        {
            if (a == 0 && b == 0) return 0;
            double h = Math.Atan2(b, a) / Deg;
            // Atan2 answers -180..180; the averaging above needs 0..360.
            return h < 0 ? h + 360 : h;
        }
    }

    private static double ToLinear(double c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

    /// <summary>
    /// Inverse of ToLinear: its threshold is the other's divided by 12.92 (0.04045 / 12.92 ≈
    /// 0.0031308), so the two must change together.
    /// </summary>
    private static double ToGamma(double c) => c <= 0.0031308 ? 12.92 * c : (1.055 * Math.Pow(c, 1 / 2.4)) - 0.055;
}
