using Orbeline.Services.Common;

namespace Orbeline.Services;

internal static class ContentHash
{
    /// <summary>
    /// Hashes a list and then each of its items, as JSON written anew, so the server's member order does not matter.
    /// </summary>
    /// <returns>The hash of the list, which does not depend on the hashes given to the items.</returns>
    public static string OfList<T>(List<T>? items, Action<T, string> setHash)
    {
        var listHash = Of(items);
        foreach (var item in items?.Where(item => item is not null) ?? [])
        {
            setHash(item, Of(item));
        }

        return listHash;
    }

    private static string Of(object? content) => OrbUtil.CalculateHash(WireJson.Write(content));
}
