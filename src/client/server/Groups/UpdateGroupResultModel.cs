using Orbeline.Services.Model;

namespace Korvane;

public sealed class UpdateGroupResultModel(UpdateGroupResult result) : IUpdateGroupResult
{
    public string? Name => result.Name;
    public string? Description => result.Description;
    public string? AvatarUrl => result.AvatarUrl;
    public string? LangTag => result.LangTag;
    public bool? Open => result.Open;
    public string? Metadata => result.Metadata;
    public int? MaxCount => result.MaxCount;
    public IGroupFilters? Filters { get; } = result.Filters is { } slots ? new GroupFiltersModel(slots) : null;
    public IReadOnlyList<int>? RemovedFilters => result.RemovedFilters;
}
