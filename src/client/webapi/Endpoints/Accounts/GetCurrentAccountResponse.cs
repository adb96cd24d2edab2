using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class GetCurrentAccountResponse : HttpResponseBase<Account>
{
    public Account? Account => Result;

    /// <summary>An account lists its device ids, and a device id is all it takes to sign in.</summary>
    internal override bool IsSecret => true;
}
