namespace Korvane;

public interface IUpdateGroupResult
{
    string? Name { get; }
    string? Description { get; }
    string? AvatarUrl { get; }
    string? LangTag { get; }
    bool? Open { get; }
    string? Metadata { get; }
    int? MaxCount { get; }
    IGroupFilters? Filters { get; }
    IReadOnlyList<int>? RemovedFilters { get; }
}
