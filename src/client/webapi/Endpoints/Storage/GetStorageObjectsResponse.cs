using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class GetStorageObjectsResponse : HttpResponseBase<StorageObjectCollection>
{
    public StorageObjectCollection? Objects => Result;
}
