namespace Orbeline.Services;

public interface IBuildChannelResult
{
    string? Target { get; }
    int ChannelType { get; }
    string? ChannelId { get; }
}
