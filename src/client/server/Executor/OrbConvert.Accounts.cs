using System.Diagnostics.CodeAnalysis;
using Korvane;
using Orbeline.Services.Model;

namespace KorvaneExtensions;

public static partial class OrbConvert
{
    [return: NotNullIfNotNull(nameof(source))]
    public static ApiAccount? ToKorvaneAccount(this Account? source) => source is null ? null : new()
    {
        CustomId = source.CustomId,
        Devices = ConvertAll(source.Devices, ToKorvaneAccountDevice),
        DisableTime = source.DisableTime,
        Email = source.Email,
        User = source.User.ToKorvaneUser(),
        VerifyTime = source.VerifyTime,
        Wallet = source.Wallet,
    };

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiAccountDevice? ToKorvaneAccountDevice(this AccountDevice? source) => source is null ? null : new()
    {
        Id = source.Id,
        Vars = source.Vars,
    };

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiUser? ToKorvaneUser(this User? source) => source is null ? null : new()
    {
        AppleId = source.AppleId,
        AvatarUrl = source.AvatarUrl,
        CreateTime = source.CreateTime,
        DisplayName = source.DisplayName,
        EdgeCount = source.EdgeCount,
        FacebookId = source.FacebookId,
        FacebookInstantGameId = source.FacebookInstantGameId,
        GamecenterId = source.GameCenterId,
        GoogleId = source.GoogleId,
        Id = source.Id,
        LangTag = source.LangTag,
        Location = source.Location,
        Metadata = source.Metadata,
        Online = source.Online,
        SteamId = source.SteamId,
        Timezone = source.Timezone,
        UpdateTime = source.UpdateTime,
        Username = source.Username,
        Rating = source.Rating,
        Level = source.Level,
        ResorceRequestHelpCount = source.ResorceRequestHelpCount,
    };

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiUsers? ToKorvaneUsers(this UserCollection? source) => source is null ? null : new()
    {
        Users = ConvertAll(source.Users, ToKorvaneUser),
    };
}
