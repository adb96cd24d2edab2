using SkiaSharp;

namespace Loomzy.TestHost;

/// <summary>Something that shows each frame as it runs, such as a real window.</summary>
public interface IFrameSurface
{
    /// <returns>The canvas of this frame; none when nothing can be drawn now.</returns>
    SKCanvas? BeginFrame();

    /// <summary>Shows what the frame drew.</summary>
    void EndFrame();
}
