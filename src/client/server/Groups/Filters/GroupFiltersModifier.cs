using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvane;

/// <summary>
/// Collects the filter slots to set and to clear when a group is created or updated. The last word on a slot holds.
/// </summary>
public sealed class GroupFiltersModifier
{
    // Each stays null until its first use: a request leaves out a null, but sends an empty one.
    private OrderedDictionary<int, IFilter>? _filters;
    private SortedSet<int>? _removed;

    public GroupFiltersModifier SetFilter1(int value) => SetFilter(1, value);

    public GroupFiltersModifier SetFilter2(int value) => SetFilter(2, value);

    public GroupFiltersModifier SetFilter3(int value) => SetFilter(3, value);

    public GroupFiltersModifier SetFilter4(int value) => SetFilter(4, value);

    public GroupFiltersModifier SetFilter5(string? value) => SetFilter(5, value);

    public GroupFiltersModifier ResetFilter1() => ResetFilter(1);

    public GroupFiltersModifier ResetFilter2() => ResetFilter(2);

    public GroupFiltersModifier ResetFilter3() => ResetFilter(3);

    public GroupFiltersModifier ResetFilter4() => ResetFilter(4);

    public GroupFiltersModifier ResetFilter5() => ResetFilter(5);

    public GroupFiltersModifier ResetAllFilters() => ResetFilter1().ResetFilter2().ResetFilter3().ResetFilter4().ResetFilter5();

    internal JObject? GetFilters() => _filters is null ? null : new JObject(_filters.Values.Select(ToProperty));

    internal JArray? GetRemovedFilters() => _removed is null ? null : new JArray(_removed);

    internal List<int>? GetOrbRemovedFilters() => _removed?.ToList();

    private GroupFiltersModifier SetFilter<T>(int id, T value)
    {
        _removed?.Remove(id);
        _filters ??= new(GroupFiltersModel.Capacity);
        _filters[id] = new Filter<T>(id, value);
        return this;
    }

    private GroupFiltersModifier ResetFilter(int id)
    {
        _filters?.Remove(id);
        _removed ??= [];
        _removed.Add(id);
        return this;
    }

    private static JProperty ToProperty(IFilter filter) =>
        new(filter.Id.ToString(CultureInfo.InvariantCulture), filter.CreateJsonValue());

    private interface IFilter
    {
        int Id { get; }

        JValue CreateJsonValue();
    }

    private sealed record Filter<T>(
        [property: JsonProperty("field")] int Id,
        [property: JsonProperty("value")] T Value) : IFilter
    {
        public JValue CreateJsonValue() => new(Value);
    }
}
