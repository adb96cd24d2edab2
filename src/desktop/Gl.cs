using System.Runtime.InteropServices;
using SkiaSharp;

namespace Loomzy.Desktop;

/// <summary>
/// The few calls of the graphics library that the window makes itself, beside Skia's: all of them as old as the library's
/// first versions, so every system's library has them.
/// </summary>
internal static unsafe class Gl
{
    public const uint Texture2D = 0x0DE1;
    public const uint Rgba8 = 0x8058;

    private const uint Rgba = 0x1908;
    private const uint Bgra = 0x80E1;
    private const uint UnsignedByte = 0x1401;
    private const uint MinFilter = 0x2801;
    private const uint MagFilter = 0x2800;
    private const uint Linear = 0x2601;
    private const uint WrapS = 0x2802;
    private const uint WrapT = 0x2803;
    private const uint ClampToEdge = 0x812F;
    private const uint MaxLevel = 0x813D;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackAlignment = 0x0CF5;
    private const int BytesPerPixel = 4;

    private static readonly nint Library = Load();
    private static readonly delegate* unmanaged<void> FlushCall = (delegate* unmanaged<void>)Export("glFlush");
    private static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Export("glGenTextures");
    private static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Export("glBindTexture");
    private static readonly delegate* unmanaged<uint, uint, int, void> TexParameter = (delegate* unmanaged<uint, uint, int, void>)Export("glTexParameteri");
    private static readonly delegate* unmanaged<uint, int, void> PixelStore = (delegate* unmanaged<uint, int, void>)Export("glPixelStorei");

    private static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Export("glTexImage2D");

    private static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Export("glTexSubImage2D");

    /// <summary>Hands the draws given so far to the card, so that it starts on them now instead of at the next swap.</summary>
    public static void Flush() => FlushCall();

    /// <summary>A new texture of that size, its pixels clear, smoothed and clamped at its edges, without smaller copies.</summary>
    public static uint CreateTexture(int width, int height)
    {
        uint name;
        GenTextures(1, &name);
        BindTexture(Texture2D, name);
        TexParameter(Texture2D, MinFilter, (int)Linear);
        TexParameter(Texture2D, MagFilter, (int)Linear);
        TexParameter(Texture2D, WrapS, (int)ClampToEdge);
        TexParameter(Texture2D, WrapT, (int)ClampToEdge);
        TexParameter(Texture2D, MaxLevel, 0);
        var clear = NativeMemory.AllocZeroed((nuint)width * (nuint)height * BytesPerPixel);
        try
        {
            TexImage(Texture2D, 0, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, clear);
        }
        finally
        {
            NativeMemory.Free(clear);
        }
        return name;
    }

    /// <summary>Replaces the pixels of the texture from that point on with those given, of four bytes each.</summary>
    public static void Write(uint texture, int x, int y, SKPixmap pixels)
    {
        BindTexture(Texture2D, texture);
        PixelStore(UnpackAlignment, BytesPerPixel);
        PixelStore(UnpackRowLength, pixels.RowBytes / BytesPerPixel);
        var order = pixels.ColorType == SKColorType.Bgra8888 ? Bgra : Rgba;
        TexSubImage(Texture2D, 0, x, y, pixels.Width, pixels.Height, order, UnsignedByte, (void*)pixels.GetPixels());
        PixelStore(UnpackRowLength, 0);
    }

    private static nint Load()
    {
        var name = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(name, out var library) ? library : throw new StartException("cannot open a window: OpenGL is not installed.");
    }

    private static nint Export(string name) =>
        NativeLibrary.TryGetExport(Library, name, out var call) ? call : throw new StartException($"cannot open a window: OpenGL has no {name}.");
}
