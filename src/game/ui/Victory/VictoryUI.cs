/*
 * Runs the victory screen from its intro to the next scene. OnEnable resets the flags and picks
 * the row of buttons; without the league these stay disabled until OnLateFrame sees the intro end.
 * With the league, the first tap on next starts LeaderboardSequence, which brings up the table and
 * the multiply offer. A later tap, or the end of an ad, goes through Reward to RewardRoutine,
 * which pays out, raises OnNext and calls ContinueGame. The flags tell these routines what has
 * been counted already and whether an ad has taken over.
 */
namespace Loomzy.Ui;

using Zelvo.UI.Leaderboards;

/// <summary>
/// What a won level earned, and the ways on: next, or next with the reward multiplied for an ad. With the league unlocked
/// it first counts the level's trophies into the player's row.
/// </summary>
public sealed partial class VictoryUI : ScreenUI, ILateFrameListener
{
    /// <summary>
    /// Waited after each launch of trophies before the row's score changes. RewardRoutine launches
    /// them singly, so 10 trophies take 12.5 seconds.
    /// </summary>
    private const float TrophySeconds = 1.25f;
    private const float ScoreSeconds = 0.5f;
    private const float BeforeExtraTrophies = 1;
    private const float CoinsFlightSeconds = 1.1f;
    private const float TakenAlpha = 0.45f;

    private ZButton _settingsButton = null!;
    private ZButton[] _nextButtons = [];
    private ZAdsButton _multiplyButton = null!;
    private UiNode _onlyNextContainer = null!;
    private UiNode _nextAndMultiplyContainer = null!;
    private UiNode _multiplyGroup = null!;
    private InLevelRewardTextUI[] _inLevelRewards = [];
    private ClipPlayer screenAnimation = null!;
    private UiNode _leaderboardPanel = null!;
    private LeaderboardRibbonView _leaderboardRibbon = null!;
    private LeaderboardView _leaderboardList = null!;
    private IVictoryLeaderboard? _leaderboard;
    private InLevelRewardTextUI _coinsReward = null!;
    private InLevelRewardTextUI _trophiesReward = null!;
    private UiNode _trophiesRewardParent = null!;
    private UiNode _coinsRewardIcon = null!;
    private FramedPicture _picture = null!;
    private UiNode _piggyBankContainer = null!;
    /// <summary>
    /// RewardRoutine counts extra trophies only for a multiplier of 2 or more, so a smaller value
    /// here would skip that even after a watched ad.
    /// </summary>
    private int _mutiplyReward = 2;
    private bool isShowLeaderboard;
    /// <summary>
    /// Set once LeaderboardSequence has counted the level's own trophies. RewardRoutine then adds
    /// only the extra: with 10 a level and a multiplier of 2, it counts 10 when this is set and 20
    /// when not.
    /// </summary>
    private bool earnedDefaultReward;
    /// <summary>
    /// Stays set until the next OnEnable. LeaderboardSequence checks it before adding the score and
    /// stops there, leaving the whole count to RewardRoutine.
    /// </summary>
    private bool isAdRequested;
    /// <summary>
    /// Set after a watched ad when manualContinueGame is on; the next tap on next then leaves at
    /// once instead of starting a payout.
    /// </summary>
    private bool continueGame;
    private bool _awaitsIntro;
    private Routine? _leaderboardRoutine;
    private Routine? _rewardRoutine;

    /// <summary>After a watched ad, wait for a tap on next rather than leave at once.</summary>
    public bool manualContinueGame { get; set; }

    /// <summary>Set by the league on every change of screen.</summary>
    public bool IsLeaderboardUnlocked { get; set; }

    /// <summary>The league's rows; the table on this screen unless another is given.</summary>
    public IVictoryLeaderboard Leaderboard
    {
        // Made on first read, because the table it wraps exists only once Build has run.
        get => _leaderboard ??= new VictoryLeaderboard(_leaderboardList);
        set => _leaderboard = value;
    }

    /// <summary>The league's banner and countdown, which the league fills.</summary>
    public LeaderboardRibbonView LeaderboardRibbon => _leaderboardRibbon;

    /// <summary>The league's table, which the league fills when this screen comes up.</summary>
    public LeaderboardView LeaderboardList => _leaderboardList;

    public LeaderboardPodiumView LeaderboardPodium => _leaderboardList.Podium;

    /// <summary>The level's trophies, and the extra ones of a multiplied reward; invoked once, on leaving.</summary>
    public event Action<int, int>? OnNext;

    public UiNode LeaderboardPanel => _leaderboardPanel;

    public bool IsShowLeaderboard => isShowLeaderboard;

    private static int TrophiesPerLevel => Services.Get<RemoteService>().Data.Leaderboards.TrophiesPerLevel;

    private static WalletService Wallet => Services.Get<WalletService>();

    public void UpdateInlevelRewards(bool animate)
    {
        foreach (var reward in _inLevelRewards)
            reward.UpdateValue($"X{_mutiplyReward}", animate);
    }

    public void EnableNextButton(bool enable)
    {
        foreach (var button in _nextButtons)
            button.Interactable = enable;
        _multiplyButton.Interactable = enable;
    }

    /// <summary>
    /// Stops the running sequence first, so that two of them never count trophies into the row at
    /// once. The panel is hidden either way; LeaderboardSequence shows it again once the window has
    /// moved up.
    /// </summary>
    public void ShowLeaderboard(bool show)
    {
        _leaderboardRoutine?.Stop();
        _leaderboardPanel.SetActive(false);
        if (show)
            _leaderboardRoutine = StartRoutine(LeaderboardSequence());
    }

    public void Reward(int multiplier)
    {
        Wallet.ResetAnimations();
        _rewardRoutine?.Stop();
        _rewardRoutine = StartRoutine(RewardRoutine(multiplier));
    }

    /// <summary>
    /// Leaves for the menu scene when the metagame is available at this level, otherwise straight
    /// for the stored level. This class raises OnNext just before each call, so listeners get the
    /// trophies before the load starts.
    /// </summary>
    public void ContinueGame()
    {
        if (MetagameUtils.IsAvailableByGameLevel())
        {
            MetagameUtils.LoadMetagame = true;
            Services.Get<SceneService>().LoadScene(EngineConstants.MENU_LEVEL_INDEX, true, TransitionController.TransitionType.Loading);
        }
        else
        {
            Services.Get<LevelsService>().LoadLevel(Storages.Get<GameStorage>().Data.Level, TransitionController.TransitionType.Loading);
        }
    }

    public void AnimateTrophies(int count, IVictoryLeaderboardRow row)
    {
        // Only the flight depends on the tile being seen; the score is added by the routines
        // themselves.
        if (_trophiesReward.Node.ActiveInTree)
        {
            Wallet.AnimateRewardsFly(
                WalletType.Trophies, count, _trophiesRewardParent, row.TrophyIcon, count,
                flyAnimationType: FlyAnimationType.Trophies, duration: 0.5f, spread: 0.25f);
        }
    }

    // Without the league the buttons wait for the intro, once a showing: those a tap has since disabled stay so.
    public void OnLateFrame()
    {
        if (!_awaitsIntro || screenAnimation.IsPlaying)
            return;
        _awaitsIntro = false;
        EnableNextButton(true);
    }

    protected override void OnInit()
    {
        // Subscribed once and kept, so _nextButtons must already hold both buttons from Build.
        foreach (var button in _nextButtons)
            button.OnClick += () => OnNextButton(button);
        _multiplyButton.OnAdsShowRequest += _ => OnAdsRequested();
        _multiplyButton.OnAdsShowCallback += OnAdsShowed;
        _settingsButton.OnClick += () => UI.Controller.ShowPopup<SettingsUI>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (continueGame, isShowLeaderboard, earnedDefaultReward, isAdRequested) = (false, false, false, false);
        Leaderboard.EnableScroll(false);
        _multiplyGroup.SetActive(true);
        _multiplyGroup.Alpha = 1;
        // With the league, next comes alone, since the multiply offer arrives with the table.
        // Without it, the offer is there from the start.
        _onlyNextContainer.SetActive(IsLeaderboardUnlocked);
        _nextAndMultiplyContainer.SetActive(!IsLeaderboardUnlocked);
        _trophiesRewardParent.SetActive(IsLeaderboardUnlocked);
        _piggyBankContainer.Offset = _piggyBankContainer.Offset with { Y = piggyBankAnchor[IsLeaderboardUnlocked ? 1 : 0] };
        if (GameController.Instance is { } level)
            _picture.Show(level.LevelAsset.PictureAsset);
        UI.Controller.GetPart<WalletCoinsUI>().Dock(0);
        // The wallet already holds the level's coins, so the counter starts without them: a
        // balance of 120 with 20 just won shows 100, and FlyCoins brings in the rest.
        UI.Controller.GetPart<WalletCoinsUI>().SetVisual(Wallet.GetWallet(WalletType.Coins) - Wallet.InLevelRewards.GetValueOrDefault(WalletType.Coins));
        UpdateInlevelRewards(animate: false);
        EnableNextButton(true);
        ShowLeaderboard(false);
        if (!IsLeaderboardUnlocked)
            EnableNextButton(false);
        screenAnimation.Play(ShowClip);
        _awaitsIntro = !IsLeaderboardUnlocked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAllRoutines();
        ShowLeaderboard(false);
    }

    private void OnNextButton(ZButton tapped)
    {
        // Disabled before anything else, so a second tap cannot start another payout.
        EnableNextButton(false);
        if (continueGame)
        {
            OnNext?.Invoke(TrophiesPerLevel, TrophiesPerLevel * _mutiplyReward - TrophiesPerLevel);
            ContinueGame();
            return;
        }

        Leaderboard.EnableScroll(false);
        // Must be read before the rows are hidden, as it would be false afterwards. It tells the
        // tap that leaves from the one that opens the table.
        var fromMultiplyRow = _nextAndMultiplyContainer.ActiveInTree;
        _onlyNextContainer.SetActive(false);
        _nextAndMultiplyContainer.SetActive(false);
        if (!IsLeaderboardUnlocked || fromMultiplyRow)
            Reward(1);
        else
            ShowLeaderboard(true);
    }

    private void OnAdsRequested()
    {
        isAdRequested = true;
        EnableNextButton(false);
    }

    /// <summary>
    /// A failed ad still pays the plain reward and moves on, with a multiplier of 1.
    /// </summary>
    private void OnAdsShowed(bool success)
    {
        var multiplier = 1;
        if (success)
        {
            // RewardRoutine's league branch then ends without leaving, so next is brought back
            // alone for the player to tap.
            if (manualContinueGame)
            {
                continueGame = true;
                _onlyNextContainer.SetActive(false);
                _nextAndMultiplyContainer.SetActive(true);
                _multiplyGroup.SetActive(false);
                EnableNextButton(true);
            }
            // The offer is taken: its button stays where it was, faded, and takes no more presses.
            _multiplyGroup.Alpha = TakenAlpha;
            Wallet.MultiplyLevelReward(_mutiplyReward);
            UpdateInlevelRewards(animate: true);
            multiplier = _mutiplyReward;
        }
        Reward(multiplier);
    }
}
