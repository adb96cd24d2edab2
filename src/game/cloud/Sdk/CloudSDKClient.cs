/*
 * Brings the cloud layer up in one routine spread over frames. Initialize stores the settings and
 * starts it; the routine checks them, starts the Orbeline services, waits for them, then creates
 * the sign-in client and one game-server adapter that backs storage, profile, leaderboards, mail
 * and offers. It ends by raising OnInitialize and then calling the callback. Sign-in relies on
 * Auth and the adapter, so it has to come after a successful end.
 */
using CloudSDK.Auth;
using Loomzy.Cloud;
using Orbeline.Services;

namespace CloudSDK;

/// <summary>The SDK client the game uses: it starts the web API client and the game-server adapter, and signs the player in.</summary>
public sealed partial class CloudSDKClient : SDKClient
{
    /// <summary>
    /// Null until InitializeRoutine creates it, after the services have started.
    /// </summary>
    private KorvaneClient _korvane = null!;
    private Logging.Logger? _logger;

    public override void Initialize(CloudSDKConfig config, Action<bool>? result)
    {
        // A repeated call returns without invoking its callback. After a failed start both flags
        // are false, so another call may try again.
        if (IsInitializing || IsInitialized)
            return;
        Config = config;
        StartRoutine(InitializeRoutine(result));
    }

    private IEnumerable<Wait> InitializeRoutine(Action<bool>? result)
    {
        IsInitializing = true;
        Log.Info($"CloudSDK Initialize: {CloudSDKConfig.Version} {nameof(CloudSDKConfig)}");
        // Checked before any service starts, so a failure leaves nothing half built.
        if (Problem() is { } problem)
        {
            Log.Error($"CloudSDK cannot start: {problem}");
            IsInitializing = false;
            OnInitialize?.Invoke(false);
            result?.Invoke(false);
            yield break;
        }

        _logger = Config.Debug ? new Logging.Logger() : null;
        OrbelineServices.Instance.Initialize(new OrbelineServicesConfig
        {
            AppKey = Config.AppKeyAndroid,
            DeviceId = GetDeviceId(),
            Logger = _logger,
            Host = new OrbelineHost(App.Version, GetDeviceId(), Time.Clock),
        });
        // Nothing below runs until this turns true, and then one frame later.
        yield return Wait.Until(() => Plivet.isInitialized);
        yield return Wait.Frame;

        Auth = Node.Attach<AuthClient>(Config.MockAuth ? new MockAuth() : new OrbSocialAuth());
        Auth.Initialize();
        // One instance fills all five client roles, so they share its session. It is initialized
        // before the wrappers below receive it.
        _korvane = new KorvaneClient();
        (StorageClient, ProfileClient, LeaderboardClient, MailClient, OffersClient) = (_korvane, _korvane, _korvane, _korvane, _korvane);
        _korvane.Initialize(Config.KorvaneConfig!, _logger, Config.KorvaneConfigName);
        Storage = new Storage.Storage(Context, StorageClient);
        Profile = new Profile.Profile(Context, ProfileClient);
        Leaderboard = new Leaderboard.Leaderboard(Context, LeaderboardClient);
        Mail = new Mail.Mail(Context, MailClient);

        (IsInitializing, IsInitialized) = (false, true);
        // The flags are already switched, so handlers see IsInitialized as true.
        OnInitialize?.Invoke(true);
        result?.Invoke(true);
    }

    /// <summary>Settings the start-up cannot go on without.</summary>
    private string? Problem() => Config switch
    {
        { AppKeyAndroid: null or "" } => "the app key is empty",
        { KorvaneConfig: null } => $"there are no settings for the {Config.ServerType} server",
        { KorvaneConfig.ServerKey: null or "" } => $"the {Config.ServerType} server has no key",
        _ => null,
    };
}
