/*
 * Composes portrait mock screens of 1080 by 1920 from PNG files already on disk and saves them as
 * half-size PNGs. Write builds a game screen for one theme and material; WriteDialog builds one
 * fixed result dialog. Both paint back to front, so a later draw covers an earlier one, and both
 * dispose the canvas before the bitmap is shrunk and encoded. The sprites must have been generated
 * first. Write creates the output folder, while WriteDialog expects it to exist.
 */
using Brindle.AssetForge.Art;
using SkiaSharp;

namespace Brindle.AssetForge;

/// <summary>Mock game screens built from the written files, to judge how the pieces sit together
/// (out/ only; never shipped).</summary>
public static class Preview
{
    public static void Write(string resources, string outDir, int theme, int material)
    {
        SKBitmap Load(string rel) => SKBitmap.Decode(Path.Combine(resources, rel + ".png"));

        using var bitmap = new SKBitmap(new SKImageInfo(1080, 1920, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(bitmap))
        {
            using var bg = Load($"Theme/BG/bg_theme_{theme}");
            c.DrawBitmap(bg, 0, 0);
            // 976 is eight cells of 122, which leaves a margin of 52 on either side. The frame
            // starts 17 further out, at x 35, to surround the cells.
            float bx = (1080 - 976) / 2f, by = 560;
            using var frame = Load($"Atlas/UI/frame_board_{material}");
            c.DrawBitmap(frame, bx - 17, by - 17);
            using var empty = Load("Atlas/UI/block_empty");
            // For a colour bitmap only the paint's alpha counts, so the empty cells show at a
            // tenth of their strength.
            using var emptyPaint = new SKPaint { Color = Ink.Alpha(SKColors.White, 0.1f) };
            // The seed comes from the pair alone, so no clock or earlier call affects the layout:
            // theme 2 with material 3 gives 65.
            var rng = new Rng((uint)(theme * 31 + material));
            for (int row = 0; row < 8; row++)
            {
                for (int col = 0; col < 8; col++)
                {
                    float x = bx + (col * 122), y = by + (row * 122);
                    c.DrawBitmap(empty, x + 2, y + 2, emptyPaint);
                    // Rows 0 to 2 stay bare, and the short-circuit means they use up no random
                    // numbers. Below them the chance of a block grows with depth: 0.25 + 0.21 =
                    // 0.46 in row 3, 0.74 in row 7.
                    if (row >= 3 && rng.Next() < 0.25f + (row * 0.07f))
                    {
                        int id = 1 + (int)(rng.Next() * 7);
                        // About one block in twelve takes the sprite numbered 100 higher, 3
                        // becoming 103, so the chosen material needs files in both number ranges.
                        if (rng.Next() < 0.08f)
                        {
                            id += 100;
                        }

                        using var b = Load($"Atlas/UI/{material}_block_{id}");
                        c.DrawBitmap(b, x, y);
                    }
                }
            }

            using var glow = Load("Atlas/UI/glow_line");
            using var glowPaint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Ink.Alpha(Palette.Piece(4), 0.8f), SKBlendMode.Modulate) };
            c.DrawBitmap(glow, bx, by + (2 * 122) + 61 - 70, glowPaint);

            // Three pieces in the tray, drawn at 0.6 like the game's waiting pieces.
            int[][] shapes = [[0, 0, 1, 0, 0, 1, 1, 1], [0, 0, 1, 0, 2, 0], [0, 0, 0, 1, 1, 1, 1, 0]];
            for (int p = 0; p < 3; p++)
            {
                using var b = Load($"Atlas/UI/{material}_block_{(p * 2) + 1}");
                // A shape is a flat list of column and row pairs, hence the step of two: the first
                // list gives the four cells of a 2 by 2 square.
                for (int k = 0; k < shapes[p].Length; k += 2)
                {
                    var dst = SKRect.Create(150 + (p * 330) + (shapes[p][k] * 73), 1640 + (shapes[p][k + 1] * 73), 73, 73);
                    c.DrawBitmap(b, dst);
                }
            }

            using var pause = Load("Atlas/UI/icon_pause");
            c.DrawBitmap(pause, 40, 60);
            using var crown = Load("Atlas/UI/icon_crown");
            c.DrawBitmap(crown, 390, 250);
            using var digits = Load("Atlas/UI/btn_green");
            // Drawn after the board at y 1360, so it covers part of the lower rows, which reach
            // down to 1536.
            c.DrawBitmap(digits, 330, 1500 - 140, null);
        }

        Directory.CreateDirectory(outDir);
        using var small = bitmap.Resize(new SKImageInfo(540, 960), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        // Resize returns null when it fails; the full-size picture is then saved instead.
        using var data = (small ?? bitmap).Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(outDir, $"mock_t{theme}_m{material}.png"), data.ToArray());
    }

    /// <summary>A mock result dialog over a dimmed backdrop.</summary>
    public static void WriteDialog(string resources, string outDir)
    {
        SKBitmap Load(string rel) => SKBitmap.Decode(Path.Combine(resources, rel + ".png"));

        using var bitmap = new SKBitmap(new SKImageInfo(1080, 1920, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(bitmap))
        {
            using var bg = Load("Theme/BG/bg_theme_1");
            c.DrawBitmap(bg, 0, 0);
            using var dim = Ink.Fill(Ink.Alpha(SKColors.Black, 0.6f));
            c.DrawRect(0, 0, 1080, 1920, dim);
            using var panel = Load("Atlas/UI/panel_dialog");
            c.DrawBitmap(panel, 90, 420);
            using var ribbon = Load("Atlas/UI/ribbon");
            c.DrawBitmap(ribbon, 140, 360);
            using var star = Load("Atlas/UI/icon_star_rating");
            using var starEmpty = Load("Atlas/UI/icon_star_rating_empty");
            c.DrawBitmap(star, SKRect.Create(300, 600, 140, 140));
            c.DrawBitmap(star, SKRect.Create(470, 570, 140, 140));
            c.DrawBitmap(starEmpty, SKRect.Create(640, 600, 140, 140));
            using var item = Load("Atlas/UI/panel_item");
            c.DrawBitmap(item, SKRect.Create(170, 800, 740, 180));
            using var coin = Load("Atlas/UI/icon_coin");
            c.DrawBitmap(coin, 210, 840);
            using var toggle = Load("Atlas/UI/toggle_on");
            c.DrawBitmap(toggle, 700, 850);
            using var sliderBg = Load("Atlas/UI/slider_bg");
            using var sliderFill = Load("Atlas/UI/slider_fill");
            c.DrawBitmap(sliderBg, SKRect.Create(190, 1040, 700, 44));
            // The fill shares the track's left edge and is squeezed to 450 of 700, which shows the
            // slider at about 64 percent.
            c.DrawBitmap(sliderFill, SKRect.Create(190, 1040, 450, 44));
            using var green = Load("Atlas/UI/btn_green");
            c.DrawBitmap(green, 330, 1180);
            using var purple = Load("Atlas/UI/btn_purple");
            c.DrawBitmap(purple, 330, 1330);
            using var ad = Load("Atlas/UI/icon_ad");
            // Both button icons sit 30 right of and 15 below their button's corner, so moving a
            // button means moving its icon too.
            c.DrawBitmap(ad, 360, 1195);
            using var replay = Load("Atlas/UI/icon_replay");
            c.DrawBitmap(replay, 360, 1345);
            using var close = Load("Atlas/UI/icon_close");
            using var closeBtn = Load("Atlas/UI/level_node_locked");
            c.DrawBitmap(close, 860, 440);
            using var hand = Load("Atlas/UI/icon_hand");
            c.DrawBitmap(hand, 640, 1240);
        }

        using var small = bitmap.Resize(new SKImageInfo(540, 960), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var data = (small ?? bitmap).Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(outDir, "mock_dialog.png"), data.ToArray());
    }
}
