using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Loomzy.LocalServer;

/// <summary>How values are written on the wire.</summary>
internal static class Wire
{
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>The answer of a route that has nothing to tell.</summary>
    public static readonly object Done = new();

    public static string Timestamp(this TimeProvider clock) =>
        clock.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
}
