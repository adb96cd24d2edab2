namespace Loomzy.Puzzle;

/// <summary>Three coils of that colour id were matched.</summary>
public readonly record struct MatchEvent(byte Id);
