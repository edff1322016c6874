using SDL;
using static SDL.SDL3;

namespace Brindle.Desktop.Rendering;

/// <summary>
/// The yardstick of --stats: the least a frame of this window can cost. A picture over the whole
/// window, a few textured squares and a line of text, drawn through the same renderer, batching
/// and fonts as the game.
/// </summary>
internal sealed unsafe class PlainScene : IDisposable
{
    private static readonly int[] Line = "Brindle Blocks 1234567890".EnumerateRunes().Select(r => r.Value).ToArray();

    private readonly List<GpuTexture> _textures = new();
    private readonly SdlRenderer _renderer;

    public PlainScene(string resourceFolder, SdlRenderer renderer)
    {
        _renderer = renderer;
        foreach (var file in new[] { "Theme/BG/bg_theme_1.png", "Atlas/UI/1_block_1.png", "Atlas/UI/1_block_3.png", "Atlas/UI/1_block_5.png" })
        {
            var path = Path.Combine(resourceFolder, file);
            if (File.Exists(path) && SdlRenderer.LoadPicture(renderer.Renderer, path, out _) is { } texture) _textures.Add(texture);
        }
        foreach (var c in Line) renderer.Fonts.Metrics(c);
    }

    public void Draw(int screenWidth, int screenHeight)
    {
        var bars = SdlRenderer.Bars;
        SDL_SetRenderClipRect(_renderer.Renderer, null);
        SDL_SetRenderDrawColorFloat(_renderer.Renderer, bars.r, bars.g, bars.b, 1f);
        SDL_RenderClear(_renderer.Renderer);
        if (_textures.Count > 0) _renderer.DrawPicture(_textures[0], new RectF(0, 0, screenWidth, screenHeight));
        var side = screenWidth / 6f;
        for (var i = 1; i < _textures.Count; i++)
            _renderer.DrawPicture(_textures[i], new RectF(side * (i * 1.2f - 0.5f), screenHeight * 0.45f, side, side));
        _renderer.DrawLine(Line, screenWidth * 0.08f, screenHeight * 0.3f, screenWidth / 16f, SdlRenderer.White);
        _renderer.Flush();
    }

    public void Dispose()
    {
        foreach (var texture in _textures) texture.Destroy();
        _textures.Clear();
    }
}
