using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>Reads a game configuration as text. It needs no session.</summary>
[HttpGet]
public sealed class GetCustomGameConfigRequest(string id) : HttpRequestBase<GetCustomGameConfigResponse>
{
    public override string RelativePath => Route.Of($"/v1/game_custom_configs/{ID}");

    public string ID { get; set; } = id;

    public override void ValidateRequest() => Require.Text(ID);
}

/// <summary>Reads a game configuration as a <typeparamref name="T"/>. It needs no session.</summary>
[HttpGet]
public sealed class GetCustomGameConfigRequest<T>(string id) : HttpRequestBase<GetCustomGameConfigResponse<T>>
{
    public override string RelativePath => Route.Of($"/v1/game_custom_configs/{ID}");

    public string ID { get; set; } = id;

    public override void ValidateRequest() => Require.Text(ID);
}
