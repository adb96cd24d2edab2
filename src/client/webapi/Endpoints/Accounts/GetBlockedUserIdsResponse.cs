namespace Orbeline.Services.Responses.Http;

public sealed class GetBlockedUserIdsResponse : HttpResponseBase<List<string>>;
