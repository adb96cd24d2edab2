using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class WebApiSessionResponse : HttpResponseBase<WebApiSession>
{
    public WebApiSession? Session => Result;

    internal override bool IsSecret => true;
}
