using Newtonsoft.Json;
using Zelvo.Json;

namespace Zelvo.Storages;

public abstract class Storage<TData> : Storage where TData : StorageData, new()
{
    public TData Data { get; set; } = new();

    public override string? Version
    {
        get => Data.Version;
        set => Data.Version = value;
    }

    public override long SaveNumber
    {
        get => Data.SaveNumber;
        set => Data.SaveNumber = value;
    }

    public override void FromJson(string json, JsonSerializerSettings? settings = null) =>
        Data = JsonConvert.DeserializeObject<TData>(json, settings)
            ?? throw new JsonSerializationException("There is no record.");

    public override string ToJson(JsonSerializerSettings? settings = null) => JsonConvert.SerializeObject(Data, settings);

    /// <summary>
    /// A copy from elsewhere is brought into range as a file is; a list it gives as null, which the list converter keeps, is
    /// noted with the rest of the repair.
    /// </summary>
    public override void Populate(string json, JsonSerializerSettings? settings = null)
    {
        var repair = new SaveRepair();
        var reading = new JsonSerializerSettings(settings ?? new());
        reading.Converters = [.. reading.Converters.Select(converter => converter is OverwriteListConverter
            ? new OverwriteListConverter(repair.ListKept)
            : converter)];
        JsonConvert.PopulateObject(json, Data, reading);
        Storages.LogRepair($"the copy of {Name} laid over it", Repair(repair));
    }

    public override IReadOnlyList<string> Repair() => Repair(new SaveRepair());

    private IReadOnlyList<string> Repair(SaveRepair repair)
    {
        repair.NullEntries(Data);
        Data.Repair(repair);
        return repair.Notes;
    }
}
