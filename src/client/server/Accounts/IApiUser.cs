namespace Korvane;

/// <summary>A player. <see cref="Metadata"/> is JSON text.</summary>
public interface IApiUser
{
    string? AppleId { get; }
    string? AvatarUrl { get; }
    string? CreateTime { get; }
    string? DisplayName { get; }
    int EdgeCount { get; }
    string? FacebookId { get; }
    string? FacebookInstantGameId { get; }
    string? GamecenterId { get; }
    string? GoogleId { get; }
    string? Id { get; }
    string? LangTag { get; }
    string? Location { get; }
    string? Metadata { get; }
    bool Online { get; }
    string? SteamId { get; }
    string? Timezone { get; }
    string? UpdateTime { get; }
    string? Username { get; }
    long Rating { get; }
}
