namespace Loomzy.Puzzle;

/// <summary>
/// The menu scene's build meta: the current location, the meta coil below it, and the routine that lets threads flow into the
/// part being built while the player taps.
/// </summary>
public sealed partial class BuildController : Component
{
    private MetaCoil _metaCoil = null!;
    private ClipPlayer _buildHubAnimation = null!;
    private ParticleEffect _completeVFX = null!;
    private ClipPlayer _completeAnimation = null!;
    private int _currentLocation;
    private BuildHub _currentBuildHub = null!;
    private BuildHubSave _buildHubSave = null!;
    private Rope? _rope;
    private int _coilCapacity;
    private bool _completing;

    public bool IsBuilding { get; private set; }

    /// <summary>Building, or a finished location is being celebrated and replaced: a tap now builds nothing.</summary>
    public bool IsBusy => IsBuilding || _completing;

    /// <summary>Told whether the coil has come out or gone away.</summary>
    public event Action<bool>? OnShowCoil;

    /// <summary>Told when a finished location has given way to the next.</summary>
    public event Action<BuildHub>? OnHubShown;

    /// <summary>The location on show.</summary>
    public BuildHub Hub => _currentBuildHub;

    public bool IsBuildCompleted => _buildHubSave.Completed;

    /// <summary>Every part of the location on show is paid for, though it has not yet given way to the next.</summary>
    public bool IsPaidFor => _buildHubSave.Spend >= _currentBuildHub.Max;

    public int Threads => Save.Threads;

    private static GameStorage.GameStorageData Save => Storages.Get<GameStorage>().Data;

    private static RemoteConfigData.MetaConfig Remote => Services.Get<RemoteService>().Data.Meta;

    public void Init()
    {
        _coilCapacity = Save.Threads;
        _currentLocation = Save.CurrentLocation;
        _buildHubSave = GetOrAddSave(_currentLocation);
        ReturnOverspend(_buildHubSave, GetLevelCost(_currentLocation));
        _currentBuildHub = CreateHub(MetagameUtils.GetLevelByOrder(_currentLocation));
        _currentBuildHub.Init(_buildHubSave, GetLevelCost(_currentLocation));
        _currentBuildHub.OnCompletePart += OnPartCompleted;
        ShowCoil(false);
    }

    public void StartBuilding()
    {
        if (IsBusy)
            return;
        IsBuilding = true;
        _metaCoil.PlayBounce();
        StartRoutine(BuildSequence());
        GameEvents.OnMetagameBuildStatus.Invoke(true);
    }

    /// <summary>
    /// A location left paid for in full, by an older save or by a visit cut short before it gave way, is celebrated and
    /// replaced as the build screen opens, as if its last thread had just gone in; nothing is left for a tap to spend on it.
    /// </summary>
    public void FinishPaidFor()
    {
        if (IsBusy || !IsPaidFor)
            return;
        _buildHubSave.Completed = true;
        StartRoutine(CompleteLocation(Configs.Get<MetaConfig>(), Services.Get<FeedbackService>(), Services.Get<AudioService>()));
    }

    public void ShowCoil(bool show)
    {
        _metaCoil.Node.SetActive(show);
        if (show)
            _currentBuildHub.StartBuilding();
        else
            _currentBuildHub.StopBuilding();
        if (show)
            Analytics.TrackBuildingStart();
        OnShowCoil?.Invoke(show);
        RotateCoil();
    }

    public void RotateCoil() =>
        _metaCoil.Playback(1 - Maths.Clamp01(_coilCapacity > 0 ? (float)Save.Threads / _coilCapacity : 0));

    public static int GetLevelCost(int location)
    {
        var prices = Remote.MetaLevelPrices;
        return prices[Math.Clamp(MetagameUtils.GetCyclicLocation(location), 0, prices.Length - 1)];
    }

    public static BuildHubSave GetOrAddSave(int index)
    {
        var hubs = Save.BuildHubs;
        if (index < hubs.Count)
            return hubs[index];
        while (hubs.Count <= index)
            hubs.Add(new BuildHubSave());
        Storages.Save<GameStorage>();
        return hubs[index];
    }

    // Older saves could hold more spent on a location than it costs, carried over from the one before; what it did not
    // need goes back to the wallet, to be spent here and carried on.
    private static void ReturnOverspend(BuildHubSave save, int cost)
    {
        if (save.Completed || save.Spend <= cost)
            return;
        Save.Threads += save.Spend - cost;
        save.Spend = cost;
        Save.CurrentLocationSpend = cost;
        Storages.Save<GameStorage>();
    }

    private BuildHub CreateHub(MetaLevelConfig config)
    {
        var hub = config.hub();
        hub.Node.SetParent(_buildHubAnimation.Node);
        hub.Node.LocalPosition = Vector3.Zero;
        config.BackgroundTemplate().SetParent(hub.Node);
        return hub;
    }

    private void OnPartCompleted(BuildPart part)
    {
        part.PlayCompleted();
        Services.Get<AudioService>().PlayFX(Configs.Get<AudioConfig>().CoilsTapSound);
        Services.Get<FeedbackService>().Haptic(FeedbackHapticTypes.MediumImpact);
        var effect = Configs.Get<MetaConfig>().BuildPartEffectTemplate();
        effect.Node.SetParent(Node);
        effect.Node.Position = part.Centroid;
        _metaCoil.PlayIdle();
        GameEvents.OnMetagameStageBuilded.Invoke();
    }
}
