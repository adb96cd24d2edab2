using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class GetUserStorageDeclarationsResponse : HttpResponseBase<StorageDeclarationCollection>
{
    public StorageDeclarationCollection? Declarations => Result;
}
