using System.Runtime.InteropServices;

namespace Brindle.Desktop.Rendering;

/// <summary>What the window's OpenGL context says about itself, asked of the system's OpenGL library.</summary>
public static class GraphicsInfo
{
    private const uint GlRenderer = 0x1F01;

    /// <summary>The renderer's name ("llvmpipe (LLVM 15.0.6, 256 bits)", "NVIDIA GeForce …"); empty when it cannot be asked.</summary>
    public static unsafe string RendererName()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle)) return "";
        if (!NativeLibrary.TryGetExport(handle, "glGetString", out var function)) return "";
        var text = ((delegate* unmanaged<uint, IntPtr>)function)(GlRenderer);
        return text == IntPtr.Zero ? "" : Marshal.PtrToStringAnsi(text) ?? "";
    }
}
