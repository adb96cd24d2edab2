namespace Korvane;

public interface IAddGroupUsersExclusivelyResult
{
    /// <summary>By user id, why each user who was not added was not. Null when the server did not say.</summary>
    IReadOnlyDictionary<string, string>? Errors { get; }

    bool IsUserAdded(string userId);
}
