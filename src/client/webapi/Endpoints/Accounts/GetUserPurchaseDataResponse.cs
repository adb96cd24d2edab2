using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class GetUserPurchaseDataResponse : HttpResponseBase<UserPurchaseData>
{
    public UserPurchaseData? UserPurchaseData => Result;
}
