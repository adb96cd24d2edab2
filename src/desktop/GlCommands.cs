using System.Runtime.InteropServices;

namespace Loomzy.Desktop;

/// <summary>The one call of the graphics library that the window needs beyond what its libraries make.</summary>
internal static unsafe class GlCommands
{
    private static readonly delegate* unmanaged<void> FlushCall = Find();

    /// <summary>
    /// Hands the draws given so far to the card, so that it starts on them now instead of at the next swap. Where the
    /// library cannot be found, the swap hands them over as ever.
    /// </summary>
    public static void Send()
    {
        if (FlushCall is not null)
            FlushCall();
    }

    private static delegate* unmanaged<void> Find()
    {
        var name = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
    }
}
