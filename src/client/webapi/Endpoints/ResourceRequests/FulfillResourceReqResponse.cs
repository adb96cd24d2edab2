/*
 * Carries a ResourceRequestFulfillResult, adding nothing to the base response.
 */
using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class FulfillResourceReqResponse : HttpResponseBase<ResourceRequestFulfillResult>;
