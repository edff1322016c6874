/*
 * Draws a fixed, simple frame straight through Raylib, without the scene or its renderer, to give
 * a cost to compare with. The constructor loads the textures and asks for the text's glyphs, Draw
 * repeats the same picture scaled to the given size, and Dispose frees the textures. The window
 * must be open before construction, since textures need its graphics context.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindle.Desktop.Rendering;

/// <summary>
/// The yardstick of --stats: the least a frame of this window can cost with Raylib. A picture over
/// the whole canvas, a few textured squares and a line of text, drawn with the same window,
/// multisampling and fonts as the game.
/// </summary>
public sealed class PlainScene : IDisposable
{
    private static readonly int[] Line = "Brindle Blocks 1234567890".EnumerateRunes().Select(r => r.Value).ToArray();

    private readonly List<Texture2D> _textures = new();
    private readonly FontSet _fonts;

    public PlainScene(string resourceFolder, FontSet fonts)
    {
        _fonts = fonts;
        foreach (var file in new[] { "Theme/BG/bg_theme_1.png", "Atlas/UI/1_block_1.png", "Atlas/UI/1_block_3.png", "Atlas/UI/1_block_5.png" })
        {
            var path = Path.Combine(resourceFolder, file);
            var texture = File.Exists(path) ? Raylib.LoadTexture(path) : default;
            // A missing file and a failed load both leave Id 0, so the list holds loaded textures
            // only.
            if (texture.Id == 0) continue;
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            _textures.Add(texture);
        }
        // The results are dropped on purpose: asking makes FontSet load the fonts it needs now,
        // not during the first Draw.
        foreach (var c in Line) _fonts.Metrics(c);
    }

    public void Draw(int screenWidth, int screenHeight)
    {
        Raylib.ClearBackground(RaylibRenderer.Bars);
        if (_textures.Count > 0)
        {
            var back = _textures[0];
            Raylib.DrawTexturePro(back, new Rectangle(0, 0, back.Width, back.Height),
                new Rectangle(0, 0, screenWidth, screenHeight), Vector2.Zero, 0, Color.White);
        }
        var side = screenWidth / 6f;
        for (var i = 1; i < _textures.Count; i++)
        {
            var t = _textures[i];
            // In units of side, the squares start at 0.7, 1.9 and 3.1 for i = 1 to 3, leaving gaps
            // of 0.2.
            Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height),
                new Rectangle(side * (i * 1.2f - 0.5f), screenHeight * 0.45f, side, side), Vector2.Zero, 0, Color.White);
        }
        var size = screenWidth / 16f;
        var pen = screenWidth * 0.08f;
        foreach (var c in Line)
        {
            // Picture and metrics are for font size 1, so both are multiplied by size. The pen
            // moves on even when no font draws the character.
            var picture = _fonts.Picture(c);
            var advance = _fonts.Metrics(c).Advance * size;
            if (picture.Font >= 0)
            {
                Raylib.DrawTexturePro(_fonts[picture.Font].Texture, picture.Source,
                    new Rectangle(pen + picture.OffsetX * size, screenHeight * 0.3f + picture.OffsetY * size, picture.Width * size, picture.Height * size),
                    Vector2.Zero, 0, Color.White);
            }
            pen += advance;
        }
    }

    public void Dispose()
    {
        // The fonts belong to the caller and stay loaded. Clearing the list keeps a second Dispose
        // from unloading a texture twice.
        foreach (var texture in _textures) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
