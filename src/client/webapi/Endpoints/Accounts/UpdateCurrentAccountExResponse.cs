using Orbeline.Services.Model;
using Orbeline.Services.Responses.Http;

namespace Orbeline.Services.Requests.Http;

public sealed class UpdateCurrentAccountExResponse : HttpResponseBase<User>;
