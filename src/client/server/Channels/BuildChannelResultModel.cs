using Orbeline.Services.Model;

namespace Orbeline.Services;

public sealed class BuildChannelResultModel(BuildChannelResult? result) : IBuildChannelResult
{
    public string? Target => Record.Target;
    public int ChannelType => Record.ChannelType;
    public string? ChannelId => Record.ChannelId;

    private BuildChannelResult Record => Answer.Present(result);
}
