using CloudSDK.Auth;
using CloudSDK.DebugUI;
using CloudSDK.Leaderboard;
using CloudSDK.Mail;
using CloudSDK.Offers;
using CloudSDK.Profile;
using CloudSDK.Storage;

namespace CloudSDK;

/// <summary>
/// The cloud SDK on its persistent node: the settings, the sign-in component, the clients of the game server, the four
/// main-thread wrappers, the signed-in user and the state flags. Every wrapper posts its results to <see cref="Context"/>. In a
/// debug run the key C opens the cloud debug panel.
/// </summary>
public abstract partial class SDKClient : Component, IFrameListener
{
    public const string NodeName = "CloudSDKClient";
    public const string deviceIdKey = "KorvaneClient_device_id";

    /// <summary>The longest id the game server signs in with; the game's own are 36 characters.</summary>
    private const int LongestDeviceId = 512;

    /// <summary>Starts the client with <see cref="Config"/> as soon as it starts; the cloud client starts its own instead.</summary>
    public bool initializeOnStart { get; init; }

    public CloudSDKConfig Config { get; set; } = null!;

    public static SDKClient? Instance { get; private set; }

    public AuthClient Auth { get; protected set; } = null!;

    public IStorageClient StorageClient { get; protected set; } = null!;

    public ILeaderboardClient LeaderboardClient { get; protected set; } = null!;

    public IOffersClient OffersClient { get; protected set; } = null!;

    public IProfileClient ProfileClient { get; protected set; } = null!;

    public IMailClient MailClient { get; protected set; } = null!;

    public SynchronizationContext Context { get; } = MainThread.Context;

    /// <summary>Why the last sign-in failed, when the scheme could tell; said with its failure in the log.</summary>
    protected string? SignInFailure { get; set; }

    public Storage.Storage Storage { get; protected set; } = null!;

    public Leaderboard.Leaderboard Leaderboard { get; protected set; } = null!;

    public Profile.Profile Profile { get; protected set; } = null!;

    public Mail.Mail Mail { get; protected set; } = null!;

    /// <summary>The game-server user id of the signed-in account; empty until a sign-in reads an account.</summary>
    public string UserId { get; protected set; } = "";

    /// <summary>The answer to the account choice: true keeps the device account.</summary>
    public bool SelectedDeviceAuth { get; protected set; }

    /// <summary>True while the sign-in waits for the account choice.</summary>
    public bool SelectAuthMethod { get; protected set; }

    public bool IsInitializing { get; protected set; }

    public bool IsInitialized { get; protected set; }

    public bool IsAuthenticating { get; protected set; }

    public bool IsAuthenticated { get; protected set; }

    public Action<bool>? OnInitialize { get; set; }

    public Action<bool>? OnAuthenticate { get; set; }

    public Action? OnAskSelectAuth { get; set; }

    /// <summary>The open debug panel, if any.</summary>
    public CloudSDKDebugUI? debugUI { get; private set; }

    public abstract void Initialize(CloudSDKConfig config, Action<bool>? result);

    public abstract void Authenticate(Action<bool>? result);

    public abstract Task<bool> AuthenticateAsync();

    /// <summary>
    /// The device's id, made once and kept in the preferences for good. One longer than the game server takes can have no
    /// account behind it, and would fail every sign-in, so a new one replaces it.
    /// </summary>
    public static string GetDeviceId()
    {
        var id = Preferences.Get(deviceIdKey);
        if (id.Length > LongestDeviceId)
        {
            Log.Error(
                $"CloudSDK The device id in the preferences is {id.Length} characters long, more than the server takes: "
                + "a new one replaces it.");
            id = "";
        }
        if (id.Length == 0)
            Preferences.Set(deviceIdKey, id = CloudIds.NewGuid());
        return id;
    }

    /// <summary>
    /// Runs the sign-in and hands its outcome, logged, to the main thread: first to <paramref name="raise"/>, then to the
    /// caller. A sign-in that fails counts as false.
    /// </summary>
    protected void ReportSignIn(Action<bool>? result, Action<bool>? raise = null) =>
        _ = Context.Deliver(AuthenticateAsync(), signedIn =>
        {
            if (signedIn)
                Log.Info("CloudSDK Sign-in successful!");
            else
                Log.Error(SignInFailure is { } why ? $"CloudSDK Sign-in failed. {why}" : "CloudSDK Sign-in failed.");
            raise?.Invoke(signedIn);
            result?.Invoke(signedIn);
        }, false);

    /// <summary>Answers the account choice; does nothing when none is asked.</summary>
    public void SelectAuth(bool deviceAuth)
    {
        if (!SelectAuthMethod)
            return;
        SelectedDeviceAuth = deviceAuth;
        SelectAuthMethod = false;
    }

    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false } && Instance != this)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        App.FocusChanged += OnFocusChanged;
        App.Quitting += OnQuit;
    }

    protected override void OnStart()
    {
        if (Instance == this && initializeOnStart)
            Initialize(Config, null);
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        App.FocusChanged -= OnFocusChanged;
        App.Quitting -= OnQuit;
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused)
            Profile?.ClearCache();
        else
            Profile?.Cache();
    }

    private void OnQuit() => Profile?.Cache();
}
