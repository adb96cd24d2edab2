/*
 * Drives the settings, info, rating and splash panels through a scripted player and checks the
 * popups, the save, the tracked events and the opened links. Most tests create a Device and hand a
 * script to Play; a second Play on the same Device is a restart, so whatever it finds has outlived
 * the first session. Scripts press controls by name, and a DriverException from Click is taken as
 * proof that the player cannot press that control at that point.
 */
using Loomzy.Publisher;

namespace Loomzy.Game.Tests;

public sealed class SmallPanelTests
{
    [Fact]
    public void Settings_switches_take_effect_and_survive_a_restart()
    {
        using var device = new Device();
        device.Play(game =>
        {
            Open<SettingsUI>(game);
            game.Click<SettingsUI>("Music");
            game.Click<SettingsUI>("Haptics");
            Assert.False(Services.Get<FeedbackService>().Enabled);
            game.Click<SettingsUI>("Close");
            game.RunUntil(() => !game.Panel<SettingsUI>().ActiveSelf);
        });
        device.Play(game =>
        {
            var saves = game.Save.SaveNumber;
            var settings = UI.Controller.ShowPopup<SettingsUI>();
            // ShowPopup is called directly, not through Open, so no wait separates the two
            // readings: opening alone must raise the number by exactly three.
            Assert.Equal(saves + 3, game.Save.SaveNumber);
            // Music and haptics were each pressed once before the restart and are now off; sound
            // was left alone and stays on. The switches, in tree order, must agree with the save.
            Assert.Equal((false, true, false), (game.Save.MusicEnabled, game.Save.SoundEnabled, game.Save.HapticEnabled));
            Assert.Equal(
                [false, true, false],
                settings.Node.GetComponentsInChildren<ZToggle>().Select(toggle => toggle.GetState()));
        });
    }

    [Fact]
    public void Settings_links_reach_the_publisher()
    {
        using var device = new Device();
        device.GiveSave(save => save.Level = 5);
        device.Play(game =>
        {
            Open<SettingsUI>(game);
            game.Click<SettingsUI>("Help");
            Assert.Single(game.Tracked("support_opened"));
            AssertToldSupportCannotOpen(game);

            game.Click<InfoPopupUI>("Ok");
            game.RunUntil(() => !game.Panel<InfoPopupUI>().ActiveSelf);
        });
    }

    // Each press says what it did; a withdrawn consent is withdrawn once, until the player gives it again, and it stays as
    // the player left it across a restart. The link offers what its press does next, as soon as the notice has answered.
    [Fact]
    public void Withdrawing_consent_says_so_and_is_sent_once_until_it_is_given_again()
    {
        using var device = new Device();
        device.GiveSave(save => save.Level = 5);
        device.Play(game =>
        {
            var settings = Open<SettingsUI>(game);
            Assert.Contains("Withdraw consent", ConsentLink(settings));
            game.Click<SettingsUI>("Withdraw");
            Assert.Contains(Texts.Get(DesktopPublisher.ConsentWithdrawnText), Shown(game.Publisher.Dialog!.Node));
            game.AnswerNotice();
            Assert.False(game.Publisher.IsConsentGiven);
            // One frame passes between the answer and the reading of the link, which is as long as
            // the new wording may take.
            game.Step();
            Assert.Contains("Give consent", ConsentLink(settings));

            // Pressed with consent already withdrawn, the link brings up a different text, and the
            // plain answer neither restores consent nor tracks a second consent_revoked.
            game.Click<SettingsUI>("Withdraw");
            Assert.Contains(Texts.Get(DesktopPublisher.ConsentWithdrawnBeforeText), Shown(game.Publisher.Dialog!.Node));
            game.AnswerNotice();
            Assert.Single(game.Tracked("consent_revoked"));
        });
        device.Play(game =>
        {
            Assert.False(game.Publisher.IsConsentGiven);
            var settings = Open<SettingsUI>(game);
            Assert.Contains("Give consent", ConsentLink(settings));
            game.Click<SettingsUI>("Withdraw");
            game.AnswerNotice("Give");
            Assert.True(game.Publisher.IsConsentGiven);
            game.Step();
            Assert.Contains("Withdraw consent", ConsentLink(settings));
            Assert.Single(game.Tracked("consent_given"));

            game.Click<SettingsUI>("Withdraw");
            Assert.Contains(Texts.Get(DesktopPublisher.ConsentWithdrawnText), Shown(game.Publisher.Dialog!.Node));
            game.AnswerNotice();
            // Tracked events carry over the restart: one withdrawal in the first session and one
            // here make two.
            Assert.Equal(2, game.Tracked("consent_revoked").Count);
        });
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(14, true)]
    public void A_level_is_left_from_the_settings_once_the_menu_is_open(int level, bool canLeave)
    {
        using var device = new Device().GiveBoostersMet();
        device.GiveSave(save => save.Level = level);
        device.Play(game =>
        {
            game.StartBoard();
            game.Click<GameUI>("Settings");
            var settings = game.WaitFor<SettingsUI>();
            // Help is out of reach during a level, whatever its number; in the menu it can be
            // pressed and QuitLevel cannot.
            Assert.Throws<DriverException>(() => game.Click<SettingsUI>("Help"));
            if (!canLeave)
            {
                Assert.Throws<DriverException>(() => game.Click<SettingsUI>("QuitLevel"));
                return;
            }

            game.Click<SettingsUI>("QuitLevel");
            game.WaitForScene();
            Assert.True(UI.Controller.IsScreen<MainMenuUI>());
            Assert.False(settings.IsShowed());
            // Leaving reports one failure, carrying the number of the level being played, with a
            // single winstreak_lose beside it.
            Assert.Equal(level, (int)Assert.Single(game.Tracked("level_failed"))["Level"]!);
            Assert.Single(game.Tracked("winstreak_lose"));

            Open<SettingsUI>(game);
            game.Click<SettingsUI>("Help");
            Assert.Throws<DriverException>(() => game.Click<SettingsUI>("QuitLevel"));
        });
    }

    [Fact]
    public void No_ads_in_the_settings_shows_its_price_and_is_taken_only_once_paid_for_in_the_store()
    {
        using var device = new Device();
        device.GiveSave(save => save.Level = 12);
        device.Play(game =>
        {
            var settings = Open<SettingsUI>(game);
            var entry = Services.Get<NoAdsService>().GetPurchase()!;
            Assert.Contains(entry.PurchaseCost, Shown(settings.Node.Subtree().OfType<UiNode>().Single(node => node.Name == "NoAds")));

            game.Click<SettingsUI>("NoAds");
            Assert.Superset(
                new HashSet<string> { Texts.Get(DesktopPublisher.ListingPrefix + entry.PurchaseID), entry.PurchaseCost },
                Shown(game.PaymentSheet!.Node).ToHashSet());
            // Cancelling must leave no trace: no flag, no receipt, and the settings still open for
            // another try.
            game.CancelPayment();
            Assert.False(game.Save.NoAdsActivated);
            Assert.Empty(game.Save.Receipts);
            Assert.True(settings.IsShowed());

            game.Click<SettingsUI>("NoAds");
            // Paying sets the flag, stores exactly one receipt and closes the settings; from then
            // on the entry cannot be pressed.
            game.Pay();
            Assert.True(game.Save.NoAdsActivated);
            Assert.Equal([entry.PurchaseID], game.Save.Receipts);
            Assert.False(settings.IsShowed());

            Open<SettingsUI>(game);
            Assert.Throws<DriverException>(() => game.Click<SettingsUI>("NoAds"));
        });
    }

    [Theory]
    [InlineData("Rate", 3, 1)]
    [InlineData("Close", 0, 0)]
    public void Rating_needs_a_star_and_either_answer_is_remembered(string answer, int reported, int linksOpened)
    {
        using var device = new Device();
        device.Play(game =>
        {
            var popup = Open<RateUsPopupUI>(game);
            // No star has been picked, so the popup must stay open; the single app_rated found
            // later also proves that this press reported nothing.
            game.Click<RateUsPopupUI>("Rate");
            Assert.True(popup.IsShowed());

            game.Click<RateUsPopupUI>("Star5");
            // The last star pressed wins, even a lower one: 5 and then 3 lights the first three of
            // five.
            game.Click<RateUsPopupUI>("Star3");
            Assert.Equal(
                [true, true, true, false, false],
                popup.Node.GetComponentsInChildren<RateUsStarItem>().Select(star => star.IsLit));

            game.Click<RateUsPopupUI>(answer);
            Assert.False(popup.IsShowed());
            // Close reports 0 although three stars are lit, and opens no link; Rate reports 3 and
            // opens one.
            Assert.Equal(reported, (int)Assert.Single(game.Tracked("app_rated"))["Rate"]!);
            Assert.Equal(linksOpened, game.OpenedLinks.Count);
        });
        device.Play(game => Assert.True(game.Save.RateUsShown));
    }

    [Fact]
    public void Info_shows_an_icon_only_when_it_has_one_and_keeps_its_last_callback() => Device.PlayOnce(game =>
    {
        var acknowledged = 0;
        var popup = Open<InfoPopupUI>(game);
        var plainHeight = WindowHeight();
        popup.NoInternet(() => acknowledged++);
        Assert.True(WindowHeight() > plainHeight + 200);
        game.Click<InfoPopupUI>("Ok");
        Assert.False(popup.IsShowed());

        // Opened again without new content, the popup still runs the callback given to NoInternet,
        // which brings the count to two.
        Open<InfoPopupUI>(game);
        game.Click<InfoPopupUI>("Ok");
        Assert.Equal(2, acknowledged);

        Open<InfoPopupUI>(game).Default();
        Assert.Equal(plainHeight, WindowHeight());

        // Reads the height afresh at each call. The window is the first child of the popup's last
        // child, so reordering those nodes breaks the measure.
        float WindowHeight() => ((UiNode)popup.Node.Children[^1].Children[0]).Height;
    });

    [Fact]
    public void The_splash_takes_support_clicks_and_fades_even_when_hidden_at_once()
    {
        using var device = new Device { WaitsForBoot = false };
        device.Play(game =>
        {
            game.RunFor(1);
            game.Click<SplashUI>("Support");
            Assert.Single(game.Tracked("support_opened"));
            AssertToldSupportCannotOpen(game);

            var splash = game.Panel<SplashUI>();
            splash.Hide(animated: false);
            game.RunFor(0.15f);
            // A sudden cut would leave alpha at an end of its range. A value between 0.2 and 0.8
            // after 0.15 seconds shows a fade in progress despite animated: false.
            Assert.InRange(splash.CanvasGroup.Alpha, 0.2f, 0.8f);
            game.RunUntil(() => !splash.ActiveSelf, seconds: 0.5f);
        });
    }

    // This machine has no help page to open: the player must hear so, not be left with nothing.
    private static void AssertToldSupportCannotOpen(GameDriver game) =>
        Assert.Contains(
            Texts.Get(DesktopPublisher.SupportUnavailableText),
            game.WaitFor<InfoPopupUI>().Node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree).Select(text => text.Text));

    private static IEnumerable<string> ConsentLink(SettingsUI settings) =>
        Shown(settings.Node.Subtree().OfType<UiNode>().Single(node => node.Name == "Withdraw"));

    /// <summary>
    /// Texts in inactive branches are left out, so a hidden label does not count as shown. The
    /// query is lazy and reads the tree when an assertion walks it.
    /// </summary>
    private static IEnumerable<string> Shown(Node node) =>
        node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree).Select(text => text.Text);

    /// <summary>
    /// Returns what WaitFor finds, not the result of ShowPopup, so the caller goes on only once the
    /// popup is found.
    /// </summary>
    private static T Open<T>(GameDriver game) where T : PopupUI
    {
        UI.Controller.ShowPopup<T>();
        return game.WaitFor<T>();
    }
}
