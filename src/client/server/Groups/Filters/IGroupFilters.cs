namespace Korvane;

/// <summary>The five slots of a group that searches compare against. What they mean is up to the game.</summary>
public interface IGroupFilters
{
    int? Filter1 { get; }
    int? Filter2 { get; }
    int? Filter3 { get; }
    int? Filter4 { get; }
    string? Filter5 { get; }
}
