/*
 * Reads request details that may be missing: texts, lists and times are then null, and amounts 0.
 * A 0 therefore does not tell missing details from a real zero.
 */
using Orbeline.Services.Model;

namespace Korvane;

internal sealed class ResourceRequestMetadata(ResourceRequestDetails? details)
{
    public string? ChannelId => details?.ChannelId;
    public string? ResourceId => details?.ResourceId;
    public IReadOnlyList<string>? HelpUserIds => details?.HelpUserIds;
    public int Amount => details?.Amount ?? 0;
    public int RequestedAmount => details?.RequestedAmount ?? 0;
    public DateTime? NextRequestTime => details?.NextRequestTime;
}
