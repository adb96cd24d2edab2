using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

/// <summary>An answer of one resource request. A request without details counts as none.</summary>
public abstract class SingleResourceReqResponse : HttpResponseBase<ResourceRequest>
{
    public override async Task DeconstructMessageAsync()
    {
        await base.DeconstructMessageAsync();
        Result = Result?.Details is null ? null : Result;
    }
}
