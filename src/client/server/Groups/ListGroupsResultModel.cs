using Orbeline.Services;
using Orbeline.Services.Model;

namespace Korvane;

public sealed class ListGroupsResultModel(GetGroupsResult page) : IListGroupsResult
{
    public IReadOnlyList<IGroup> Groups { get; } = Answer.Map(page.Groups, group => new GroupModel(group));
    public string? Cursor => page.Cursor;
}
