namespace CloudSDK.Auth;

/// <summary>
/// The player's platform identity: an id, a name and, for the game server, a short-lived server auth code. The last identity
/// is kept in the preferences, so that it is known before the platform answers.
/// </summary>
public class AuthClient : Component
{
    private const string StoredMockName = "Mock User";

    private string _userIdKey = "";
    private string _userEmailKey = "";
    private string _userNameKey = "";

    public string Id
    {
        get;
        set => Preferences.Set(_userIdKey, field = value);
    } = "";

    public string Email
    {
        get;
        set => Preferences.Set(_userEmailKey, field = value);
    } = "";

    public string UserName
    {
        get;
        set => Preferences.Set(_userNameKey, field = value);
    } = "";

    /// <summary>The server auth code, refreshed before each platform sign-in or link on the server.</summary>
    public string Token { get; set; } = "";

    public string TeamPlayerID { get; set; } = "";

    public string Signature { get; set; } = "";

    public string PublicKeyUrl { get; set; } = "";

    public string Salt { get; set; } = "";

    public string Timestamp { get; set; } = "";

    public bool IsInitialized { get; protected set; }

    public bool IsAuthenticating { get; protected set; }

    public bool IsAuthenticated { get; protected set; }

    public virtual void Initialize()
    {
        var prefix = typeof(AuthClient).FullName;
        (_userIdKey, _userEmailKey, _userNameKey) = ($"{prefix}_UserId", $"{prefix}_UserEmail", $"{prefix}_UserName");
        if (Preferences.Get(_userNameKey).Contains(StoredMockName, StringComparison.Ordinal))
        {
            foreach (var key in (string[])[_userIdKey, _userEmailKey, _userNameKey])
                Preferences.Remove(key);
        }
        Id = Preferences.Get(_userIdKey);
        Email = Preferences.Get(_userEmailKey);
        UserName = Preferences.Get(_userNameKey);
    }

    public virtual Task<bool> SignInAsync() => Task.FromResult(false);

    public virtual Task<bool> RequestAuthorizationCodeAsync() => Task.FromResult(false);
}
