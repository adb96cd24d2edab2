namespace Orbeline.Services;

public interface IUpdateAccountResult
{
    string? AvatarUrl { get; }
    string? DisplayName { get; }
    string? LangTag { get; }
    string? Location { get; }
    string? Timezone { get; }
    string? Username { get; }
    long? Rating { get; }
}
