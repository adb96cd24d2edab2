namespace Orbeline.Services.Responses.Http;

public sealed class MergeUserMetadataResponse : HttpResponseBase<string>;
