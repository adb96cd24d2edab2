namespace Orbeline.Services;

public interface IServerInfo
{
    string? GoVersion { get; }
}
