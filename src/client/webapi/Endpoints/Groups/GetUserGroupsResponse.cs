using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class GetUserGroupsResponse : HttpResponseBase<GetUserGroupsResult>;
