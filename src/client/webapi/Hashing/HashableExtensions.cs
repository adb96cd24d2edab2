namespace Orbeline.Services;

public static class HashableExtensions
{
    public static bool HasHash(this IHashable hashable) => !string.IsNullOrEmpty(hashable.Hash);
}
