namespace Loomzy.Tools;

/// <summary>The frames of one scene that count: how long each took, and what they allocated on the main thread.</summary>
internal sealed class FrameSample(Func<bool> counts)
{
    public FrameSample()
        : this(static () => true)
    {
    }

    public Func<bool> Counts => counts;

    public List<double> Milliseconds { get; } = [];

    public long AllocatedBytes { get; private set; }

    public void Add(double milliseconds, long allocatedBytes)
    {
        Milliseconds.Add(milliseconds);
        AllocatedBytes += allocatedBytes;
    }
}
