namespace Orbeline.Services.Responses.Http;

public sealed class GetCustomGameConfigResponse : HttpResponseBase<string>
{
    public string? Json => Result;
}

public sealed class GetCustomGameConfigResponse<T> : HttpResponseBase<T>
{
    public T? Config => Result;
}
