using Newtonsoft.Json;
using Orbeline.Services;
using Orbeline.Services.Model;

namespace Korvane;

public sealed class GroupModel(Group group) : IGroup
{
    private readonly PayloadCache _metadata = new();

    public IGroupFilters? Filters { get; } = group.Filters is { } slots ? new GroupFiltersModel(slots) : null;
    public long ResourceRequestHelpTimes => group.ResourceRequestHelpTimes;
    public string? AvatarUrl => group.AvatarUrl;
    public string? CreateTime => group.CreateTime;
    public string? CreatorId => group.CreatorId;
    public string? Description => group.Description;
    public int EdgeCount => group.EdgeCount;
    public string? Id => group.Id;
    public string? LangTag => group.LangTag;
    public int MaxCount => group.MaxCount;
    public string? Metadata => group.Metadata;
    public string? Name => group.Name;
    public bool Open => group.Open;
    public string? UpdateTime => group.UpdateTime;
    public long Rating => group.Rating;
    public long Experience => group.Experience;
    public long Level => group.Level;

    public T? GetDeserializedMetadata<T>(JsonSerializerSettings? settings = null) => _metadata.Parse<T>(Metadata, settings);
}
