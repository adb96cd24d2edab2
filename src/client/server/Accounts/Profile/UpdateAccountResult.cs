using Orbeline.Services.Model;

namespace Orbeline.Services;

public sealed class UpdateAccountResult(UpdateCurrentAccountResult result) : IUpdateAccountResult
{
    public string? AvatarUrl => result.AvatarUrl;
    public string? DisplayName => result.DisplayName;
    public string? LangTag => result.LangTag;
    public string? Location => result.Location;
    public string? Timezone => result.Timezone;
    public string? Username => result.Username;
    public long? Rating => result.Rating;
}
