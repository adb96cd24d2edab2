using Newtonsoft.Json;

namespace Zelvo.Storages;

/// <summary>
/// The head of every saved record. A record's field names and their order are the file format, and what the cloud keeps.
/// </summary>
public abstract class StorageData
{
    // Members without an order count as -1.
    [JsonProperty(Order = -3)]
    public string? Version;

    [JsonProperty(Order = -2)]
    public long SaveNumber;

    /// <summary>Brings each stored index, count and balance into its range once the record has been read.</summary>
    public virtual void Repair(SaveRepair repair) => repair.AtLeast(ref SaveNumber, 0);
}
