using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class WriteStorageObjectsResponse : HttpResponseBase<StorageObjectUpdateAcknowledgements>
{
    public StorageObjectUpdateAcknowledgements? Acknowledgments => Result;
}
