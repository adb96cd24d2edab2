using CloudSDK.Storage.Extensions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using StorageObject = CloudSDK.Storage.StorageObject;

namespace Loomzy.Cloud;

/// <summary>One cloud object per top-level property, keyed by the property's name, its value as compact JSON.</summary>
public sealed class DefaultStorageConverter : IStorageConverter
{
    public StorageObject[] Serialize(Storage storage)
    {
        var objects = new List<StorageObject>();
        try
        {
            foreach (var property in JObject.Parse(storage.ToJson(CloudJsonUtils.SerializeSettings)).Properties())
                objects.Add(new StorageObject(storage.Name, property.Name, property.Value.ToString(Formatting.None), null));
        }
        catch (JsonException exception)
        {
            Log.Error($"CloudSDK {storage.Name} has no cloud copy: {exception.Message}");
        }
        return [.. objects];
    }

    /// <summary>A key the objects lack keeps the storage's value.</summary>
    public bool Fill(Storage storage, StorageObject[] storageObjects)
    {
        storage.Populate(StorageExtensions.GetValuesJson(storageObjects), CloudJsonUtils.PopulateSettings);
        return true;
    }
}
