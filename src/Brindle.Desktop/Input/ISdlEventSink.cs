using SDL;

namespace Brindle.Desktop.Hosting;

/// <summary>
/// Something else in the window that wants to see the system's events first (a gamepad, say).
/// It is offered every event before the window's own handling; true means it took the event and
/// nobody else sees it.
/// </summary>
internal interface ISdlEventSink
{
    bool Handle(in SDL_Event e);
}
