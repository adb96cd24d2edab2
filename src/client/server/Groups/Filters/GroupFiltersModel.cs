using Orbeline.Services.Model;

namespace Korvane;

public sealed class GroupFiltersModel(GroupFilterList? slots) : IGroupFilters
{
    public const int Capacity = 5;

    public int? Filter1 => slots?.Filter1;
    public int? Filter2 => slots?.Filter2;
    public int? Filter3 => slots?.Filter3;
    public int? Filter4 => slots?.Filter4;
    public string? Filter5 => slots?.Filter5;
}
