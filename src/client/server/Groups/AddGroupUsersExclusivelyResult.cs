namespace Korvane;

public sealed class AddGroupUsersExclusivelyResult(IReadOnlyDictionary<string, string>? errors) : IAddGroupUsersExclusivelyResult
{
    public IReadOnlyDictionary<string, string>? Errors => errors;

    public bool IsUserAdded(string userId) => errors is not null && !errors.ContainsKey(userId);
}
