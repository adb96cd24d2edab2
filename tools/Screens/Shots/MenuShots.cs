using Loomzy.TestHost;

namespace Loomzy.Tools;

internal sealed class MenuShots : IShots
{
    public static void MainMenu(Studio studio)
    {
        studio.Device.GiveSave(save =>
        {
            (save.Level, save.Tutorials, save.RateUsShown) = (13, ["WINSTREAK_INTRO"], true);
            Homes.LivedIn(save);
        });
        studio.Play(game => studio.Shoot<MainMenuUI>(game));
    }

    /// <summary>Unlimited lives bought a while ago: the heart bar wears their heart and counts their time down.</summary>
    public static void UnlimitedLives(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.Tutorials, save.RateUsShown) = (13, ["WINSTREAK_INTRO"], true)).GiveSave(Homes.LivedIn);
        studio.Device.GiveStorage<LivesStorage>(lives =>
            lives.Data.InfiniteLivesUntilTime = studio.Device.Now.AddMinutes(48).AddSeconds(29).ToUnixTimeSeconds());
        studio.Play(game => studio.Shoot<MainMenuUI>(game, "unlimited-lives"));
    }

    /// <summary>The no-ads tile at its sale price: its full price was shown once, and a popup closed over the menu since.</summary>
    public static void Sale(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.Tutorials, save.RateUsShown) = (30, ["WINSTREAK_INTRO"], true)).GiveSave(Homes.LivedIn);
        studio.Device.GiveRemoteConfig("""{ "Other": { "VideoMeterEnabled": false } }""");
        studio.Play(game =>
        {
            game.WaitFor<MainMenuUI>();
            Storages.Get<NoAdsStorage>().Data.ViewedPurchases["no_ads"] = 1;
            UI.Controller.ShowPopup<SettingsUI>();
            game.WaitFor<SettingsUI>();
            game.Click<SettingsUI>("Close");
            studio.Shoot<MainMenuUI>(game, "sale");
        });
    }

    public static void Streak(Studio studio)
    {
        studio.Device.GiveSave(save =>
        {
            (save.Level, save.WinStreak, save.Tutorials, save.RateUsShown) = (16, 2, ["WINSTREAK_INTRO"], true);
            Homes.LivedIn(save);
        });
        studio.Device.GiveRemoteConfig("""{ "Other": { "VideoMeterEnabled": false } }""");
        studio.Play(game => studio.Shoot<MainMenuUI>(game, "streak"));
    }

    public static void Build(Studio studio)
    {
        studio.Device.GiveSave(save =>
        {
            save.Level = 4;
            save.Threads = 30;
            save.BuildHubs = [new BuildHubSave { Spend = 21 }];
            save.CurrentLocationSpend = 21;
        });
        studio.Play(game =>
        {
            OpenBuildScreen(game);
            studio.Shoot<MetagameUI>(game);
            game.Click<MetagameUI>("Background");
            studio.Shoot<MetagameUI>(game, "building", settleSeconds: 0.25f);
            game.RunUntil(() => !MenuController.Instance.Builder.IsBuilding);
            studio.Shoot<MetagameUI>(game, "part-done", settleSeconds: 0.3f);
        });
    }

    /// <summary>Too few threads for the part: what they paid shows as paint and as the price that is left.</summary>
    public static void BuildPartly(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.Threads, save.RateUsShown) = (4, 12, true));
        studio.Play(game =>
        {
            OpenBuildScreen(game);
            game.Click<MetagameUI>("Background");
            game.RunUntil(() => !MenuController.Instance.Builder.IsBuilding);
            studio.Shoot<MetagameUI>(game, "partly", settleSeconds: 0.5f);
        });
    }

    /// <summary>The last part of the first location, with far more threads than it needs: the rest flows into the next.</summary>
    public static void BuildCarryOver(Studio studio)
    {
        GiveTheFirstLocationALastPartAndFarMoreThreads(studio);
        studio.Play(game =>
        {
            OpenBuildScreen(game);
            var builder = MenuController.Instance.Builder;
            var finished = builder.Hub;
            game.Click<MetagameUI>("Background");
            game.RunUntil(() => builder.Hub != finished && builder.IsBuilding);
            studio.Shoot<MetagameUI>(game, "carry-over", settleSeconds: 2);
        });
    }

    /// <summary>The first location finished with threads to spare: its parts bounce in turn, the rest still in the wallet.</summary>
    public static void BuildCompleted(Studio studio)
    {
        GiveTheFirstLocationALastPartAndFarMoreThreads(studio);
        studio.Play(game =>
        {
            OpenBuildScreen(game);
            game.Click<MetagameUI>("Background");
            game.RunUntil(() => game.Save.BuildHubs[0].Completed);
            studio.Shoot<MetagameUI>(game, "completed", settleSeconds: 3.5f);
        });
    }

    public static void Lives(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.Coins) = (13, 340)).GiveSave(Homes.LivedIn);
        studio.Play(game =>
        {
            Services.Get<LivesService>().ResetLives();
            Services.Get<LivesService>().AddLives(-3);
            UI.Controller.ShowPopup<LivesPopupUI>();
            studio.Shoot<LivesPopupUI>(game);
            Services.Get<LivesService>().AddLives(-2);
            studio.Shoot<LivesPopupUI>(game, "empty");
        });
    }

    /// <summary>Opens the build screen as a win does, through the menu scene.</summary>
    internal static void OpenBuildScreen(GameDriver game)
    {
        MetagameUtils.LoadMetagame = true;
        Services.Get<SceneService>().LoadScene(EngineConstants.MENU_LEVEL_INDEX, true, TransitionController.TransitionType.None);
        game.WaitForScene();
        game.WaitFor<MetagameUI>();
    }

    // The first location one part of 24 threads short of finished, with 300 threads in the wallet.
    private static void GiveTheFirstLocationALastPartAndFarMoreThreads(Studio studio)
    {
        var first = 0;
        studio.Play(_ => first = Services.Get<RemoteService>().Data.Meta.MetaLevelPrices[0]);
        studio.Device.GiveSave(save =>
        {
            (save.Level, save.Threads, save.RateUsShown) = (4, 300, true);
            save.BuildHubs = [new BuildHubSave { Spend = first - 24 }];
            save.CurrentLocationSpend = first - 24;
        });
    }
}
