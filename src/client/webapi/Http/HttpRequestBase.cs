using Orbeline.Services.Attributes;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

/// <summary>
/// One call to the game server, answered by a <typeparamref name="T"/>. A request class only declares: its verb, query,
/// body and headers by attribute, its route and its checks by override.
/// </summary>
public abstract class HttpRequestBase<T>
    where T : HttpResponseBase, new()
{
    /// <summary>The route. One with ids in it is built with <see cref="Route.Of"/>.</summary>
    public abstract string RelativePath { get; }

    [Header("X-Serverkey", IsSecret = true)]
    public string? XServerKeyHeader => ServerInfo?.ServerKey;

    [Header("X-Appkey")]
    public string? XAppHeader => OrbelineAppInfo.Instance.AppKey;

    [Header("X-SDK-Version")]
    public string XSDKVersion => OrbelineAppInfo.SDKVersion;

    public ServerInfo? ServerInfo { get; private set; }
    public CancellationToken CancellationToken { get; private set; }

    /// <summary>Null means a single attempt.</summary>
    public IRetrySettings? RetrySettings { get; private set; }

    public ISessionRefreshProvider? SessionRefreshProvider { get; private set; }

    internal RequestDeclarations Declarations => RequestDeclarations.Of(GetType());

    /// <summary>Throws an argument error when something that the request needs is missing.</summary>
    public virtual void ValidateRequest()
    {
    }

    public void SetServerInfo(string? scheme, string? host, int port, string? serverKey) =>
        ServerInfo = new ServerInfo(scheme, host, port, serverKey);

    public void SetCancellationToken(CancellationToken token) => CancellationToken = token;

    public void SetRetrySettings(IRetrySettings? settings) => RetrySettings = settings;

    public void SetSessionRefreshProvider(ISessionRefreshProvider? provider) => SessionRefreshProvider = provider;

    public string GetMethod() =>
        Declarations.Method ?? throw new ArgumentNullException("HttpMethod", "Http Method is not specified in the request");

    public IEnumerable<KeyValuePair<string, string>> GetCustomHeaders() => Declarations.Headers(this, maskSecrets: false);

    /// <summary>The query pairs that have a value, percent-escaped.</summary>
    public IEnumerable<KeyValuePair<string, string>> GetQueryValues() => Declarations.QueryValues(this, maskSecrets: false);

    public object? GetBody() => Declarations.Body(this);
}

/// <summary>A request whose answer carries nothing typed.</summary>
public abstract class HttpRequestBase : HttpRequestBase<HttpResponseBase>;
