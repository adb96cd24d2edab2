namespace Loomzy.Economy;

// The life of a stage: prepared, joined, raced on the clock, finished and closed.
partial class LevelsRaceService
{
    private void UpdateLevelsRace()
    {
        if (GetCustomOffer() is null)
        {
            return;
        }

        if (Stage.StageState != LevelsRaceState.None && Stage.BotsData is not { Length: > 0 })
        {
            Stage.StageState = LevelsRaceState.None;
            SaveStorage();
            return;
        }

        CheckDay();
        switch (Stage.StageState)
        {
            case LevelsRaceState.Active:
                UpdateParticipantsProgress();
                break;
            case LevelsRaceState.None when Storage.DayStageIndex < Ladder.Length:
                ActivateLevelsRace();
                break;
            case LevelsRaceState.None when _forceJoin && UI.Controller.GetCurrentScreenType() == ScreenType.Menu:
                UI.Controller.ShowQueuedPopup<MainMenuUI, LevelsRaceReloadPopupUI>();
                _forceJoin = false;
                break;
        }
    }

    /// <summary>A new day restarts the ladder; a stage under way or finished carries over into it.</summary>
    private void CheckDay()
    {
        if (Today == Storage.LastActiveDay)
        {
            return;
        }

        Storage.LastActiveDay = Today;
        Storage.DayStageIndex = 0;
        Storage.EventNumber++;
        _customOffer?.ExtraParseCustomData();
        if (Stage.StageState == LevelsRaceState.Ready)
        {
            Stage.StageState = LevelsRaceState.None;
            UI.Controller.HidePopup<LevelsRaceStartPopupUI>();
            GameEvents.OnLevelsRaceStateChanged.Invoke();
        }

        SaveStorage();
    }

    private void ActivateLevelsRace()
    {
        if (_customOffer is null)
        {
            return;
        }

        Storage.LevelsRaceStageSave = new LevelsRaceStageSave
        {
            StageIndex = Storage.DayStageIndex,
            StageState = LevelsRaceState.Ready,
            StageSettings = Ladder[Storage.DayStageIndex],
            StageStartTime = TimesHelper.TotalSecondsNow(),
            UserData = new ParticipantData { Name = PlayerName() },
            BotsData = new ParticipantData[BOTS_COUNT],
        };
        ConfigureBots();
        SaveStorage();
        Storages.Save<GameStorage>();
        GameEvents.OnLevelsRaceStateChanged.Invoke();
        UI.Controller.ShowQueuedPopup<MainMenuUI, LevelsRaceStartPopupUI>().SetForce(true);
    }

    /// <summary>One bot keeps the stage's best pace, or more; the others trail it.</summary>
    private void ConfigureBots()
    {
        var best = Stage.StageSettings.BestBotPower;
        var bots = Stage.BotsData;
        for (var index = 0; index < bots.Length; index++)
        {
            var power = index == 0 ? Math.Max(best, LeastBestPower) : Rng.Source.Next(0, Math.Max(best, 1));
            bots[index] = new ParticipantData { Name = RandomName(), Power = power };
        }

        Rng.Source.Shuffle(bots);
    }

    public void StartLevelsRace()
    {
        Stage.StageStartTime = TimesHelper.TotalSecondsNow();
        Stage.UserData = new ParticipantData { Name = PlayerName() };
        SetState(LevelsRaceState.Active);
        if (Storage.LastDayStageIndex != Storage.DayStageIndex)
        {
            Analytics.TrackRaceStageStarted(Storage.EventNumber, Storage.DayStageIndex);
            Storage.LastDayStageIndex = Storage.DayStageIndex;
        }

        Analytics.TrackRaceStarted(Storage.EventNumber, Storage.DayStageIndex, Ladder.Length);
        SaveStorage();
    }

    /// <summary>The player is looked at first, so a bot that draws level with the goal in the same tick loses.</summary>
    private void UpdateParticipantsProgress()
    {
        var goal = Stage.StageSettings.PointsCount;
        if (Stage.UserData.Points >= goal)
        {
            Stage.BotsData[Rng.Source.Next(Stage.BotsData.Length)].Points = goal;
            FinishLevelsRace(won: true);
            return;
        }

        var elapsed = Math.Clamp((float)(TimesHelper.TotalSecondsNow() - Stage.StageStartTime) / Stage.StageSettings.Duration, 0, 1);
        var moved = false;
        foreach (var bot in Stage.BotsData)
        {
            var points = Math.Min((int)MathF.Floor(bot.Power / 100f * goal * elapsed), goal);
            var changed = points != bot.Points;
            bot.Points = points;
            if (points >= goal)
            {
                FinishLevelsRace(won: false);
                return;
            }

            if (changed)
            {
                moved = true;
                GameEvents.OnLevelsRaceProgressUpdated.Invoke();
            }
        }

        // The menu's tile shows the place the points give as soon as the offer is back after a restart, before the next second
        // works them out again: they are written as they change, so that it shows the place the player last saw.
        if (moved)
        {
            SaveStorage();
        }
    }

    private void FinishLevelsRace(bool won)
    {
        SetState(LevelsRaceState.Finished);
        if (won)
        {
            var reward = GetLevelsRaceReward();
            Analytics.TrackRaceWon(
                Storage.EventNumber, Storage.DayStageIndex, Ladder.Length, Newtonsoft.Json.JsonConvert.SerializeObject(reward));
            Storage.Attempts = 0;
        }
        else
        {
            Analytics.TrackRaceFailed(Storage.EventNumber, Storage.DayStageIndex, Ladder.Length);
            Storage.Attempts++;
        }

        SaveStorage();
        UI.Controller.ShowQueuedPopup<MainMenuUI, LevelsRaceUI>();
    }

    /// <summary>
    /// Closes the won stage and pays its prize, for the views to show flying in. The stage is closed first: a game that stops
    /// between the two writes cannot find the stage still won and pay it again. Nothing, for a stage that has no prize.
    /// </summary>
    public RewardDataSimple? ClaimLevelsRaceReward()
    {
        if (GetLevelsRaceReward() is not { } reward)
        {
            return null;
        }

        SetForceJoin();
        CompleteLevelsRace(succeeded: true);
        Services.Get<WalletService>().ApplyReward(reward.ToRewardData(), silent: true, PrizeReason);
        return reward;
    }

    /// <summary>The player closes the finished stage; a won one opens the next.</summary>
    public void CompleteLevelsRace(bool succeeded)
    {
        if (succeeded)
        {
            Storage.DayStageIndex++;
        }

        SetState(LevelsRaceState.None);
        SaveStorage();
    }
}
