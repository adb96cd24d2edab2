namespace Korvane;

public static class GroupFiltersExtensions
{
    public static bool IsEmpty(this IGroupFilters filters) =>
        (filters.Filter1 ?? filters.Filter2 ?? filters.Filter3 ?? filters.Filter4) is null && filters.Filter5 is null;
}
