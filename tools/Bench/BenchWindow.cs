using System.Diagnostics;
using Loomzy.Desktop;
using SkiaSharp;

namespace Loomzy.Tools;

/// <summary>The game's own window at a phone's size, without the frame cap, timing each frame from its start to its swap.</summary>
internal sealed class BenchWindow : IFrameSurface, IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private readonly GameWindow _window = new((Width, Height));
    private long _began;
    private long _allocatedBefore;

    /// <summary>Where the frames that count are noted; with none, no frame is.</summary>
    public FrameSample? Recording { get; set; }

    public SKCanvas? BeginFrame()
    {
        _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        _began = Stopwatch.GetTimestamp();
        return _window.BeginFrame();
    }

    public void EndFrame()
    {
        _window.EndFrame();
        var milliseconds = Stopwatch.GetElapsedTime(_began).TotalMilliseconds;
        if (Recording is { } sample && sample.Counts())
            sample.Add(milliseconds, GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore);
    }

    /// <summary>Shows frames in which nothing is drawn but the background.</summary>
    public void ShowEmpty(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            BeginFrame()?.Clear(SKColors.Black);
            EndFrame();
        }
    }

    public void Dispose() => _window.Dispose();
}
