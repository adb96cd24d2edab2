namespace Loomzy.Tools;

/// <summary>
/// The scenes measured in the window, one after the other in one run of the game. Each gives the milliseconds of its frames,
/// warming up excluded: the runtime compiles, the art is rasterised and the caches fill in the first frames of any scene.
/// </summary>
internal sealed partial class WindowScenes(GameDriver game, BenchWindow window, int frames)
{
    private const float WarmUpSeconds = 1;

    /// <summary>A window that draws nothing but its background: what this machine's drawing costs before the game adds to it.</summary>
    public List<double> Empty()
    {
        window.ShowEmpty(frames);
        return Record(new FrameSample(), () => window.ShowEmpty(frames)).Milliseconds;
    }

    private FrameSample Record(FrameSample sample, Action play)
    {
        window.Recording = sample;
        try
        {
            play();
        }
        finally
        {
            window.Recording = null;
        }
        return sample;
    }
}
