namespace Loomzy.Tools;

internal sealed class MenuShots : IShots
{
    public static void MainMenu(Studio studio)
    {
        studio.Device.GiveSave(save =>
        {
            save.Level = 13;
            save.BuildHubs = [new BuildHubSave { Spend = 40 }];
            save.CurrentLocationSpend = 40;
        });
        studio.Play(game => studio.Shoot<MainMenuUI>(game));
    }

    /// <summary>The no-ads tile at its sale price: its full price was shown once, and a popup closed over the menu since.</summary>
    public static void Sale(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.Tutorials, save.RateUsShown) = (30, ["WINSTREAK_INTRO"], true));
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
            save.BuildHubs = [new BuildHubSave { Spend = 40 }];
            save.CurrentLocationSpend = 40;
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
            MetagameUtils.LoadMetagame = true;
            Services.Get<SceneService>().LoadScene(EngineConstants.MENU_LEVEL_INDEX, true, TransitionController.TransitionType.None);
            game.WaitForScene();
            studio.Shoot<MetagameUI>(game);
            game.Click<MetagameUI>("Background");
            studio.Shoot<MetagameUI>(game, "building", settleSeconds: 0.25f);
            game.RunUntil(() => !MenuController.Instance.Builder.IsBuilding);
            studio.Shoot<MetagameUI>(game, "part-done", settleSeconds: 0.3f);
        });
    }

    public static void Lives(Studio studio)
    {
        studio.Device.GiveSave(save => (save.Level, save.Coins) = (13, 340));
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
}
