namespace Loomzy.Leagues;

/// <summary>
/// The player's name and avatar, a skin with an accessory drawn over it. It keeps the save in step with the item config, writes
/// the name and the avatar into the cloud account, and gives the league the avatar text that travels in its rows.
/// </summary>
public sealed partial class ProfileService : IService
{
    public const string SETS_SKINS = "skins";
    public const string SETS_ACCESSORIES = "accessories";
    public const string BuyReason = "BuyProfile_";

    private CloudAccount account;

    public bool IsInit { get; private set; }

    /// <summary>A copy.</summary>
    public CloudAccount Account => account;

    /// <summary>The name as the league shows it.</summary>
    public string UserName => account.User.Username ?? Data.username ?? "";

    public static ProfileStorage.ProfileStorageData Data => Storages.Get<ProfileStorage>().Data;

    private static ProfileConfig Config => Configs.Get<ProfileConfig>();

    private static RemoteConfigData.ProfilesConfig Remote => Services.Get<RemoteService>().Data.Profile;

    private static ICloudClient Cloud => Services.Get<CloudService>().Client;

    public void Init()
    {
        InitConfigItems();
        CleanSavedName();
        account.User.Username = Data.username;
        account.User.DisplayName = Data.username;
        Storages.Save<ProfileStorage>();
        Services.Behaviour.StartRoutine(UIController.WhenLoaded(() =>
        {
            InitUI();
            ShowName(account.User.DisplayName);
            SetProfilePicture();
        }));
        if (Cloud.IsFetchedProfile)
            BindToCloudProfile();
        Cloud.OnFetchProfile += fetched =>
        {
            if (fetched)
                BindToCloudProfile();
        };
        IsInit = true;
    }

    public ProfileConfig.ItemSet.Item? GetItemConfig(string itemSet, string? item) =>
        item is null ? null : Config.Get(itemSet)?.Get(item);

    public ProfileConfig.ItemSet.Item? GetSkinConfig(string? item) => GetItemConfig(SETS_SKINS, item);

    public ProfileConfig.ItemSet.Item? GetAccessoryConfig(string? item) => GetItemConfig(SETS_ACCESSORIES, item);

    public ProfileStorage.ProfileStorageData.ItemSet? GetItemSetData(string itemSet) => Data.Get(itemSet);

    public ProfileStorage.ProfileStorageData.ItemSet.Item? GetItemData(string itemSet, string item) =>
        GetItemSetData(itemSet)?.Get(item);

    public ProfileStorage.ProfileStorageData.ItemSet.Item? GetSkinData(string item) => GetItemData(SETS_SKINS, item);

    public ProfileStorage.ProfileStorageData.ItemSet.Item? GetAccessoryData(string item) => GetItemData(SETS_ACCESSORIES, item);

    /// <summary>
    /// An available item that is not owned can be bought with coins. An item of the running season is earned there instead;
    /// one that the running season does not offer can be bought at any level.
    /// </summary>
    public bool IsItemAvailable(ProfileConfig.ItemSet.Item item)
    {
        var pass = Services.Get<BattlePassService>();
        if (item.Source == ProfileConfig.UnlockSource.BattlePass && pass.IsActive && GetAccessoryData(item.Id) is not { unlocked: true })
            return !pass.HasSkinId(item.Id);
        return Storages.Get<GameStorage>().Data.Level >= (Remote.Get(item.Id)?.UnlockLevel ?? int.MaxValue);
    }

    /// <summary>Adds to the save what the config added; what it dropped stays saved, untouched.</summary>
    private static void InitConfigItems()
    {
        foreach (var set in Config.Items)
        {
            var saved = Data.Get(set.Id);
            if (saved is null)
                Data.items!.Add(saved = new() { id = set.Id });
            foreach (var item in set.Items)
            {
                if (saved.Get(item.Id) is null)
                    saved.items!.Add(new() { id = item.Id });
            }
        }
        foreach (var id in (string[])[SETS_SKINS, SETS_ACCESSORIES])
        {
            var saved = Data.Get(id)!;
            saved.items![0].unlocked = true;
            if (saved.currentItem?.id is not { } current || saved.Get(current) is null)
                saved.currentItem = Copy(saved.items.First(item => item.unlocked));
        }
        Storages.Save<ProfileStorage>();
    }

    /// <summary>A saved name that cannot be shown whole is cleaned, and one that cleans to nothing is replaced, as a missing one is.</summary>
    private static void CleanSavedName()
    {
        var saved = Data.username;
        var clean = PlayerNames.Clean(saved);
        Data.username = clean.Length > 0 ? clean : NameGenerator.RandomDefaultName();
        if (!string.IsNullOrEmpty(saved) && saved != clean)
        {
            Log.Error($"{nameof(ProfileStorage)}.json: the name {PlayerNames.Quoted(saved)} held what cannot be shown, or more than "
                + $"{PlayerNames.LongestName} letters: it is now {PlayerNames.Quoted(Data.username)}.");
        }
    }

    private static ProfileStorage.ProfileStorageData.ItemSet.Item Copy(ProfileStorage.ProfileStorageData.ItemSet.Item item) =>
        new() { id = item.id, available = item.available, unlocked = item.unlocked, notified = item.notified };

    /// <summary>Sends the saved name and the worn avatar with the server's account.</summary>
    private void BindToCloudProfile()
    {
        account = Cloud.GetAccount();
        account.User.AvatarUrl = GetAvatarUrl();
        account.User.DisplayName = Data.username;
        Cloud.UpdateAccount(account);
        ShowName(account.User.DisplayName);
    }
}
