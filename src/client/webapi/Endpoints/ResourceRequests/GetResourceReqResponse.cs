/*
 * Exposes the answer as ResourceRequest, null when it had no details.
 */
using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class GetResourceReqResponse : SingleResourceReqResponse
{
    public ResourceRequest? ResourceRequest => Result;
}
