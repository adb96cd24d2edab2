/*
 * Wraps a group's resource requests for reading.
 */
using Orbeline.Services.Model;

namespace Korvane;

public sealed class ResorceRequestList(List<ResourceRequest> requests) : IResourceRequestList
{
    /// <summary>
    /// Built once, at construction, so later changes to the source list do not show. Null entries
    /// and entries without details are skipped.
    /// </summary>
    public IReadOnlyList<IResourceRequestData> RequestList { get; } =
        [.. requests.Where(request => request?.Details is not null).Select(request => new ResourceRequestData(request))];
}
