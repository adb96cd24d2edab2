namespace Orbeline.Services;

public sealed class ServerInfoModel(Model.ServerInfo info) : IServerInfo
{
    public string? GoVersion => info.GoVersion;
}
