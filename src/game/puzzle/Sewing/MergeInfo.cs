namespace Loomzy.Puzzle;

/// <summary>One match on its way into the picture.</summary>
/// <param name="Id">The colour of the match.</param>
/// <param name="Current">The pixels of the slice granted to earlier merges, which this one skips.</param>
/// <param name="Fill">The pixels this merge sews.</param>
/// <param name="Positions">Where the coils begin their current move.</param>
/// <param name="Coils">The coils shown while they merge.</param>
internal sealed record MergeInfo(byte Id, int Current, int Fill, Vector3[] Positions, Coil[] Coils)
{
    /// <summary>The big coil that the three become.</summary>
    public Node CoilFX { get; set; } = null!;
}
