/*
 * Gives a route handler its input as checked values: path segments, query text, flags, numbers and
 * the JSON body, with a Refusal of status 400 for what is malformed.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Loomzy.LocalServer;

/// <summary>A request that has passed the gate, with its body read.</summary>
internal sealed class Call(HttpRequest request, byte[] body, string? userId)
{
    /// <summary>
    /// Not a Refusal, so Router answers 500: asking for a user where the gate gave none is the
    /// server's own error.
    /// </summary>
    public string UserId => userId ?? throw new InvalidOperationException("This route takes no session.");

    public string Segment(string name) => Check.Text(request.RouteValues[name] as string, name);

    public string? Query(string name) => Check.OptionalText(request.Query[name].FirstOrDefault(), name);

    public bool? Flag(string name) => Query(name) switch
    {
        null => null,
        var text when bool.TryParse(text, out var flag) => flag,
        _ => throw Refusal.Invalid($"'{name}' must be true or false."),
    };

    /// <summary>
    /// One number per occurrence: version=1&amp;version=2 gives [1, 2], and an absent parameter an
    /// empty list.
    /// </summary>
    public List<int> Numbers(string name) =>
    [
        .. request.Query[name].Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusal.Invalid($"'{name}' must be a whole number.")),
    ];

    /// <summary>The body as JSON, whatever its content type: clients send none.</summary>
    public T Body<T>()
        where T : class
    {
        try
        {
            // JSON null deserialises to null, which Present refuses; an empty body throws
            // JsonException.
            return Check.Present(JsonSerializer.Deserialize<T>(body, Wire.Json), "body");
        }
        catch (JsonException)
        {
            throw Refusal.Invalid("The body is not the JSON that this route takes.");
        }
    }
}
