using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Loomzy.Desktop;

/// <summary>
/// The native window, with Skia drawing straight into its framebuffer. A frame with no time to spare is shown at the end of
/// the next one: the card fills its pixels while the game works out the next frame, instead of the game waiting for the card
/// at every swap.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private const string Title = "Loomzy";
    private const float ShareOfMonitor = 0.88f;
    private const int SmallestWidth = 90;
    private const int IconSide = 128;
    private const int StencilBits = 8;

    // What the graphics card keeps of art, text and paths once they are no longer drawn. A frame of the busiest screen uses
    // under 30 MB; the library's own budget of 256 MB kept every screen ever seen, in memory where the card is emulated.
    private const long GraphicsCacheBytes = 32L << 20;

    private readonly GRContext _graphics;
    private readonly GlTextures _textures;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private bool _drawing;
    private bool _frameHandedOver;
    private long _frameStart = Stopwatch.GetTimestamp();

    public GameWindow((int Width, int Height)? size)
    {
        DisplayCheck.Ensure();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        var (width, height) = size ?? (Screen.Width / 2, Screen.Height / 2);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady() || GRContext.CreateGl(GRGlInterface.Create()) is not { } graphics)
            throw new StartException("cannot open a window: this display offers no OpenGL 3.3.");
        _graphics = graphics;
        _textures = new GlTextures(graphics);
        _graphics.SetResourceCacheLimit(GraphicsCacheBytes);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestWidth);
        SetIcon(Sprite.Load("app/icon"));
        if (size is null)
            FitToMonitor();
    }

    /// <summary>Frames a second at most; with none, as many as the machine can draw.</summary>
    public int FrameRateCap { get; set; }

    /// <summary>Framebuffer pixels to one unit of the mouse's position; above 1 on a high-density screen.</summary>
    public static float Density => (float)Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);

    /// <returns>The canvas of this frame; none while the window is minimised.</returns>
    public SKCanvas? BeginFrame()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (Raylib.IsWindowMinimized() || width <= 0 || height <= 0)
            return null;
        if (_surface is null || (_target?.Width, _target?.Height) != (width, height))
        {
            ReleaseSurface();
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Gl.Rgba8));
            _surface = SKSurface.Create(_graphics, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            CardImages.DrawOn(_surface.Canvas, _graphics, _textures);
            Screen.Fit(width, height);
        }
        _drawing = true;
        return _surface.Canvas;
    }

    /// <summary>
    /// Hands this frame's draws to the card, shows the frame if it has time to spare, waits out the rest of its time and
    /// gathers the window's events.
    /// </summary>
    public void EndFrame()
    {
        // The swap waits for the card to finish the frame it shows, so the pixels sent and the draws of this frame go after it.
        ShowHandedFrame();
        CardImages.SendToCard();
        _graphics.Flush();
        Gl.Flush();
        _frameHandedOver = _drawing;
        _drawing = false;
        if (SecondsLeft() > 0)
            ShowHandedFrame();
        if (SecondsLeft() is var left and > 0)
            Raylib.WaitTime(left);
        _frameStart = Stopwatch.GetTimestamp();
        Raylib.PollInputEvents();
    }

    public void Dispose()
    {
        ReleaseSurface();
        // Images cached by the engine outlive the window, and must not reach for its context when they are finalised.
        _graphics.AbandonContext(releaseResources: true);
        Raylib.CloseWindow();
    }

    private void ShowHandedFrame()
    {
        if (_frameHandedOver)
            Raylib.SwapScreenBuffer();
        _frameHandedOver = false;
    }

    // Without a cap, no frame has time to spare.
    private double SecondsLeft() =>
        FrameRateCap > 0 ? 1.0 / FrameRateCap - Stopwatch.GetElapsedTime(_frameStart).TotalSeconds : 0;

    private static unsafe void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Draw(canvas, SKRect.Create(IconSide, IconSide), Engine.Color.White);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = IconSide,
            Height = IconSide,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = room * ShareOfMonitor / Screen.Size;
        var size = Screen.Size * MathF.Min(fit.X, fit.Y);
        if (size.X < SmallestWidth)
            return;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
