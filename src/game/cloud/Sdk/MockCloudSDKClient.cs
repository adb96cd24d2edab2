using CloudSDK.Auth;
using CloudSDK.Mock;

namespace CloudSDK;

/// <summary>
/// An SDK client without a game server: it signs in with the test identity and answers through <see cref="MockWebClient"/>, which
/// only asks whether the device is online. It keeps no account, leaderboard or mail wrapper.
/// </summary>
public sealed class MockCloudSDKClient : SDKClient
{
    private MockWebClient _mockWebClient = null!;

    /// <summary>Starts with the <see cref="SDKClient.Config"/> it already holds; the one given is not kept.</summary>
    public override void Initialize(CloudSDKConfig config, Action<bool>? result)
    {
        if (IsInitializing || IsInitialized)
            return;
        StartRoutine(InitializeRoutine(result));
    }

    public override void Authenticate(Action<bool>? result)
    {
        if (IsAuthenticating || IsAuthenticated)
            return;
        ReportSignIn(result, signedIn => OnAuthenticate?.Invoke(signedIn));
    }

    public override Task<bool> AuthenticateAsync() => OrbKorvaneAuthSchemeAsync();

    /// <summary>Signs in with the test identity, and succeeds when the device is online.</summary>
    public async Task<bool> OrbKorvaneAuthSchemeAsync()
    {
        if (IsAuthenticating || IsAuthenticated)
            return false;
        Log.Info("CloudSDKClient Sign-In...");
        IsAuthenticating = true;
        await Auth.SignInAsync();
        var online = await _mockWebClient.MockClientRequestAsync();
        (IsAuthenticated, IsAuthenticating) = (online, false);
        return online;
    }

    private IEnumerable<Wait> InitializeRoutine(Action<bool>? result)
    {
        IsInitializing = true;
        Log.Info($"CloudSDKClient Initialize: {nameof(CloudSDKConfig)}");
        yield return Wait.Frame;

        Auth = Node.Attach<AuthClient>(new MockAuth());
        Auth.Initialize();
        _mockWebClient = new MockWebClient(Config.OfflineProbeAddress);
        (StorageClient, LeaderboardClient, OffersClient) = (_mockWebClient, _mockWebClient, _mockWebClient);
        Storage = new Storage.Storage(Context, StorageClient);

        (IsInitializing, IsInitialized) = (false, true);
        OnInitialize?.Invoke(true);
        result?.Invoke(true);
    }
}
