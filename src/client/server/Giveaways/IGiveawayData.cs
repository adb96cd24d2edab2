namespace Korvane;

/// <summary>A reward that a player has put up for the members of a group to claim.</summary>
public interface IGiveawayData
{
    string? MessageId { get; }
    string? UserId { get; }
    bool IsClosed { get; }
    DateTime? CreatedAt { get; }
    DateTime? UpdatedAt { get; }
    IGiveawayMetadata? Metadata { get; }
}
