namespace Loomzy.Economy;

/// <summary>The boosters the player holds and has unlocked, and the free ones that last for a single level.</summary>
public sealed partial class BoostersService : IService
{
    /// <summary>In the order in which they unlock, when their levels allow.</summary>
    private readonly IGameBooster[] _boosters =
        [new RollbackGameBooster(), new SideDeckGameBooster(), new ShuffleGameBooster(), new MagnetGameBooster()];

    private readonly Dictionary<BoosterType, int> _localBoosters = [];

    public bool IsInit { get; private set; }

    private static GameStorage.GameStorageData Save => Storages.Get<GameStorage>().Data;

    public void Init()
    {
        GameEvents.OnLevelStarted += OnLevelStarted;
        IsInit = true;
    }

    /// <summary>The booster's entry in the main save, which the first request creates.</summary>
    public BoosterSaveItem GetSave(BoosterType boosterType)
    {
        foreach (var saved in Save.Boosters)
        {
            if (saved.Type == boosterType)
            {
                return saved;
            }
        }

        var created = new BoosterSaveItem { Type = boosterType };
        Save.Boosters.Add(created);
        Storages.Save<GameStorage>();
        return created;
    }

    public int Count(BoosterType type) => GetSave(type).Count;

    public bool IsUnlocked(BoosterType type) => GetSave(type).Unlocked;

    public int LocalCount(BoosterType type) => _localBoosters.GetValueOrDefault(type);

    public int Cost(BoosterType type) => Find(type)?.Cost ?? 0;

    public int Level(BoosterType type) => Find(type)?.Level ?? 0;

    public int GetStartCount(BoosterType type) => Find(type)?.StartCount ?? 0;

    public bool CanUse(BoosterType type) => Find(type)?.CanUse ?? false;

    public void Add(BoosterType type, int count, string place)
    {
        var saved = GetSave(type);
        saved.Count = int.CreateSaturating((long)saved.Count + count);
        Storages.Save<GameStorage>();
        GameEvents.OnBoosterAdded.Invoke(type);
        Analytics.TrackBoosterGot(type, count, place);
    }

    /// <summary>
    /// Takes back boosters granted for a payment that is given back, as many of them as are still held. The caller writes the
    /// main save, in the same save as the payment it gives back.
    /// </summary>
    public void TakeBack(BoosterType type, int count)
    {
        var saved = GetSave(type);
        saved.Count -= Math.Clamp(count, 0, saved.Count);
    }

    /// <summary>Gives boosters that are gone when the next level starts.</summary>
    public void AddLocal(BoosterType type, int count) => _localBoosters[type] = LocalCount(type) + count;

    /// <summary>Unlocks the booster and grants its start count, once.</summary>
    public void Unlock(BoosterType type)
    {
        var saved = GetSave(type);
        if (saved.Unlocked)
        {
            return;
        }

        saved.Count += GetStartCount(type);
        saved.Unlocked = true;
        Storages.Save<GameStorage>();
    }

    /// <summary>The first booster whose level is reached and which is still locked, or <see cref="BoosterType.None"/>.</summary>
    public BoosterType HasNextUnlock() =>
        _boosters.FirstOrDefault(booster => !IsUnlocked(booster.BoosterType) && booster.Level <= Save.Level)?.BoosterType
        ?? BoosterType.None;

    /// <summary>Presents the first booster whose level is reached and which is still locked, if there is one.</summary>
    public void CheckShowTutorialPopup()
    {
        var type = HasNextUnlock();
        if (type == BoosterType.None
            || BoosterDescription.GetByType(Configs.Get<GameConfig>().BoostersDescriptions, type) is not { } description)
        {
            return;
        }

        UI.Controller.ShowPopup<BoosterPopupUI>().Show(description);
    }

    /// <summary>Uses a booster if one is held, spending the level's free ones first.</summary>
    public void Use(BoosterType type)
    {
        var saved = GetSave(type);
        var isFree = LocalCount(type) > 0;
        if (!isFree && saved.Count <= 0)
        {
            return;
        }

        Find(type)?.Use();
        if (isFree)
        {
            _localBoosters[type]--;
            Analytics.TrackWinstreakBonusUsed(
                GameController.Instance.StageIndex + 1, Services.Get<StatisticsService>().GetWinStreak(), type.ToString());
        }
        else
        {
            saved.Count--;
            Storages.Save<GameStorage>();
        }

        GameEvents.OnBoosterUsed.Invoke(type);
        UsedEventOf(type)?.Invoke();
        Analytics.TrackBoosterUsed(type, 1);
    }

    private static ZEvent? UsedEventOf(BoosterType type) => type switch
    {
        BoosterType.Rollback => GameEvents.OnBoosterUsedRollBack,
        BoosterType.SideDeck => GameEvents.OnBoosterUsedSideDeck,
        BoosterType.Shuffle => GameEvents.OnBoosterUsedShuffle,
        BoosterType.Magnet => GameEvents.OnBoosterUsedMagnet,
        _ => null,
    };

    private IGameBooster? Find(BoosterType type)
    {
        foreach (var booster in _boosters)
        {
            if (booster.BoosterType == type)
            {
                return booster;
            }
        }

        return null;
    }

    private void OnLevelStarted(int level)
    {
        _localBoosters.Clear();
        if (UIController.IsLoaded && UI.Controller.HasPart<BoostersPanelUI>())
        {
            UI.Controller.GetPart<BoostersPanelUI>().Boosters.UpdateVisual();
        }
    }
}
