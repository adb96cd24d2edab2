/*
 * Carries an account's data as a plain value: the constructor copies each argument into a mutable
 * field as given, and default(User) leaves the texts null. As a struct it is copied on assignment,
 * so setting a field on one copy does not reach the others.
 */
namespace CloudSDK.Profile;

/// <summary>The user record of an account. Times stay in the server's text form.</summary>
public struct User(
    string? appleId, string? avatarUrl, string? createTime, string? displayName, int edgeCount, string? facebookId,
    string? facebookInstantGameId, string? gamecenterId, string? googleId, string? id, string? langTag, string? location,
    MetaData metadata, bool online, string? steamId, string? timezone, string? updateTime, string? username, long rating)
{
    public string? AppleId = appleId;
    public string? AvatarUrl = avatarUrl;
    public string? CreateTime = createTime;
    /// <summary>
    /// Null when the account has none; LevelsRaceService.PlayerName turns that into an empty name,
    /// read afresh at each call.
    /// </summary>
    public string? DisplayName = displayName;
    public int EdgeCount = edgeCount;
    public string? FacebookId = facebookId;
    public string? FacebookInstantGameId = facebookInstantGameId;
    public string? GamecenterId = gamecenterId;
    public string? GoogleId = googleId;

    /// <summary>The game-server user id.</summary>
    public string? Id = id;

    public string? LangTag = langTag;
    public string? Location = location;
    public MetaData Metadata = metadata;
    public bool Online = online;
    public string? SteamId = steamId;
    public string? Timezone = timezone;
    public string? UpdateTime = updateTime;
    public string? Username = username;
    public long Rating = rating;
}
