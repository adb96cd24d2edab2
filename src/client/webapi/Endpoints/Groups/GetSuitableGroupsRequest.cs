using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Searches for groups that would accept the player.</summary>
[HttpGet]
public sealed class GetSuitableGroupsRequest(
    Session session, string? name = null, IEnumerable<string>? langTags = null, int? limit = null, string? cursor = null,
    IEnumerable<GetGroupsRequest.IFilterQuery>? filters = null)
    : HttpSessionRequest<GetGroupsResponse>(session)
{
    public override string RelativePath => "/v1/groups/acceptable";

    [QueryParameter("name")]
    public string? Name { get; set; } = name;

    [QueryParameter("lang_tags")]
    public List<string>? LanguageTag { get; set; } = langTags?.ToList();

    [QueryParameter("limit")]
    public int? Limit { get; set; } = limit;

    [QueryParameter("cursor")]
    public string? Cursor { get; set; } = cursor;

    [QueryParameter("filter_fields")]
    public List<GetGroupsRequest.IFilterQuery>? Filters { get; set; } = filters?.ToList();
}
