using Newtonsoft.Json;

namespace Zelvo.Storages;

/// <summary>One record of the player's state, kept whole in a JSON file named after the storage's class.</summary>
public abstract class Storage
{
    public string Name => GetType().Name;

    /// <summary>The app's version at the last write.</summary>
    public abstract string? Version { get; set; }

    /// <summary>Grows with every write, so of two copies the newer has the larger number.</summary>
    public abstract long SaveNumber { get; set; }

    /// <summary>Replaces the record; it is left alone when the text cannot be read.</summary>
    public abstract void FromJson(string json, JsonSerializerSettings? settings = null);

    public abstract string ToJson(JsonSerializerSettings? settings = null);

    /// <summary>Overwrites the fields that occur in the text, and keeps the others.</summary>
    public abstract void Populate(string json, JsonSerializerSettings? settings = null);

    /// <summary>Brings the record's numbers into range; what it changed, one note for each.</summary>
    public abstract IReadOnlyList<string> Repair();
}
