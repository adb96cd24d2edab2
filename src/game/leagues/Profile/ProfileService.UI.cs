/*
 * Connects the saved profile to the profile popup and the main menu. InitUI runs after the UI has
 * loaded and stores both screens; one that is missing stays null and is skipped when names and
 * avatars are drawn. A click on an item can wear it, buy it, or lead to the shop or the season
 * pass, and a typed name must pass the checks in OnEditUsername before TakeUsername saves it. Both
 * screens are drawn from Data, so Data is changed first and drawn after.
 */
namespace Loomzy.Leagues;

using Profanity;

partial class ProfileService
{
    private ProfilePopupUI? popup;
    private MainMenuUI? menu;

    private static BattlePassService Pass => Services.Get<BattlePassService>();

    private void OpenProfile()
    {
        UI.Controller.ShowPopup<ProfilePopupUI>(useDelay: true);
        SetProfilePicture();
    }

    private void InitUI()
    {
        // Without the popup the menu is not looked up either: both fields stay null, and ShowName
        // and SetProfilePicture then draw nothing.
        if (!UI.Controller.Has<ProfilePopupUI>())
            return;
        if (UI.Controller.Has<MainMenuUI>())
        {
            menu = UI.Controller.GetScreen<MainMenuUI>();
            menu.OnProfile = OpenProfile;
        }
        var profile = popup = UI.Controller.GetPopup<ProfilePopupUI>();
        profile.Init(Config, Data);
        profile.OnClickItem += SelectProfileTabItem;
        profile.OnEditUsername += OnEditUsername;
        profile.OnClose += () => UI.Controller.HidePopup<ProfilePopupUI>();
    }

    private void ShowName(string? name)
    {
        popup?.SetUsername(name);
        if (menu is not null)
            menu.Username.Text = name ?? "";
    }

    /// <summary>The worn skin and accessory, on every avatar of the player.</summary>
    private void SetProfilePicture()
    {
        foreach (var avatar in (ProfileAvatarView?[])[popup?.Avatar, menu?.Avatar])
        {
            avatar?.SetAvatar(GetSkinConfig(CurrentId(SETS_SKINS))?.Icon);
            avatar?.SetAccessory(GetAccessoryConfig(CurrentId(SETS_ACCESSORIES))?.Icon);
        }
    }

    private void SelectProfileTabItem(ProfileTabItem item)
    {
        var profile = popup!;
        // The tab's number is used as an index into the config's sets, so the two must keep the
        // same order. The saved set is found by id instead, as the save has an order of its own.
        var set = Data.Get(Config.Items[(int)profile.CurrentTab].Id)!;
        if (item.Data.unlocked)
        {
            Wear(set, item);
        }
        else if (IsItemAvailable(item.Config))
        {
            var cost = item.RemoteConfig.Cost;
            // A cost of 0 goes through TryBuy too. The item is unlocked only after it succeeds,
            // and before Wear, so that the worn copy carries the flag as well.
            if (Services.Get<WalletService>().TryBuy(WalletType.Coins, cost, BuyReason + item.Config.Id))
            {
                item.Data.unlocked = true;
                Wear(set, item);
                // A free item is worn at once, without the unlock show or the event.
                if (cost > 0)
                {
                    profile.ShowUnlockItem(item.Config.Preview, null);
                    GameEvents.OnProfileItemUnlocked.Invoke();
                }
            }
            else
            {
                // Short of coins: off to the shop.
                UI.Controller.HidePopup<ProfilePopupUI>();
                if (UI.Controller.Has<MenuButtonsPanelUI>())
                    UI.Controller.GetPart<MenuButtonsPanelUI>().ShowMenuPanel(MenuButtonType.Shop);
            }
        }
        else if (item.Config.Source == ProfileConfig.UnlockSource.BattlePass && Pass.IsActive && Pass.HasSkinId(item.Config.Id))
        {
            // Earned in the running season: off to its pass.
            UI.Controller.HidePopup<ProfilePopupUI>();
            Pass.ShowBattlePass(false);
        }
        Storages.Save<ProfileStorage>();
    }

    private void Wear(ProfileStorage.ProfileStorageData.ItemSet set, ProfileTabItem item)
    {
        // Must come before SetProfilePicture, which reads the worn id from here.
        set.currentItem = Copy(item.Data);
        popup!.SelectItem(item);
        SetProfilePicture();
    }

    /// <summary>
    /// A name is cleaned as it is typed in; one that is empty then, holds a letter the game cannot draw, or is profane, is
    /// refused with a word why, and the saved one shown again.
    /// </summary>
    private void OnEditUsername(string typed)
    {
        // The profanity verdict comes through a callback, so code added after that call must not
        // count on the name being saved.
        var text = PlayerNames.Clean(typed);
        if (text.Length == 0)
            RefuseUsername("profile.name_blank");
        else if (!Typefaces.Draw(text))
            RefuseUsername("profile.name_letters");
        else
            ProfanityFilter.IsProfanity(text, profane => TakeUsername(text, profane));
    }

    private void RefuseUsername(string why)
    {
        Log.Info($"Invalid profile name: {why}");
        ShowName(Data.username);
        popup?.RefuseUsername(Texts.Get(why));
    }

    private void TakeUsername(string text, bool profane)
    {
        if (profane)
        {
            RefuseUsername("profile.name_rude");
            return;
        }
        Data.username = text;
        Storages.Save<ProfileStorage>();
        ShowName(text);
        account.User.DisplayName = text;
        // Until the cloud profile is fetched the name is only kept locally; BindToCloudProfile
        // sends the saved one when a fetch succeeds.
        if (Cloud.IsFetchedProfile)
        {
            account.User.AvatarUrl = GetAvatarUrl();
            Cloud.UpdateAccount(account);
        }
    }
}
