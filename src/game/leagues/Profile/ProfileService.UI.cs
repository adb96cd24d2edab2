namespace Loomzy.Leagues;

using Profanity;

partial class ProfileService
{
    private ProfilePopupUI popup = null!;

    public void OpenProfile()
    {
        UI.Controller.ShowPopup<ProfilePopupUI>(useDelay: true);
        SetProfilePicture();
    }

    private void InitUI()
    {
        popup = UI.Controller.GetPopup<ProfilePopupUI>();
        popup.Init(Config, Data);
        popup.OnClickItem += SelectProfileTabItem;
        popup.OnEditUsername += OnEditUsername;
        popup.OnClose += () => UI.Controller.HidePopup<ProfilePopupUI>();
    }

    private void ShowName(string? name) => popup.SetUsername(name);

    /// <summary>The worn skin and accessory, on every avatar of the player.</summary>
    private void SetProfilePicture()
    {
        popup.Avatar.SetAvatar(GetSkinConfig(CurrentId(SETS_SKINS))?.Icon);
        popup.Avatar.SetAccessory(GetAccessoryConfig(CurrentId(SETS_ACCESSORIES))?.Icon);
    }

    private void SelectProfileTabItem(ProfileTabItem item)
    {
        var set = Data.Get(Config.Items[(int)popup.CurrentTab].Id)!;
        if (item.Data.unlocked)
        {
            Wear(set, item);
        }
        else if (IsItemAvailable(item.Config))
        {
            var cost = item.RemoteConfig.Cost;
            if (Services.Get<WalletService>().TryBuy(WalletType.Coins, cost, BuyReason + item.Config.Id))
            {
                item.Data.unlocked = true;
                Wear(set, item);
                if (cost > 0)
                    GameEvents.OnProfileItemUnlocked.Invoke();
            }
            else
            {
                UI.Controller.HidePopup<ProfilePopupUI>();
            }
        }
        Storages.Save<ProfileStorage>();
    }

    private void Wear(ProfileStorage.ProfileStorageData.ItemSet set, ProfileTabItem item)
    {
        set.currentItem = Copy(item.Data);
        popup.SelectItem(item);
        SetProfilePicture();
    }

    /// <summary>An empty or profane name is refused, and the saved one shown again.</summary>
    private void OnEditUsername(string text) => ProfanityFilter.IsProfanity(text, profane =>
    {
        if (text.Length == 0 || profane)
        {
            Log.Info("Invalid profile name!");
            ShowName(Data.username);
            return;
        }
        Data.username = text;
        Storages.Save<ProfileStorage>();
        ShowName(text);
        account.User.DisplayName = text;
        if (Cloud.IsFetchedProfile)
        {
            account.User.AvatarUrl = GetAvatarUrl();
            Cloud.UpdateAccount(account);
        }
    });
}
