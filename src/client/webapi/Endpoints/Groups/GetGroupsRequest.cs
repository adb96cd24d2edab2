using Newtonsoft.Json;
using Orbeline.Services.Attributes;
using Orbeline.Services.Common;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Searches for groups.</summary>
[HttpGet]
public sealed class GetGroupsRequest(
    Session session, string? name = null, string? subname = null, string? langTag = null, int? size = null, bool? open = null,
    bool? isFull = null, bool? hasFilters = null, IEnumerable<GetGroupsRequest.IFilterQuery>? filters = null, int? limit = null,
    string? cursor = null, bool? checkUsersGroups = null, bool? shuffleGroups = null)
    : HttpSessionRequest<GetGroupsResponse>(session)
{
    public override string RelativePath => "/v1/groups";

    [QueryParameter("name")]
    public string? Name { get; set; } = name;

    [QueryParameter("subname")]
    public string? Subname { get; set; } = subname;

    [QueryParameter("lang_tag")]
    public string? LanguageTag { get; set; } = langTag;

    [QueryParameter("size")]
    public int? Size { get; set; } = size;

    [QueryParameter("open")]
    public bool? Open { get; set; } = open;

    [QueryParameter("is_full")]
    public bool? IsFull { get; set; } = isFull;

    [QueryParameter("check_users_groups")]
    public bool? CheckUsersGroups { get; set; } = checkUsersGroups;

    [QueryParameter("shuffle_groups")]
    public bool? Shuffle { get; set; } = shuffleGroups;

    [QueryParameter("has_filters")]
    public bool? HasFilters { get; set; } = hasFilters;

    [QueryParameter("limit")]
    public int? Limit { get; set; } = limit;

    [QueryParameter("cursor")]
    public string? Cursor { get; set; } = cursor;

    [QueryParameter("filter_fields")]
    public List<IFilterQuery>? Filters { get; set; } = filters?.ToList();

    /// <summary>A condition on one filter slot. It enters the query as its text form.</summary>
    public interface IFilterQuery
    {
        int Id { get; }
    }

    public interface IFilterQuery<out T> : IFilterQuery
    {
        int Operation { get; }
        T Value { get; }
    }

    public sealed record FilterQuery<T>(
        [property: JsonProperty("field")] int Id,
        [property: JsonProperty("comparison")] int Operation,
        [property: JsonProperty("value")] T Value) : IFilterQuery<T>
    {
        public override string ToString() => WireJson.Write(this);
    }
}
