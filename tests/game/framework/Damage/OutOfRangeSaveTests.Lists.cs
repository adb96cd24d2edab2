using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using static Loomzy.Game.Tests.Economy.EconomyMoves;

namespace Loomzy.Game.Tests.Damage;

partial class OutOfRangeSaveTests
{
    /// <summary>Marks a step through a list's entries in the names of the cases.</summary>
    private const string Entries = "[]";

    private static readonly DefaultContractResolver Contracts = new();

    /// <summary>Every list of every save, at any depth, by the fields that lead to it: <c>Leagues[].LeagueLeaderboard.Records</c>.</summary>
    public static TheoryData<string, string> EveryList
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var (file, fresh) in Saves)
            {
                foreach (var list in ListsOf(RecordType(fresh()), "", []))
                    cases.Add(file, list);
            }
            return cases;
        }
    }

    // Each list of a save with a null among its entries, and in a record made for it where the save has none: the game starts
    // on it, plays a level and saves, and what it saved holds no null, so that the next start repairs nothing.
    [Theory]
    [MemberData(nameof(EveryList))]
    public void A_null_in_any_list_of_a_save_is_dropped_and_leaves_a_game_that_plays_and_keeps_its_win(string file, string list)
    {
        using var device = DeviceAt(MenuLevel).GiveSave(save => save.Boosters[0].Count = 3);
        device.Play(game => game.RunFor(2));
        var path = device.PathOf(file);
        var fresh = Saves[file]();
        var record = JObject.Parse(File.Exists(path) ? File.ReadAllText(path) : fresh.ToJson());
        foreach (var entries in ListsAt(record, RecordType(fresh), list.Split('.')))
            entries.Add(JValue.CreateNull());
        File.WriteAllText(path, record.ToString());
        device.ExpectedErrors.Add(Repaired);

        device.Play(game =>
        {
            var repair = Assert.Single(game.LogEntries, entry => entry.Message.Contains(Repaired)).Message;
            Assert.Contains(list.Split('.')[^1].Replace(Entries, ""), repair);
            game.PutAwayPopups();
            game.StartBoard();
            WinsALevel(game);
        });

        device.ExpectedErrors.Clear();
        device.Play(game => Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains(Repaired)));
    }

    private static Type RecordType(Storage storage) => storage.GetType().GetProperty("Data")!.PropertyType;

    private static IEnumerable<string> ListsOf(Type type, string path, HashSet<Type> walked)
    {
        if (Contracts.ResolveContract(type) is not JsonObjectContract record || !walked.Add(type))
            yield break;
        foreach (var field in record.Properties.Where(field => !field.Ignored))
        {
            var name = $"{path}{field.PropertyName}";
            var contract = Contracts.ResolveContract(field.PropertyType!);
            if (contract is JsonArrayContract { CollectionItemType: { } entry })
            {
                yield return name;
                foreach (var inner in ListsOf(entry, $"{name}{Entries}.", walked))
                    yield return inner;
            }
            else
            {
                foreach (var inner in ListsOf(field.PropertyType!, $"{name}.", walked))
                    yield return inner;
            }
        }
        walked.Remove(type);
    }

    /// <summary>The lists the names lead to, with a fresh record made on the way wherever the save holds none.</summary>
    private static IEnumerable<JArray> ListsAt(JObject record, Type type, string[] names)
    {
        var name = names[0].Replace(Entries, "");
        var field = ((JsonObjectContract)Contracts.ResolveContract(type)).Properties[name]!;
        var fieldType = field.PropertyType!;
        if (names.Length == 1)
        {
            if (record[name] is not JArray)
                record[name] = new JArray();
            yield return (JArray)record[name]!;
            yield break;
        }
        if (Contracts.ResolveContract(fieldType) is not JsonArrayContract { CollectionItemType: { } entryType })
        {
            if (record[name] is not JObject)
                record[name] = JObject.FromObject(Activator.CreateInstance(fieldType)!);
            foreach (var inner in ListsAt((JObject)record[name]!, fieldType, names[1..]))
                yield return inner;
            yield break;
        }
        if (record[name] is not JArray { Count: > 0 })
            record[name] = new JArray(JObject.FromObject(Activator.CreateInstance(entryType)!));
        foreach (var entry in ((JArray)record[name]!).OfType<JObject>().ToList())
        {
            foreach (var inner in ListsAt(entry, entryType, names[1..]))
                yield return inner;
        }
    }
}
