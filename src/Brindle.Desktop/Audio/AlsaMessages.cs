using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindle.Desktop.Audio;

/// <summary>
/// ALSA, which SDL tries on Linux when no sound server answers, prints every step of a failed
/// device search on standard error ("ALSA lib confmisc.c:855:(parse_card) cannot find card '0'"
/// and eight more lines on a machine without sound). The game says in one log line of its own that
/// it plays silent, so ALSA's own lines are turned off before SDL opens the sound.
/// </summary>
internal static unsafe class AlsaMessages
{
    // ALSA calls the handler with a printf-style tail; the fixed leading arguments are all it needs.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    /// <summary>Turns ALSA's messages off where the library is on the machine; elsewhere nothing happens.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        // The library stays loaded: SDL loads the same one, and the handler must outlive it.
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler;
        set(&Ignore);
    }
}
