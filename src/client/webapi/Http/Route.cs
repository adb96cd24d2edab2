using System.Globalization;

namespace Orbeline.Services.Requests.Http;

internal static class Route
{
    /// <summary>
    /// Builds a route in which every interpolated id is exactly one segment, so that no id can send the player's token to
    /// another route.
    /// </summary>
    public static string Of(FormattableString route) =>
        string.Format(CultureInfo.InvariantCulture, route.Format, [.. route.GetArguments().Select(Segment)]);

    private static string Segment(object? id) => id is "." or ".."
        ? throw new ArgumentException($"\"{id}\" cannot be an id in a route.")
        : Uri.EscapeDataString(id?.ToString() ?? "");
}
