/*
 * Exposes a set of resource requests as a read-only list.
 */
namespace Korvane;

public interface IResourceRequestList
{
    IReadOnlyList<IResourceRequestData> RequestList { get; }
}
