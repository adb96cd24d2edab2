using System.Text.RegularExpressions;
using Orbeline.Services.Common;
using Orbeline.Services.Requests.Http;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Http;

/// <summary>Turns the declarations of a request into an HTTP message.</summary>
public static partial class HttpRequestParser
{
    private const string StandardRoutePrefix = "v2";

    /// <summary>Whatever may not stand in a path, short of a percent sign that already begins an escape.</summary>
    [GeneratedRegex(@"[^A-Za-z0-9\-._~:/\[\]@!$&'()*+,;=%]+|%(?![0-9A-Fa-f]{2})")]
    private static partial Regex UnsafeInPath { get; }

    public static IHttpRequestMessage ParseRequest<T>(HttpRequestBase<T> request)
        where T : HttpResponseBase, new()
    {
        var server = Require.Value(request.ServerInfo);
        var origin = new UriBuilder(server.Scheme, server.Host, server.Port).Uri.GetLeftPart(UriPartial.Authority);
        var path = EscapePath(ConvertToAppRelativePath(request.RelativePath));
        var message = new OrbHttpRequestMessage
        {
            RequestUri = new Uri($"{origin}/{path}{WriteQuery(request.GetQueryValues())}"),
            Method = request.GetMethod(),
        };
        foreach (var header in request.GetCustomHeaders())
        {
            message.Headers.Add(header);
        }

        if (request.GetBody() is { } body)
        {
            message.Body = WireJson.Write(body);
        }

        return message;
    }

    /// <summary>The server's standard routes go as they are, the publisher's below the app key.</summary>
    public static string ConvertToAppRelativePath(string relativePath)
    {
        var path = relativePath.Trim('/');
        return path.StartsWith(StandardRoutePrefix, StringComparison.Ordinal)
            ? path
            : $"api/{OrbelineAppInfo.Instance.AppKey}/{path}";
    }

    internal static string WriteQuery(IEnumerable<KeyValuePair<string, string>> escapedPairs)
    {
        var query = string.Join('&', escapedPairs.Select(pair => $"{pair.Key}={pair.Value}"));
        return query.Length == 0 ? "" : $"?{query}";
    }

    private static string EscapePath(string path) =>
        UnsafeInPath.Replace(path.Replace('\\', '/'), match => Uri.EscapeDataString(match.Value));
}
