using SDL;

namespace Brindle.Desktop.Input;

/// <summary>
/// A part of the desktop layer that wants SDL's events: the window's event pump offers it every
/// event first, in order, before handling the event itself.
/// </summary>
internal interface ISdlEventSink
{
    /// <summary>True when the event was this sink's own and the pump has nothing more to do with it.</summary>
    bool Handle(in SDL_Event e);
}
