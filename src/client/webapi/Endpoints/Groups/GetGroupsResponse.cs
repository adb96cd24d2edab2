using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class GetGroupsResponse : HttpResponseBase<GetGroupsResult>;
