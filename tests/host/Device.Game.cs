using Loomzy.Publisher;
using Newtonsoft.Json.Linq;

namespace Loomzy.TestHost;

partial class Device
{
    private static readonly JsonMergeSettings ArraysReplaced = new() { MergeArrayHandling = MergeArrayHandling.Replace };

    public bool IsDebug { get; set; }

    public bool SavesInBackground { get; set; }

    /// <summary>Whether a script begins in the menu or the saved level, rather than before the first frame.</summary>
    public bool WaitsForBoot { get; set; } = true;

    /// <summary>Changes the main save on disk, between runs.</summary>
    public Device GiveSave(Action<GameStorage.GameStorageData> change) =>
        GiveStorage<GameStorage>(storage => change(storage.Data));

    /// <summary>
    /// Unlocks every booster in the save, as a player who has come this far has done: no booster is then presented over the
    /// first level of the run.
    /// </summary>
    public Device GiveBoostersMet() => GiveSave(save =>
        save.Boosters =
        [
            .. Enum.GetValues<BoosterType>()
                .Where(type => type != BoosterType.None)
                .Select(type => new BoostersService.BoosterSaveItem { Type = type, Unlocked = true }),
        ]);

    /// <summary>Changes a storage on disk, between runs.</summary>
    public Device GiveStorage<T>(Action<T> change) where T : Storage, new()
    {
        var storage = ReadStorage<T>();
        change(storage);
        File.WriteAllText(PathOf($"{storage.Name}.json"), storage.ToJson());
        return this;
    }

    /// <summary>A storage as it is on disk; the defaults when there is no file.</summary>
    public T ReadStorage<T>() where T : Storage, new()
    {
        var storage = new T();
        var path = PathOf($"{storage.Name}.json");
        if (File.Exists(path))
            storage.FromJson(File.ReadAllText(path), Storages.ReadSettings);
        return storage;
    }

    /// <summary>
    /// Has the publisher send the shipped balance with these changes: <c>{ "Lives": { "MaxLivesCount": 3 } }</c>.
    /// </summary>
    public Device GiveRemoteConfig(string changes) => GiveRemote(nameof(PlivetGameConfig.RemoteConfigData), "Data", changes);

    /// <summary>Has the publisher send the shipped level order with these changes.</summary>
    public Device GiveRemoteLevels(string changes) => GiveRemote(nameof(PlivetGameConfig.LevelsData), "Levels", changes);

    private Device GiveRemote(string member, string shippedMember, string changes)
    {
        var path = PathOf(RemoteConfigFile.FileName);
        var file = File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : [];
        file[member] ??= JObject.Parse(File.ReadAllText(Path.Combine(AssetFolder, "config", "RemoteConfig.json")))[shippedMember];
        ((JObject)file[member]!).Merge(JObject.Parse(changes), ArraysReplaced);
        File.WriteAllText(path, file.ToString());
        return this;
    }
}
