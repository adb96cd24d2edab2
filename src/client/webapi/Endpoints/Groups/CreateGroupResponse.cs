using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class CreateGroupResponse : HttpResponseBase<Group>
{
    public Group? Group => Result;
}
