/*
 * Connects the panel's buttons and text controls to public callbacks and properties. OnCreate
 * shows the SDK version and subscribes a private handler to each button; a press runs that
 * handler, which either copies a displayed id or invokes the matching callback. The id properties
 * read and write the text controls directly, so what is shown is also what gets copied.
 */
using System.Globalization;

namespace CloudSDK.DebugUI;

/// <summary>
/// A developer panel over the game: who the player is on the game server, and a few server actions. It only shows texts, copies
/// them and turns presses into its callbacks; the SDK client fills it and attaches the actions.
/// </summary>
public sealed partial class CloudSDKDebugUI : Component
{
    public Action? OnClose { get; set; }

    public Action? OnSignIn { get; set; }

    public Action? OnSignOut { get; set; }

    public Action? OnDeleteAccount { get; set; }

    public Action? OnClearStorage { get; set; }

    public Action? OnForceWriteStorage { get; set; }

    public Action? OnResetDevLetters { get; set; }

    /// <summary>Raised with the typed leaderboard id, empty when nothing was typed.</summary>
    public Action<string>? OnDeleteLeaderboard { get; set; }

    /// <summary>
    /// The control's text is the only store: the getter returns whatever the control holds at that
    /// moment.
    /// </summary>
    public string DeviceId
    {
        get => _deviceId.Text;
        set => _deviceId.Text = value;
    }

    public string AuthId
    {
        get => _authId.Text;
        set => _authId.Text = value;
    }

    public string UserId
    {
        get => _userId.Text;
        set => _userId.Text = value;
    }

    public string NextWriteStorageTime => _nextWriteStorageTime.Text;

    public static void CopyToClipBoard(string text) => App.CopyToClipboard(text);

    public void ShowLoader(bool show) => _loader.SetActive(show);

    /// <summary>
    /// Writes the text once per call, so a countdown needs a new call for each value.
    /// </summary>
    public void SetWriteStorageTime(int seconds) => _nextWriteStorageTime.Text = WriteStorageTimeText(seconds);

    /// <summary>
    /// Seconds are not split into minutes: 90 gives "90 sec". The invariant culture keeps the text
    /// independent of the device's locale.
    /// </summary>
    internal static string WriteStorageTimeText(int seconds) => string.Format(CultureInfo.InvariantCulture, "{0} sec", seconds);

    protected override void OnCreate()
    {
        _version.Text = CloudSDKConfig.Version;
        _copyDeviceId.OnClick += CopyDeviceId;
        _copyAuthId.OnClick += CopyAuthId;
        _copyUserId.OnClick += CopyUserId;
        _close.OnClick += Close;
        _signIn.OnClick += SignIn;
        _signOut.OnClick += SignOut;
        _deleteAccount.OnClick += DeleteAccount;
        _clearStorage.OnClick += ClearStorage;
        _forceWriteStorage.OnClick += ForceWriteStorage;
        _resetDevLetters.OnClick += ResetDevLetters;
        _deleteLeaderboard.OnClick += DeleteLeaderboard;
    }

    /// <summary>
    /// Removal with -= works because OnCreate subscribed these same named methods; a lambda written
    /// again here would not match.
    /// </summary>
    protected override void OnDestroy()
    {
        _close.OnClick -= Close;
        _signIn.OnClick -= SignIn;
        _signOut.OnClick -= SignOut;
        _deleteAccount.OnClick -= DeleteAccount;
        _clearStorage.OnClick -= ClearStorage;
        _forceWriteStorage.OnClick -= ForceWriteStorage;
    }

    private void CopyDeviceId() => CopyToClipBoard(DeviceId);

    private void CopyAuthId() => CopyToClipBoard(AuthId);

    private void CopyUserId() => CopyToClipBoard(UserId);

    /// <summary>
    /// The callback is looked up at the press, so it may be attached or replaced after OnCreate;
    /// while it is null the press does nothing.
    /// </summary>
    private void Close() => OnClose?.Invoke();

    private void SignIn() => OnSignIn?.Invoke();

    private void SignOut() => OnSignOut?.Invoke();

    private void DeleteAccount() => OnDeleteAccount?.Invoke();

    private void ClearStorage() => OnClearStorage?.Invoke();

    private void ForceWriteStorage() => OnForceWriteStorage?.Invoke();

    private void ResetDevLetters() => OnResetDevLetters?.Invoke();

    private void DeleteLeaderboard() => OnDeleteLeaderboard?.Invoke(_leaderboard.Text);
}
