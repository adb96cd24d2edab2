namespace Orbeline.Services.Responses.Http;

public sealed class GetServerInfoResponse : HttpResponseBase<Model.ServerInfo>;
