using Korvane;
using Newtonsoft.Json;
using Orbeline.Services.Model;

namespace Orbeline.Client.Tests;

public sealed class GroupFilterTests
{
    public static TheoryData<GroupFiltersModifier, string?, int[]?> Modifiers => new()
    {
        { new GroupFiltersModifier(), null, null },
        { new GroupFiltersModifier().SetFilter1(3).SetFilter5("t").SetFilter1(4), """{"1":4,"5":"t"}""", null },
        { new GroupFiltersModifier().SetFilter2(7).ResetFilter2(), "{}", [2] },
        { new GroupFiltersModifier().ResetFilter3().SetFilter3(1), """{"3":1}""", [] },
        { new GroupFiltersModifier().ResetAllFilters(), null, [1, 2, 3, 4, 5] },
        { new GroupFiltersModifier().SetFilter5(null), """{"5":null}""", null },
    };

    [Theory]
    [MemberData(nameof(Modifiers))]
    public void AModifierSetsAndClearsSlots(GroupFiltersModifier modifier, string? filters, int[]? removed)
    {
        Assert.Equal(filters, modifier.GetFilters()?.ToString(Formatting.None));
        Assert.Equal(removed, modifier.GetOrbRemovedFilters());
        Assert.Equal(removed is null ? null : JsonConvert.SerializeObject(removed),
            modifier.GetRemovedFilters()?.ToString(Formatting.None));
    }

    [Fact]
    public void AQueryKeepsOneConditionASlot()
    {
        var query = new GroupFiltersQuery().SetFilter4(ComparisonOperation.Less, 1).SetFilter4(ComparisonOperation.Equal, 10)
            .SetFilter5(ComparisonOperation.NotEqual, "x");
        Assert.Equal(
            ["""{"field":4,"comparison":1,"value":10}""", """{"field":5,"comparison":2,"value":"x"}"""],
            query.GetSerializedFilters());
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("{}", true)]
    [InlineData("""{"5":""}""", false)]
    [InlineData("""{"1":0}""", false)]
    public void AGroupWithoutSlotsIsEmpty(string? slots, bool empty) =>
        Assert.Equal(empty, new GroupFiltersModel(slots is null ? null : JsonConvert.DeserializeObject<GroupFilterList>(slots))
            .IsEmpty());
}
