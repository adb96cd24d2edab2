using Loomzy.Cloud;
using Newtonsoft.Json;

namespace CloudSDK.Profile;

/// <summary>
/// Holds the player's account, and uploads a changed one at most once a minute. While the app is in the background a pending
/// upload is also kept in a file, so that it reaches the server at the next start if the app is killed there.
/// </summary>
public sealed class Profile(SynchronizationContext context, IProfileClient client)
{
    public const string CacheFileName = "cloud_sdk_profile_requests.json";

    private const int writeTimeout = 60;
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    private CloudAccount _account;
    private string _cachePath = "";
    private bool _updateRequired;
    private int _timeToNextWrite;

    /// <summary>Set once the file of the last run has been dealt with; until then nothing may delete it.</summary>
    private bool _restored;

    public bool IsInitialized { get; private set; }

    public Action<bool>? OnInitialize { get; set; }

    public int TimeToNextWrite => _timeToNextWrite;

    internal bool IsUpdateRequired => _updateRequired;

    public void Initialize(Action<bool>? result)
    {
        if (IsInitialized)
            return;
        _cachePath = Path.Combine(App.DataFolder, CacheFileName);
        _ = ProcessWriteRequests();
        IsInitialized = true;
        OnInitialize?.Invoke(true);
    }

    public void Fetch(Action<bool>? result) => _ = context.Deliver(FetchAsync(true), fetched => result?.Invoke(fetched));

    /// <summary>Sends the last run's pending account first, when asked, then holds the server's account.</summary>
    public async Task<bool> FetchAsync(bool restoreCached)
    {
        if (restoreCached)
            await RestoreAsync();
        _account = (await client.GetAccountAsync()).ToCloudAccount();
        return !string.IsNullOrEmpty(_account.User.Id);
    }

    /// <summary>Holds the new account; it is uploaded at a later tick when it differs from the one held before.</summary>
    public void Update(CloudAccount account)
    {
        var changed = Text(_account) != Text(account);
        _account = account;
        _updateRequired |= changed;
    }

    public CloudAccount Get() => _account;

    public void Cache()
    {
        if (!IsInitialized || !_updateRequired)
            return;
        SafeFile.Replace(_cachePath, Text(_account));
        Log.Info("ClousdSDK Cache profile");
    }

    public void ClearCache()
    {
        if (!IsInitialized || !_restored)
            return;
        File.Delete(_cachePath);
        Log.Info("ClousdSDK Clear cached storage requests");
    }

    public async Task<bool> RestoreAsync()
    {
        if (!File.Exists(_cachePath))
        {
            _restored = true;
            return true;
        }
        CloudAccount account;
        try
        {
            account = JsonConvert.DeserializeObject<CloudAccount?>(File.ReadAllText(_cachePath))
                ?? throw new JsonException("the file holds no account");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            _restored = true;
            SetAside(exception);
            return false;
        }

        Log.Info("ClousdSDK Restore profile");
        _restored = true;
        ClearCache();
        var sent = await Send(account);
        if (sent)
            Log.Info("ClousdSDK Write restored profile");
        _timeToNextWrite = writeTimeout;
        return sent;
    }

    /// <summary>An unreadable pending account is not sent: it is kept beside, for whoever looks into it.</summary>
    private void SetAside(Exception fault)
    {
        try
        {
            Log.Error($"CloudSDK {CacheFileName} does not read ({fault.Message}): kept as {Path.GetFileName(SafeFile.SetAside(_cachePath))}, not sent");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"CloudSDK {CacheFileName} does not read ({fault.Message}) and cannot be kept: {exception.Message}");
        }
    }

    private Task<bool> Send(CloudAccount account) => client.UpdateAccountAsync(account.ToAccount());

    private async Task ProcessWriteRequests()
    {
        while (true)
        {
            if (IsInitialized && _updateRequired && _timeToNextWrite <= 0)
            {
                var sent = _account;
                if (await Send(sent))
                {
                    Log.Info("CloudSDK update user profile");
                    _timeToNextWrite = writeTimeout;
                    _updateRequired = Text(_account) != Text(sent);
                }
                else
                {
                    Log.Warning("CloudSDK Failed send update profile request!");
                }
            }
            await Task.Delay(Tick, Time.Clock);
            _timeToNextWrite = Math.Max(_timeToNextWrite - 1, 0);
        }
    }

    private static string Text(CloudAccount account) => JsonConvert.SerializeObject(account);
}
