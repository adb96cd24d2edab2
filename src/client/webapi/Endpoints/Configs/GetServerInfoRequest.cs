using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

[HttpGet]
public sealed class GetServerInfoRequest : HttpRequestBase<GetServerInfoResponse>
{
    public override string RelativePath => "/v1/version";
}
