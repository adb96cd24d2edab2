using CloudSDK;

namespace Loomzy.Cloud;

/// <summary>
/// The start-up: start the SDK, sign in, fetch the cloud copies and apply each that is at least as new as the local save; then
/// queue a cloud copy of every save of a synced storage from level 10 on.
/// </summary>
public sealed partial class CloudClient
{
    private const int FirstSyncedLevel = 10;

    private IStorageConverter _converter = new DefaultStorageConverter();

    /// <summary>The storages whose local and cloud copies were compared: only they may be uploaded over the cloud's.</summary>
    private readonly HashSet<Storage> _compared = [];

    public void Initialize(bool mockAuth, bool devBackend, bool isDebug)
    {
        if (IsInitializing || IsInitialized)
            return;
        IsInitializing = true;
        _converter = StorageType == CloudStorageType.Json ? new JsonStorageConverter() : new DefaultStorageConverter();
        _client = new Node(SDKClient.NodeName).MakePersistent().Attach(new CloudSDKClient());
        Zelvo.Storages.Storages.OnSave += OnSave;
        Zelvo.Storages.Storages.OnForceSave += OnForceSave;
        _client.OnInitialize += OnInitialized;
        _client.OnAuthenticate += OnAuthenticated;
        _client.OnAskSelectAuth += OnAskSelectAuth;

        var config = Configs.Get<CloudSDKConfig>();
        config.Debug = isDebug;
        config.MockAuth = mockAuth;
        config.ServerType = devBackend ? CloudSDKConfig.KorvaneServerType.Dev : CloudSDKConfig.KorvaneServerType.Prod;
        _ = StartAsync(config);
    }

    private async Task StartAsync(CloudSDKConfig config)
    {
        if (config.KorvaneConfig is { } server && !await GameServers.PointAt(server))
        {
            CompleteInitialization(false);
            return;
        }
        _client!.Initialize(config, OnClientInitialized);
    }

    /// <summary>The end of every start-up path; anything that arrives after it changes nothing.</summary>
    private void CompleteInitialization(bool result)
    {
        if (!IsInitializing)
            return;
        IsInitialized = result;
        IsInitializing = false;
        RaiseInitialize(result);
    }

    private void OnInitialized(bool result)
    {
        if (!result)
        {
            CompleteInitialization(false);
            return;
        }
        var client = _client!;
        client.Storage.Initialize(Storages.SelectMany(_converter.Serialize));
        client.Profile.Initialize(null);
        _ = GiveUpAfterTimeout();
        client.Authenticate(null);
    }

    private void OnClientInitialized(bool isClientInitialized)
    {
        _clientUtcTime = Time.UtcNow;
        _serverUtcTime = DateTime.UnixEpoch.AddSeconds(Plivet.GetRequestConfigTimestamp());
        if (!isClientInitialized)
            return;
        var (leaderboard, mail) = (_client!.Leaderboard, _client.Mail);
        leaderboard.OnJoinLeaderboard += (id, joined) => RaiseJoinLeaderboard(id, joined);
        leaderboard.OnListLeaderboard += (id, list) => RaiseListLeaderboard(id, list);
        leaderboard.OnWriteLeaderboard += (id, written) => RaiseWriteLeaderboard(id, written);
        leaderboard.OnListLeaderboards += (id, data) => RaiseListLeaderboards(id, data);
        mail.OnFetch += letters => RaiseFetchLetters(ToCloudLetters(letters));
        mail.OnClaim += (id, claimed) => RaiseClaimLetter(id, claimed);
        mail.OnRead += (id, read) => RaiseReadLetter(id, read);
    }

    /// <summary>A silent server must not hold the splash: the start-up fails once the adapter's time-out has passed.</summary>
    private async Task GiveUpAfterTimeout()
    {
        await Task.Delay(CloudCalls.Timeout, Time.Clock);
        if (!IsInitializing)
            return;
        Log.Warning("CloudSDK The game server did not answer in time: playing on local saves.");
        CompleteInitialization(false);
    }

    private void OnAuthenticated(bool result)
    {
        if (!IsInitializing)
            return;
        if (!result)
        {
            CompleteInitialization(false);
            return;
        }
        var client = _client!;
        client.Storage.Fetch(OnFetched);
        client.Storage.OnClear += OnRemoteClear;
        client.Profile.Fetch(OnProfileFetched);
    }

    private void OnFetched(bool isFetched)
    {
        if (!IsInitializing)
            return;
        IsFetchedStorage = isFetched;
        RaiseFetchStorage(isFetched);
        if (!isFetched)
        {
            CompleteInitialization(false);
            return;
        }
        ApplyFetchedStorage(OnApplied);
    }

    private void OnApplied(bool isApplied)
    {
        IsAppliedFetchedStorage = isApplied;
        RaiseApplyFetchedStorage(isApplied);
        CompleteInitialization(isApplied);
    }

    private void OnProfileFetched(bool isFetched)
    {
        IsFetchedProfile = isFetched;
        RaiseFetchProfile(isFetched);
    }

    /// <summary>
    /// Applies each cloud copy at least as new as the local save, in registration order. The first failure stops the loop;
    /// the storages before it stay applied.
    /// </summary>
    private void ApplyFetchedStorage(Action<bool> result)
    {
        var mirror = _client!.Storage;
        foreach (var storage in Storages)
        {
            try
            {
                var objects = mirror.Read(storage.Name);
                var comparison = (Storage)Activator.CreateInstance(storage.GetType())!;
                _converter.Fill(comparison, objects);
                if (_converter.IsApplyRemote(comparison, storage))
                    _converter.ApplyToStorage(storage, objects);
                _compared.Add(storage);
            }
            catch (Exception exception)
            {
                Log.Error($"CloudSDK The cloud copy of {storage.Name} could not be applied: {exception}");
                result(false);
                return;
            }
        }
        result(true);
    }

    private void OnSave(Storage storage)
    {
        if (Zelvo.Storages.Storages.Get<GameStorage>().Data.Level < FirstSyncedLevel)
            return;
        if (_client is { IsInitialized: true, IsAuthenticated: true } client && _compared.Contains(storage))
            client.Storage.Write(_converter.Serialize(storage));
    }

    private void OnForceSave(Storage storage)
    {
        OnSave(storage);
        if (Zelvo.Storages.Storages.Get<GameStorage>().Data.Level >= FirstSyncedLevel)
            _client?.Storage?.ResetWriteStorageTime();
    }

    /// <summary>The game keeps the platform account, at once.</summary>
    private void OnAskSelectAuth()
    {
        _client!.SelectAuth(false);
        RaiseRequestSelectAuth();
    }

    private static void OnRemoteClear(bool clear)
    {
        if (!clear)
            return;
        Zelvo.Storages.Storages.ClearStoragesAndQuit();
    }
}
