using Brindle.Host;
using static SDL.SDL3;

namespace Brindle.Desktop.Hosting;

/// <summary>
/// A sentence for a player who started the game from an icon and has no terminal to read it in:
/// SDL's message box, which needs no window of ours. Without a display SDL cannot show it and says
/// so at once, so nothing waits; the sentence is on standard error in any case.
/// </summary>
internal sealed class MessageBoxNotice : IStartupNotice
{
    public unsafe void Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
