/*
 * Loads the system's OpenGL library and resolves each function by name. The library's own exports
 * are tried first, then the platform's lookup function, because on Windows wglGetProcAddress does
 * not answer for the oldest functions, which opengl32.dll exports itself. A context must be
 * current before Bind is called.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Knockabout.Desktop;

/// <summary>Binds OpenGL's functions for the context that the window library has made current.</summary>
internal static unsafe class OpenGl
{
    public static GL Bind()
    {
        var (libraryName, lookUpName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(libraryName);
        var lookUp = lookUpName is null ? 0 : NativeLibrary.GetExport(library, lookUpName);
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var address) ? address : LookUp(lookUp, name));
    }

    private static nint LookUp(nint lookUp, string name)
    {
        // macOS has no lookup function here; 0 reports the name as not found.
        if (lookUp == 0)
            return 0;
        // The native side reads up to the zero byte, and the array stays pinned during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
