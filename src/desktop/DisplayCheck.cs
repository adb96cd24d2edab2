using System.Runtime.InteropServices;

namespace Loomzy.Desktop;

/// <summary>The window library crashes when there is no X display to open, so we knock first.</summary>
internal static partial class DisplayCheck
{
    private const string X11 = "libX11.so.6";

    public static void Ensure()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The connection stays open: a bare X server resets when its last client leaves, and would refuse the window meanwhile.
        if (!NativeLibrary.TryLoad(X11, out _) || XOpenDisplay(0) == 0)
            throw new StartException("cannot open a window: there is no display.");
        if (!NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new StartException("cannot open a window: OpenGL is not installed.");
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
