using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orbeline.Services.Common;
using Orbeline.Services.Requests.Http;

namespace Korvane;

/// <summary>Collects the conditions of a group search, one for each filter slot.</summary>
public sealed class GroupFiltersQuery
{
    /// <summary>The conditions by slot, in the order first set. Null until one is.</summary>
    internal OrderedDictionary<int, IFilter>? Filters { get; private set; }

    public GroupFiltersQuery SetFilter1(ComparisonOperation operation, int value) => SetFilter(1, operation, value);

    public GroupFiltersQuery SetFilter2(ComparisonOperation operation, int value) => SetFilter(2, operation, value);

    public GroupFiltersQuery SetFilter3(ComparisonOperation operation, int value) => SetFilter(3, operation, value);

    public GroupFiltersQuery SetFilter4(ComparisonOperation operation, int value) => SetFilter(4, operation, value);

    public GroupFiltersQuery SetFilter5(ComparisonOperation operation, string? value) => SetFilter(5, operation, value);

    internal GroupFiltersQuery SetFilter<T>(int id, ComparisonOperation operation, T value)
    {
        Filters ??= new(GroupFiltersModel.Capacity);
        Filters[id] = new Filter<T>(id, operation, value);
        return this;
    }

    internal IEnumerable<GetGroupsRequest.IFilterQuery>? GetOrbFilters() =>
        Filters?.Values.Select(filter => filter.GetOrbFilter());

    /// <summary>The conditions as JSON texts, as they stand when the sequence is walked.</summary>
    internal IEnumerable<string> GetSerializedFilters()
    {
        foreach (var filter in Filters?.Values ?? Enumerable.Empty<IFilter>())
        {
            yield return WireJson.Write(filter);
        }
    }

    internal interface IFilter
    {
        int Id { get; }

        JValue CreateJsonValue();
        GetGroupsRequest.IFilterQuery GetOrbFilter();
    }

    internal sealed record Filter<T>(
        [property: JsonProperty("field")] int Id,
        [property: JsonProperty("comparison")] ComparisonOperation Operation,
        [property: JsonProperty("value")] T Value) : IFilter
    {
        public JValue CreateJsonValue() => new(Value);

        public GetGroupsRequest.IFilterQuery GetOrbFilter() => new GetGroupsRequest.FilterQuery<T>(Id, (int)Operation, Value);
    }
}
