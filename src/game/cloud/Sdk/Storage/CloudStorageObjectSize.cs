using Loomzy.Cloud;

namespace CloudSDK.Storage;

public static class CloudStorageObjectSize
{
    /// <summary>An estimate in bytes: two per UTF-16 unit of the four texts, an absent one counting 0.</summary>
    public static int Size(this CloudStorageObject item) =>
        2 * ((item.Colletion?.Length ?? 0) + (item.Key?.Length ?? 0) + (item.Value?.Length ?? 0) + (item.Version?.Length ?? 0));
}
