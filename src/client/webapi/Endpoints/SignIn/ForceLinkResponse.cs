namespace Orbeline.Services.Responses.Http;

public sealed class ForceLinkResponse : HttpResponseBase<string>
{
    public string? AuthorizationToken => Result;

    internal override bool IsSecret => true;
}
