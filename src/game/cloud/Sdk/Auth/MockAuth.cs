namespace CloudSDK.Auth;

/// <summary>
/// A test identity that needs no platform, kept for the device. It has no server auth code: the game server knows it by its
/// custom id.
/// </summary>
public sealed class MockAuth : AuthClient
{
    public const string GuidKey = "cloudsdk_mock_auth_guid";

    private const int ShortestGuid = 4;
    private static readonly TimeSpan SignInTime = TimeSpan.FromSeconds(1);

    public override void Initialize()
    {
        base.Initialize();
        IsInitialized = true;
    }

    public override async Task<bool> SignInAsync()
    {
        IsAuthenticating = true;
        await Task.Delay(SignInTime, Time.Clock);
        var guid = Preferences.Get(GuidKey);
        if (guid.Length < ShortestGuid)
            Preferences.Set(GuidKey, guid = CloudIds.NewGuid());
        Id = "mock_id_token_" + guid;
        Email = "mock" + guid + "@players.loomzy.game";
        UserName = "Mock" + guid;
        (IsAuthenticating, IsAuthenticated) = (false, true);
        return true;
    }
}
