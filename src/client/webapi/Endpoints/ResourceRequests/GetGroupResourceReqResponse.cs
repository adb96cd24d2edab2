using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

/// <summary>Keeps the requests that have details. A null answer is an empty list.</summary>
public sealed class GetGroupResourceReqResponse : HttpResponseBase<List<ResourceRequest>>
{
    public override async Task DeconstructMessageAsync()
    {
        await base.DeconstructMessageAsync();
        Result = Result?.FindAll(request => request?.Details is not null) ?? [];
    }
}
