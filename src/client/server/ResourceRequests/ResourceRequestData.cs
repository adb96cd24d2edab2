/*
 * Joins the two halves of a resource request into one flat view. Members from the details go
 * through ResourceRequestMetadata, which copes with missing details; the others go through Record,
 * which needs the request itself. A null request can be wrapped, so check IsEmpty before reading
 * those.
 */
using Orbeline.Services;
using Orbeline.Services.Model;

namespace Korvane;

public sealed class ResourceRequestData(ResourceRequest? request) : IResourceRequestData
{
    private readonly ResourceRequestMetadata _details = new(request?.Details);

    public string? ChannelId => _details.ChannelId;
    public string? MessageId => Record.MessageId;
    public string? ResourceId => _details.ResourceId;
    public string? UserId => Record.UserId;
    public IReadOnlyList<string>? HelpUserIds => _details.HelpUserIds;
    public int Amount => _details.Amount;
    public int RequestedAmount => _details.RequestedAmount;
    public bool IsClosed => Record.IsClosed;
    public DateTime? NextRequestTime => _details.NextRequestTime;
    public DateTime? CreatedAt => Record.CreatedAt;
    public DateTime? UpdatedAt => Record.UpdatedAt;

    /// <summary>
    /// Checked on each read rather than in the constructor, so that an empty answer can still be
    /// wrapped.
    /// </summary>
    private ResourceRequest Record => Answer.Present(request);

    /// <summary>Whether the answer held no request. Only the members that come from its details can be read then.</summary>
    public bool IsEmpty() => request is null;
}
