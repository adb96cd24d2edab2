using Newtonsoft.Json;
using Orbeline.Services.Model;

namespace Orbeline.Services;

/// <summary>A player as the web API returns one.</summary>
public sealed class ApiUser(User user) : Korvane.IApiUser
{
    private readonly PayloadCache _metadata = new();

    public string? AppleId => user.AppleId;
    public string? AvatarUrl => user.AvatarUrl;
    public string? CreateTime => user.CreateTime;
    public string? DisplayName => user.DisplayName;
    public int EdgeCount => user.EdgeCount;
    public string? FacebookId => user.FacebookId;
    public string? FacebookInstantGameId => user.FacebookInstantGameId;
    public string? GamecenterId => user.GameCenterId;
    public string? GoogleId => user.GoogleId;
    public string? Id => user.Id;
    public string? LangTag => user.LangTag;
    public string? Location => user.Location;
    public string? Metadata => user.Metadata;
    public bool Online => user.Online;
    public string? SteamId => user.SteamId;
    public string? Timezone => user.Timezone;
    public string? UpdateTime => user.UpdateTime;
    public string? Username => user.Username;
    public long Rating => user.Rating;
    public long Level => user.Level;
    public Dictionary<string, int>? ResorceRequestHelpCount => user.ResorceRequestHelpCount;

    public T? GetDeserializedMetadata<T>(JsonSerializerSettings? settings = null) => _metadata.Parse<T>(Metadata, settings);

    public override string ToString() => string.Join(
        ", ",
        $"AppleId: {AppleId}, AvatarUrl: {AvatarUrl}, CreateTime: {CreateTime}",
        $"DisplayName: {DisplayName}, EdgeCount: {EdgeCount}, FacebookId: {FacebookId}",
        $"FacebookInstantGameId: {FacebookInstantGameId}, GamecenterId: {GamecenterId}, GoogleId: {GoogleId}",
        $"Id: {Id}, LangTag: {LangTag}, Location: {Location}",
        $"Metadata: {Metadata}, Online: {Online}, SteamId: {SteamId}",
        $"Timezone: {Timezone}, UpdateTime: {UpdateTime}, Username: {Username}",
        $"Rating: {Rating}, Level: {Level}",
        $"ResorceRequestHelpCount: [{string.Join(", ", ResorceRequestHelpCount ?? [])}]");
}
