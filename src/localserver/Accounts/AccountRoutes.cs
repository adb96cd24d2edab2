namespace Loomzy.LocalServer;

/// <summary>Reading and updating the caller's own account.</summary>
internal sealed class AccountRoutes(Database database, TimeProvider clock)
{
    private const string Route = "/v2/account";
    private const string SelectIdentities = "SELECT id FROM identities WHERE user_id = @1 AND kind = @2 ORDER BY rowid";

    public void Map(Router router)
    {
        router.Map(HttpMethod.Get, Route, Read, Access.Session);
        router.Map(HttpMethod.Put, Route, Update);
    }

    // Clients parse the metadata text, so it is an empty object rather than absent.
    private object Read(Call call) => database.Transact(sql => new
    {
        User = sql.Rows("SELECT *, '{}' AS metadata FROM users WHERE id = @1", call.UserId).Single(),
        Devices = sql.Rows(SelectIdentities, call.UserId, SignInRoutes.DeviceKind),
        CustomId = sql.Text(SelectIdentities, call.UserId, SignInRoutes.CustomKind),
        Wallet = "{}",
    });

    /// <summary>A field that is left out keeps its value, and so does a name that is empty once cleaned.</summary>
    private object Update(Call call)
    {
        var profile = call.Body<Profile>();
        database.Transact(sql => sql.Execute(
            """
            UPDATE users SET username = coalesce(nullif(@2, ''), username), display_name = coalesce(@3, display_name),
                avatar_url = coalesce(@4, avatar_url), lang_tag = coalesce(@5, lang_tag), location = coalesce(@6, location),
                timezone = coalesce(@7, timezone), update_time = @8
            WHERE id = @1
            """,
            call.UserId,
            Names.Clean(Check.OptionalText(profile.Username, "username")),
            Names.Clean(Check.OptionalText(profile.DisplayName, "display_name")),
            Check.OptionalText(profile.AvatarUrl, "avatar_url"),
            Check.OptionalText(profile.LangTag, "lang_tag"),
            Check.OptionalText(profile.Location, "location"),
            Check.OptionalText(profile.Timezone, "timezone"),
            clock.Timestamp()));
        return Wire.Done;
    }

    private sealed record Profile(
        string? Username, string? DisplayName, string? AvatarUrl, string? LangTag, string? Location, string? Timezone);
}
