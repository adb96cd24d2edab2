namespace Korvane;

/// <summary>A player's plea to a group for lives or another resource.</summary>
public interface IResourceRequestData
{
    string? ChannelId { get; }
    string? MessageId { get; }
    string? ResourceId { get; }
    string? UserId { get; }
    IReadOnlyList<string>? HelpUserIds { get; }
    int Amount { get; }
    int RequestedAmount { get; }
    bool IsClosed { get; }
    DateTime? NextRequestTime { get; }
    DateTime? CreatedAt { get; }
    DateTime? UpdatedAt { get; }
}
