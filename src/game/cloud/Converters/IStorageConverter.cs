using StorageObject = CloudSDK.Storage.StorageObject;

namespace Loomzy.Cloud;

/// <summary>Turns a local storage into cloud objects and back, and decides which of two copies wins.</summary>
public interface IStorageConverter
{
    StorageObject[] Serialize(Storage storage);

    /// <summary>Fills the storage from the objects, then saves it.</summary>
    /// <exception cref="Newtonsoft.Json.JsonException">A value does not form JSON, or does not fit the record.</exception>
    void ApplyToStorage(Storage storage, StorageObject[] storageObjects)
    {
        if (Fill(storage, storageObjects))
            Storages.SaveStorage(storage);
    }

    /// <summary>Fills the storage without saving it; false when the objects held nothing for it.</summary>
    bool Fill(Storage storage, StorageObject[] storageObjects);

    /// <summary>Equal save numbers let the fetched copy win.</summary>
    bool IsApplyRemote(Storage fetchStorage, Storage localStorage) => fetchStorage.SaveNumber >= localStorage.SaveNumber;
}
