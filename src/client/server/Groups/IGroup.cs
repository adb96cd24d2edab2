namespace Korvane;

public interface IGroup : IApiGroup
{
    IGroupFilters? Filters { get; }
    long ResourceRequestHelpTimes { get; }
}
