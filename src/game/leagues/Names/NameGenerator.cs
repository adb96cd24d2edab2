using System.Globalization;

namespace Loomzy.Leagues;

/// <summary>Display names for bots, placeholder rows and racers, and the default name of a new player.</summary>
public static class NameGenerator
{
    private const string DefaultNames = "names";
    private const float DefaultNameChance = 0.05f;
    private const int LowestNumber = 10000;
    private const int NumberBound = 99999;

    private static readonly Dictionary<string, Names> Loaded = [];

    /// <summary>A name from the lists of that resource that is none of <paramref name="except"/>.</summary>
    public static string RandomName(bool addLastName, string? names, IEnumerable<string?>? except)
    {
        var lists = Load(string.IsNullOrEmpty(names) ? DefaultNames : names);
        var excluded = except?.ToHashSet(StringComparer.Ordinal) ?? [];
        if (Rng.Value <= DefaultNameChance && RandomDefaultName() is var player && !excluded.Contains(player))
            return player;
        var list = Rng.Value < 0.5f ? lists.boys : lists.girls;
        var candidates = list.Where(name => !excluded.Contains(name)).ToArray();
        if (candidates.Length == 0)
        {
            Log.Error("No available names!");
            return lists.boys[0];
        }
        var name = candidates[Rng.Range(0, candidates.Length)];
        return addLastName && lists.last.Length > 0 ? name + " " + lists.last[Rng.Range(0, lists.last.Length)] : name;
    }

    public static string RandomDefaultName() =>
        "Player" + Rng.Range(LowestNumber, NumberBound).ToString(CultureInfo.InvariantCulture);

    /// <summary>Every name of a resource, for whoever must check them all.</summary>
    public static IEnumerable<string> AllNames(string names)
    {
        var lists = Load(names);
        return lists.boys.Concat(lists.girls).Concat(lists.last);
    }

    private static Names Load(string resource)
    {
        if (!Loaded.TryGetValue(resource, out var names))
            Loaded[resource] = names = Assets.ReadJson<Names>($"words/{resource}.json");
        return names;
    }

    /// <summary>The lists of one name resource.</summary>
    public sealed class Names
    {
        public string[] boys = [];
        public string[] girls = [];
        public string[] last = [];
    }
}
