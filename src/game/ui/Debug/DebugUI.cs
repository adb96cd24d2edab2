/*
 * Binds the panel's buttons to small actions on services, storages and the current game. OnInit
 * does the wiring once and stops early outside a debug run, so there the buttons have no handlers
 * and the toggle request goes unheard. The season pass buttons change saved data through
 * AddPassLevels or replace the save outright. The level picker and the frame-time overlay are
 * child panels whose own active state decides the colour of their buttons.
 */
using System.Globalization;

namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;
using Storages = Zelvo.Storages.Storages;

/// <summary>
/// Test actions over every screen, in a debug run only: the level picker, the frame-time overlay, the log console, and ways to
/// give coins, finish a stage, move the league's clock or the season pass along, and the cloud panel. Ctrl+D opens and closes it.
/// </summary>
public sealed partial class DebugUI : PopupUI
{
    private const int GivenAmount = 1000;
    private const int InfiniteLivesSeconds = 300;
    private const string Reason = "Debug";

    private static readonly Color DefaultButtonColor = Palette.Neutral;
    private static readonly Color ActiveButtonColor = Palette.Confirm;

    private readonly Dictionary<string, Action> _actions = [];

    /// <summary>
    /// One below the largest short, so only a canvas at 32767 can be ordered higher.
    /// </summary>
    public override short CanvasOrder => 32766;

    private static bool IsDebug => Configs.Get<GameConfig>().IsDebug;

    private static DebugConsole? Console => Services.Get<DebugService>().Console;

    private static LeaderboardsService League => Services.Get<LeaderboardsService>();

    private static BattlePassService Pass => Services.Get<BattlePassService>();

    /// <summary>
    /// The picker is closed before the colours are read, so its button comes up neutral on each
    /// opening. The frame-time overlay is left as it was, and its button shows that state.
    /// </summary>
    public override void SetActive(bool active)
    {
        base.SetActive(active);
        if (!active)
            return;
        _configLevelsUI.SetActive(false);
        RefreshToggleColors();
    }

    protected override void OnInit()
    {
        if (!IsDebug)
            return;
        _fpsUI.Node.SetActive(true);
        _fpsUI.Node.SetActive(false);
        Bind(_configLevelsButton, () => Toggle(_configLevelsUI.Node));
        Bind(_fpsButton, () => Toggle(_fpsUI.Node));
        Bind(_consoleButton, ShowConsole);
        // Flips the bubble, then also opens the log window if that is closed, which hides this
        // panel.
        Bind(_consoleBubbleButton, () =>
        {
            if (Console is { } console)
                console.IsBubbleVisible = !console.IsBubbleVisible;
            ShowConsole();
        });
        Bind(_greenScreenButton, GreenScreen);
        Bind(_cloudButton, () =>
        {
            Hide(animated: false);
            CloudSDK.SDKClient.Instance?.ShowDebugUI();
        });
        Bind(_hideUIButton, UI.HideAll);
        Bind(_addCoinsButton, () => Services.Get<WalletService>().AddWallet(WalletType.Coins, GivenAmount, silent: false, Reason));
        Bind(_addCoilsButton, () => Services.Get<WalletService>().AddWallet(WalletType.Threads, GivenAmount, silent: false, Reason));
        Bind(_clearStorageButton, Storages.ClearStoragesAndQuit);
        Bind(_infiniteLivesButton, () => Services.Get<LivesService>().AddInfiniteLivesTime(InfiniteLivesSeconds));
        Bind(_completeLevelButton, () => GameController.Instance?.CompleteStage());
        // The new location is saved before the quit, so the next start reads it.
        Bind(_skipRoomButton, () =>
        {
            Storages.Get<GameStorage>().Data.CurrentLocation++;
            Storages.Save<GameStorage>();
            App.Quit();
        });
        Bind(_leagueSkipDayButton, () => League.SkipMockServerTime(TimeSpan.FromDays(1)));
        Bind(_leagueSkipHourButton, () => League.SkipMockServerTime(TimeSpan.FromHours(1)));
        Bind(_leagueSkipMinuteButton, () => League.SkipMockServerTime(TimeSpan.FromMinutes(1)));
        Bind(_leagueMinuteResetButton, () => League.SkipMockTimeToReset(TimeSpan.FromMinutes(1)));
        Bind(_leagueResetButton, () =>
        {
            Hide(animated: false);
            League.SkipMockTimeToReset(TimeSpan.Zero);
        });
        Bind(_leaguePlayerAddScoreButton, () => League.SubmitScore(1));
        Bind(_leaguePlayerAddScore10Button, () => League.SubmitScore(10));
        Bind(_leagueBotsAddScoreButton, () => League.AddScoreAllMockPlayers(1));
        Bind(_battlePassAddKeyButton, () => AddPassLevels(1));
        Bind(_battlePassAddLevelButton, () =>
        {
            // Checked here as well as in AddPassLevels, because the stage figures below are read
            // first.
            if (!Pass.IsActive)
                return;
            var gained = Pass.Keys - Pass.GetKeysCount(Pass.Stage);
            var next = Pass.Stages[Pass.NextStage].Keys;
            // Passes on what is missing to the next stage: with 3 gained of 10 it adds 7. The
            // clamp keeps the result between 0 and next, so 12 gained of 10 adds 0 and not -2.
            AddPassLevels(next - Math.Clamp(gained, 0, next));
        });
        Bind(_battlePassResetButton, () =>
        {
            if (!Pass.IsActive)
                return;
            // Replaces the whole save, so everything held in it goes back to its initial value,
            // not the level alone.
            Storages.Get<BattlePassStorage>().Data.Save = new BattlePassStorage.BattlePassStorageData.BattlePassSave();
            Storages.Save<BattlePassStorage>();
        });
        Bind(_battlePassFillBankButton, () =>
        {
            // Zero keys would make the average below zero and the division by it meaningless.
            if (!Pass.IsActive || !Pass.IsStagesPassed || Pass.Keys == 0)
                return;
            // Keys still missing to a full bank, divided by the average keys per level so far.
            // With 100 stage keys, a bank of 50, 120 keys and level 60, that is 30 / 2 = 15, and
            // 14 levels are added, one short of the estimate. The float cast keeps a fractional
            // average.
            var levels = (Pass.MaxStagesKeys + Pass.BankMaxKeys - Pass.Keys) / ((float)Pass.Keys / Pass.Level);
            AddPassLevels((int)MathF.Floor(levels) - 1);
        });
        Services.Get<DebugService>().PanelToggleRequested += TogglePanel;
    }

    protected override void OnShowAnimationStarted()
    {
        base.OnShowAnimationStarted();
        if (IsDebug)
            this.TweenEverySecond(() => _leagueTimeText.Text = $"Mock league time:\n{League.ServerTime.ToString(CultureInfo.InvariantCulture)}");
    }

    /// <summary>
    /// Raises the stored level and saves at once. Without an active pass it does nothing, which the
    /// add-key button relies on, as it makes no check of its own.
    /// </summary>
    private static void AddPassLevels(int levels)
    {
        if (!Pass.IsActive)
            return;
        Storages.Get<BattlePassStorage>().Data.Save.Level += levels;
        Storages.Save<BattlePassStorage>();
    }

    /// <summary>
    /// Walks the active scene's whole tree and takes the first node with the name. If there is no
    /// game, no such node or no renderer on it, nothing changes. Nothing here puts the old material
    /// back.
    /// </summary>
    private static void GreenScreen()
    {
        if (GameController.Instance is null)
            return;
        var background = Scenes.Active.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.Name == "MainBackground");
        if (background?.GetComponent<Renderer>() is { } renderer)
            renderer.Material = Configs.Get<DebugConfig>().MainBackgroundGreen;
    }

    /// <summary>
    /// Adds a handler and replaces none, so binding a button twice would run both actions on a
    /// click.
    /// </summary>
    private void Bind(ZButton button, Action action) => button.OnClick += action;

    private void TogglePanel()
    {
        if (IsShowed())
            Hide(animated: false);
        else
            UI.Controller.ShowPopup<DebugUI>(newCurrent: false);
    }

    /// <summary>
    /// The pattern fails both for a missing console and for a log window already open; in either
    /// case this panel stays up.
    /// </summary>
    private void ShowConsole()
    {
        if (Console is not { IsLogWindowVisible: false } console)
            return;
        console.ShowLogWindow();
        Hide(animated: false);
    }

    private void Toggle(Node panel)
    {
        panel.SetActive(!panel.ActiveSelf);
        RefreshToggleColors();
    }

    /// <summary>
    /// Reads the panels themselves instead of keeping flags, so it has to run after a change of
    /// their state. The cast needs each button's Rect to be a FeltPatch and throws otherwise.
    /// </summary>
    private void RefreshToggleColors()
    {
        Tint(_configLevelsButton, _configLevelsUI.Node.ActiveSelf);
        Tint(_fpsButton, _fpsUI.Node.ActiveSelf);

        static void Tint(ZButton button, bool active) =>
            ((FeltPatch)button.Rect).Look = Felt.Of(active ? ActiveButtonColor : DefaultButtonColor);
    }
}
