/*
 * Builds the overlay as one translucent patch with a caption above each of three graphs and a
 * memory line at the bottom. Build fills the fields below, and Redraw in the other half of the
 * class writes to them, so they must be set before the measuring routine first redraws.
 */
namespace Zelvo.UI;

partial class FPSDebugUI
{
    private const float Width = 900;
    private const float GraphHeight = 70;

    private LineGraph _fpsLine = null!;
    private LineGraph _cpuLine = null!;
    /// <summary>
    /// Plots the collector's pause time, not graphics time; _gpuText captions it as "GC pause".
    /// </summary>
    private LineGraph _gpuLine = null!;
    private UiText _fpsText = null!;
    private UiText _cpuText = null!;
    private UiText _gpuText = null!;
    private UiText _memoryText = null!;

    protected override Node Build() =>
        Kit.Patch(Felt.Flat(Palette.Ink.WithAlpha(0.75f)) with { Radius = 20 },
            Column(Space.Tiny,
                Text(out _fpsText),
                new LineGraph(Palette.Green).Size(Width, GraphHeight).As(out _fpsLine),
                Text(out _cpuText),
                new LineGraph(Palette.Sky).Size(Width, GraphHeight).As(out _cpuLine),
                Text(out _gpuText),
                new LineGraph(Palette.Orange).Size(Width, GraphHeight).As(out _gpuLine),
                Text(out _memoryText)))
            .Padding(Space.Small)
            .Named("FrameTimes");

    /// <summary>
    /// Starts empty and gets its words from Redraw. It is as wide as the graphs, so captions and
    /// lines share a left edge.
    /// </summary>
    private static UiText Text(out UiText text) =>
        Label("", TextStyle.Light with { Size = Kit.SmallestText }).Align(Anchor.Left).Size(Width, 44).As(out text);
}
