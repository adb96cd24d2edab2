namespace Loomzy.LocalServer;

/// <summary>Signing in with a device id or a custom id, linking such an id to an account, and refreshing a session.</summary>
internal sealed class SignInRoutes(Database database, Tokens tokens, TimeProvider clock)
{
    public const string DeviceKind = "device";
    public const string CustomKind = "custom";

    private const int GeneratedNameDigits = 6;

    public void Map(Router router)
    {
        foreach (var kind in new[] { DeviceKind, CustomKind })
        {
            router.Map(HttpMethod.Post, $"/v2/account/authenticate/{kind}", call => SignIn(call, kind), Access.ServerKey);
            router.Map(HttpMethod.Post, $"/v2/account/link/{kind}", call => Link(call, kind));
        }

        router.Map(HttpMethod.Post, "/v2/account/session/refresh", Refresh, Access.ServerKey);
    }

    private static string IdOf(Call call) => Check.Text(call.Body<IdentityBody>().Id, "id");

    // An id whose account was deleted from under it, by hand or by an older server, leads nowhere: it counts as no one's, so
    // that it can sign in again to a new account instead of failing for good.
    private static string? OwnerOf(Sql sql, string kind, string id) => sql.Text(
        "SELECT identities.user_id FROM identities JOIN users ON users.id = identities.user_id " +
        "WHERE identities.kind = @1 AND identities.id = @2",
        kind, id);

    /// <summary>Takes an id that has no owner, in place of any that leads to no account.</summary>
    private static void AddIdentity(Sql sql, string kind, string id, string userId) =>
        sql.Execute("INSERT OR REPLACE INTO identities (kind, id, user_id) VALUES (@1, @2, @3)", kind, id, userId);

    private Tokens.Grant SignIn(Call call, string kind) => database.Transact(sql =>
    {
        var id = IdOf(call);
        var mayCreate = call.Flag("create") ?? true;
        if (OwnerOf(sql, kind, id) is { } owner)
        {
            return Grant(sql, owner, created: false);
        }

        if (!mayCreate)
        {
            throw Refusal.NotFound("No account has this id.");
        }

        var userId = Guid.NewGuid().ToString();
        var username = Names.Clean(call.Query("username")) ?? $"Player{userId[..GeneratedNameDigits]}";
        sql.Execute(
            "INSERT INTO users (id, username, create_time, update_time) VALUES (@1, @2, @3, @3)",
            userId, username, clock.Timestamp());
        AddIdentity(sql, kind, id, userId);
        return Grant(sql, userId, created: true);
    });

    private object Link(Call call, string kind) => database.Transact(sql =>
    {
        var id = IdOf(call);
        if (OwnerOf(sql, kind, id) is { } owner)
        {
            return owner == call.UserId ? Wire.Done : throw Refusal.Conflict("This id belongs to another account.");
        }

        // An account has any number of devices, but one custom id.
        if (kind == CustomKind)
        {
            sql.Execute("DELETE FROM identities WHERE kind = @1 AND user_id = @2", kind, call.UserId);
        }

        AddIdentity(sql, kind, id, call.UserId);
        return Wire.Done;
    });

    private Tokens.Grant Refresh(Call call)
    {
        var userId = tokens.UserOfRefresh(Check.Present(call.Body<RefreshBody>().Token, "token"));
        return database.Transact(sql => Grant(sql, userId, created: false));
    }

    private Tokens.Grant Grant(Sql sql, string userId, bool created)
    {
        var username = sql.Text("SELECT username FROM users WHERE id = @1", userId);
        return tokens.Issue(userId, username ?? throw Refusal.NotFound("The account is gone."), created);
    }

    private sealed record IdentityBody(string? Id);

    private sealed record RefreshBody(string? Token);
}
