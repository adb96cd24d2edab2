/*
 * Checks the player's profile: buying and wearing items, the name on the menu, in the profile and
 * in the league, avatar text, and items tied to a season. A test prepares a Device with a save, a
 * storage or a remote config, then drives the game inside Play through clicks and frames. What
 * must outlast the session is checked in a second Play or read from the device's storage once Play
 * has returned. Errors that a test provokes are registered before the run that logs them.
 */
using static Loomzy.Game.Tests.Economy.LiveEvents.LiveEventMoves;

namespace Loomzy.Game.Tests.Leagues;

public sealed class ProfileTests
{
    /// <summary>
    /// Looked up at each use rather than kept, so that no test holds on to the data of an earlier
    /// Play.
    /// </summary>
    private static ProfileStorage.ProfileStorageData Profile => Storages.Get<ProfileStorage>().Data;

    private static int Coins => Services.Get<WalletService>().GetWallet(WalletType.Coins);

    [Fact]
    public void A_new_player_wears_the_first_items_buys_one_and_goes_to_the_shop_when_short()
    {
        // The 300 coins pay for the bow, which leaves 50, and that is too little for the glasses
        // clicked after it.
        using var device = new Device().GiveSave(save => (save.Level, save.Coins) = (9, 300));
        device.Play(game =>
        {
            Assert.Matches("^Player[0-9]{5}$", Profile.username);
            Assert.Equal(("none", "rose"), (Profile.Get("accessories")!.currentItem!.id, Profile.Get("skins")!.currentItem!.id));
            Assert.Equal(11, Profile.Get("accessories")!.items!.Count);

            game.OpenProfile();
            game.Click<ProfilePopupUI>("bow");
            Assert.Equal((50, "bow"), (Coins, Profile.Get("accessories")!.currentItem!.id));
            Assert.Contains("\"Accessory\":\"bow\"", Services.Get<ProfileService>().GetAvatarUrl());

            game.Click<ProfilePopupUI>("glasses");
            game.WaitFor<ShopUI>();
            // The failed purchase must take no coins and leave the bow on.
            Assert.Equal((50, "bow"), (Coins, Profile.Get("accessories")!.currentItem!.id));
        });

        // A second Play starts the game again, so the bow can be unlocked here only if the
        // purchase was saved.
        device.Play(_ => Assert.True(Profile.Get("accessories")!.Get("bow")!.unlocked));
    }

    [Fact]
    public void Switched_off_remotely_the_menu_shows_the_profile_locked_and_a_tap_opens_nothing()
    {
        using var device = new Device().GiveSave(save => save.Level = 9).GiveRemoteConfig("""{ "Profile": { "Enabled": false } }""");
        device.Play(game =>
        {
            var menu = game.WaitFor<MainMenuUI>();
            game.PutAwayPopups();
            Assert.False(menu.Avatar.Rect.ActiveInTree);
            Assert.False(menu.Username.ActiveInTree);
            Assert.Contains(menu.Node.Subtree().OfType<UiText>(), text => text.ActiveInTree && text.Text == "Profile");

            game.Click<MainMenuUI>("Profile");
            // Half a second of frames lets a popup that was wrongly opened appear before its
            // absence is checked.
            game.RunFor(0.5f);
            Assert.False(game.Panel<ProfilePopupUI>().ActiveSelf);
        });
    }

    [Fact]
    public void A_long_name_is_cut_short_at_a_readable_size_and_the_profile_tabs_read_alike()
    {
        // Sixteen characters, the same length to which the longest name in the cleaning test below
        // is cut.
        const string name = "Wilhelmina Thorn";
        using var device = new Device().GiveSave(save => save.Level = 9)
            .GiveStorage<ProfileStorage>(profile => profile.Data.username = name);
        device.Play(game =>
        {
            var menu = game.WaitFor<MainMenuUI>();
            game.PutAwayPopups();
            Assert.Equal(name, menu.Username.Text);
            // The two ranges belong together: shrinking the letters could make any name fit, so
            // the size has a floor as well as the width a limit.
            Assert.InRange(menu.Username.LetterSize, Kit.SmallestText, float.MaxValue);
            Assert.InRange(menu.Username.TextBounds.Size.X, 0, menu.Username.Width);

            var profile = game.OpenProfile();
            // Single throws if a tab holds more or fewer than one text, so the two sizes compared
            // are surely those of the labels.
            var tabs = new[] { "Accessories", "Skins" }.Select(tab => profile.Node.Subtree().OfType<UiNode>()
                .First(node => node.Name == tab).Subtree().OfType<UiText>().Single().LetterSize).ToList();
            Assert.Equal(tabs[0], tabs[1]);
        });
    }

    /// <summary>
    /// Null stands for a name of which nothing is left, which a default one replaces. In the first
    /// case the control and direction marks go and the line break leaves no space behind, so "Wren"
    /// and "na" join as "Wrenna". The second is cut after 16 characters, in the middle of a word.
    /// </summary>
    [Theory]
    [InlineData("\u0000Wren\u202E\r\nna\u2066\u0007", "Wrenna")]
    [InlineData("Wilhelmina Thistlewood of the Glen", "Wilhelmina Thist")]
    [InlineData("\u202E\u0007\u2069", null)]
    [InlineData("\u200B \u200B", null)]
    public void An_edited_name_is_cleaned_as_the_game_starts_told_of_shown_whole_and_saved(string edited, string? kept)
    {
        using var device = new Device().GiveSave(save => save.Level = 9)
            .GiveStorage<ProfileStorage>(profile => profile.Data.username = edited);
        device.ExpectedErrors.Add("ProfileStorage.json: the name");
        // Declared outside the run because a default name is random: the saved name can only be
        // compared with the one seen in the game.
        var name = "";
        device.Play(game =>
        {
            name = Profile.username!;
            if (kept is null)
                Assert.Matches("^Player[0-9]{5}$", name);
            else
                Assert.Equal(kept, name);
            // Single also proves that the cleaning is reported once and that nothing else failed.
            var said = Assert.Single(game.LogEntries, entry => entry.IsFailure);
            Assert.Contains($"the name {PlayerNames.Quoted(edited)} held what cannot be shown", said.Message);
            Assert.Contains($"it is now {PlayerNames.Quoted(name)}", said.Message);

            var page = game.OpenLeagues();
            game.RunUntil(() => !page.Leaderboard.IsShowing);
            var row = page.Leaderboard.Items.Single(row => row.IsMe).Look!.PlayerName;
            Assert.Equal(name, row.Text);
            // Measured without a width limit the text stays on one line, so this shows that the
            // whole name fits its row at the smallest letter size allowed.
            Assert.InRange(new TextBlock { Text = name, Look = row.Look with { Size = Kit.SmallestText } }.Measure(float.PositiveInfinity).X, 0, row.Width);
        });
        // Read after the run, this proves that the cleaned name replaced the edited one in the
        // save.
        Assert.Equal(name, device.ReadStorage<ProfileStorage>().Data.username);
    }

    [Fact]
    public void A_typed_name_loses_what_cannot_be_shown_and_one_of_nothing_else_is_refused()
    {
        using var device = new Device().GiveSave(save => save.Level = 9);
        device.Play(game =>
        {
            game.Rename("\u202EOw\u2067en\u200F", "Owen");
            // Nothing remains of this name without its direction marks, so the profile must go on
            // showing Owen.
            game.Rename("\u2066\u202E", "Owen");
            game.RunFor(0.5f);
            Assert.Equal("Owen", game.Panel<ProfilePopupUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == "Name")
                .Subtree().OfType<UiText>().First(text => text.ActiveSelf).Text);
        });
    }

    // A name the game would show as nothing, or with question marks for letters its font lacks, is refused where it is typed,
    // and the player is told why.
    [Theory]
    [InlineData("   ", "A name needs a letter or two.")]
    [InlineData("\u200B\u200B", "A name needs a letter or two.")]
    [InlineData("山田太郎", "That name has letters the game cannot show.")]
    [InlineData("Sam 😀", "That name has letters the game cannot show.")]
    public void A_typed_name_the_game_cannot_show_is_refused_with_a_word_why(string typed, string why)
    {
        using var device = new Device().GiveSave(save => save.Level = 9);
        device.Play(game =>
        {
            // An accented name is accepted first, which shows that the font check is not limited
            // to plain English letters and gives the refusal a name to keep.
            game.Rename("Zoë Ñandú");
            game.Rename(typed, "Zoë Ñandú");
            game.RunFor(0.5f);
            var popup = game.Panel<ProfilePopupUI>();
            Assert.Contains(why, popup.Node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree).Select(text => text.Text));
            // An empty string means no breaches, so the popup still has room for the message.
            Assert.Equal("", game.LayoutBreaches<ProfilePopupUI>());
        });
    }

    /// <summary>
    /// Three ways to fail: no text, text that is not JSON, and valid JSON that is a string where an
    /// object is needed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("\"text\"")]
    public void Unreadable_avatar_text_stands_for_the_first_skin_and_accessory(string text) => Device.PlayOnce(_ =>
    {
        var avatar = Services.Get<ProfileService>().FromAvatarUrl(text);
        Assert.Equal(("rose", "none"), (avatar.Avatar, avatar.Accessory));
    });

    [Fact]
    public void A_season_item_shows_once_offered_and_is_earned_in_the_pass_while_its_season_runs()
    {
        using var device = EventsDevice();
        device.Play(game =>
        {
            var profile = game.OpenProfile();
            // The crown must be absent from the tab, not just locked, until the events are served.
            Assert.DoesNotContain(profile.TabItems, cell => cell.Config.Id == "crown");
            UI.Controller.HidePopup<ProfilePopupUI>();

            game.ServeShipped();
            game.CloseQueuedPopups();
            // The popup was closed before the events were served and is opened afresh, so its
            // cells are looked up again.
            profile = game.OpenProfile();
            var crown = profile.TabItems.Single(cell => cell.Config.Id == "crown");
            Assert.False(crown.IsAvailable);
            Assert.Equal(["Pass", "Lock"], States(crown));
            // A fourth row scrolls within the grid, and the popup keeps its title on the screen.
            Assert.True(profile.Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Close").ScreenCenter.Y > Space.Large);
            game.ScrollTo(crown.Rect);
            // A click on a locked season item leads to the pass instead of buying it: the profile
            // closes and the crown stays locked.
            game.Click(crown);
            game.WaitFor<BattlePassUI>();
            Assert.False(profile.IsShowed());
            Assert.False(Profile.Get("accessories")!.Get("crown")!.unlocked);
            UI.Controller.HidePopup<BattlePassUI>();

            // With the golden track and the stage that gives it, the crown waits to be claimed.
            var save = Storages.Get<BattlePassStorage>().Data.Save;
            // The save is changed directly in memory, in place of a purchase and many played
            // levels. The profile is then reopened to show the new state.
            save.Purchased = true;
            save.Level = Pass.MaxStagesKeys;
            profile = game.OpenProfile();
            Assert.Equal(["Claim", "Lock"], States(profile.TabItems.Single(cell => cell.Config.Id == "crown")));
        });

        // Names the badges active on a cell. The order is that of the fixed array, not of the node
        // tree, so the expected lists must follow it: "Pass" before "Lock", "Claim" before "Lock".
        static string[] States(ProfileTabItem cell) =>
            [.. ((string[])["Price", "Level", "Pass", "Claim", "Lock"]).Where(state =>
                cell.Node.Subtree().OfType<UiNode>().Any(node => node.Name == state && node.ActiveInTree))];
    }
}
