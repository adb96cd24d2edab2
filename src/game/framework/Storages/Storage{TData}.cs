using Newtonsoft.Json;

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

    /// <summary>A copy from elsewhere is brought into range as a file is.</summary>
    public override void Populate(string json, JsonSerializerSettings? settings = null)
    {
        JsonConvert.PopulateObject(json, Data, settings);
        Storages.LogRepair($"the copy of {Name} laid over it", Repair());
    }

    public override IReadOnlyList<string> Repair()
    {
        var repair = new SaveRepair();
        Data.Repair(repair);
        return repair.Notes;
    }
}
