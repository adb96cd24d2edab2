/*
 * Hands the checked input back, or throws a Refusal that Router answers with status 400, so
 * callers can check a value where they use it.
 */
namespace Loomzy.LocalServer;

/// <summary>Refuses input that is missing or oversized.</summary>
internal static class Check
{
    private const int LongestText = 512;

    /// <summary>
    /// An empty string counts as missing here; OptionalText lets it and null through.
    /// </summary>
    public static string Text(string? text, string name) =>
        OptionalText(text, name) is { Length: > 0 } given ? given : throw Refusal.Invalid($"'{name}' is required.");

    /// <summary>
    /// 512 characters pass, 513 do not.
    /// </summary>
    public static string? OptionalText(string? text, string name) =>
        text is { Length: > LongestText } ? throw Refusal.Invalid($"'{name}' is too long.") : text;

    public static T Present<T>(T? value, string name)
        where T : class =>
        value ?? throw Refusal.Invalid($"'{name}' is required.");

    public static List<T> Items<T>(List<T?>? items, string name)
        where T : class =>
        [.. Present(items, name).Select(item => item ?? throw Refusal.Invalid($"'{name}' holds an empty entry."))];
}
