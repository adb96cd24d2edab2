namespace Orbeline.Services.Responses.Http;

public sealed class GetCustomGameConfigResponse : HttpResponseBase<string>
{
    public string? Json => Result;
}

/// <summary>A configuration read from the JSON body as a <typeparamref name="T"/>, a text one too.</summary>
public sealed class GetCustomGameConfigResponse<T> : HttpResponseBase<T>
{
    public T? Config => Result;

    protected override bool KeepsText => false;
}
