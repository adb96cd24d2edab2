namespace Orbeline.Services.Responses.Http;

/// <summary>Tells, by user id, why each user who was not added was not.</summary>
public sealed class AddGroupUsersExclusiveResponse : HttpResponseBase<Dictionary<string, string>>
{
    public Dictionary<string, string>? Errors => Result;
}
