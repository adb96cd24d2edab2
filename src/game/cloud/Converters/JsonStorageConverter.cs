using StorageObject = CloudSDK.Storage.StorageObject;

namespace Loomzy.Cloud;

/// <summary>One cloud object per storage, keyed "Data", holding the whole JSON.</summary>
public sealed class JsonStorageConverter : IStorageConverter
{
    public const string COLLECTION_KEY = "Data";

    public StorageObject[] Serialize(Storage storage) =>
        [new StorageObject(storage.Name, COLLECTION_KEY, storage.ToJson(CloudJsonUtils.SerializeSettings), null)];

    /// <summary>Fills from the first object of the storage's collection keyed "Data" with a value; false when there is none.</summary>
    public bool Fill(Storage storage, StorageObject[] storageObjects)
    {
        foreach (var item in storageObjects)
        {
            if (string.Equals(item.Colletion, storage.Name, StringComparison.Ordinal)
                && string.Equals(item.Key, COLLECTION_KEY, StringComparison.Ordinal) && !string.IsNullOrEmpty(item.Value))
            {
                storage.Populate(item.Value, CloudJsonUtils.PopulateSettings);
                return true;
            }
        }
        return false;
    }
}
