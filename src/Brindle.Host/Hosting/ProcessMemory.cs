using System.Runtime.InteropServices;

namespace Brindle.Host.Hosting;

/// <summary>
/// Keeps the process's native heap from spreading over many per-thread arenas. On Linux, glibc
/// gives every thread that allocates at the same time as another its own arena (up to eight per
/// core) and hands little of it back; the native worker, the thread pool and the cipher's native
/// code then grow resident memory over a long session although nothing is kept. Two arenas are
/// plenty for a game whose logic runs on one thread. Elsewhere, and with another C library, this
/// does nothing.
/// </summary>
public static class ProcessMemory
{
    private const int ArenaMaxOption = -8; // M_ARENA_MAX
    public const int Arenas = 2;

    /// <summary>Call first thing in Main, before other threads allocate. True when the limit was set.</summary>
    public static bool LimitNativeArenas()
    {
        if (!OperatingSystem.IsLinux()) return false;
        // The environment's own setting wins.
        if (Environment.GetEnvironmentVariable("MALLOC_ARENA_MAX") != null) return false;
        try
        {
            return mallopt(ArenaMaxOption, Arenas) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Hands the native heap's free pages back to the system. glibc keeps what a passing peak of
    /// native work freed (a method compiled again at a higher tier, a cipher's buffers) and trims
    /// only the very top of each arena on its own, so over a long session resident memory climbs
    /// by that peak although nothing is kept. True when the C library gave memory back.
    /// </summary>
    public static bool TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux() || !canTrim) return false;
        try
        {
            return malloc_trim(0) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: nothing to trim, and no use asking again.
            canTrim = false;
            return false;
        }
    }

    private static bool canTrim = true;

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
