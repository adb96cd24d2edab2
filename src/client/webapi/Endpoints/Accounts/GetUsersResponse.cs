using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class GetUsersResponse : HttpResponseBase<UserCollection>
{
    public UserCollection? Users => Result;
}
