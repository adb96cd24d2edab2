namespace Zelvo.UI;

/// <summary>
/// The win streak on the main menu: a bar in as many steps as a full streak has, that fills as levels are won in a row and
/// burns once the streak is full. Back from a level it moves from the count it showed to the new one; a tap explains it.
/// </summary>
public sealed partial class WinstreakBarUI : Entity
{
    private const float FillPause = 0.8f;
    private const float FillSeconds = 0.7f;
    private const string IdleTrigger = "Idle";
    private const string ActiveTrigger = "Active";
    private const string FillTrigger = "Fill";

    private readonly float _fillUpdateDelay = 1.5f;
    private bool _levelRestarted;
    private bool _isInit;
    private float _activeState;
    private Routine? _fill;

    private static int MaxWinstreak => WinstreakUtils.Config.MaxWinstreak;

    private static int CurrentWinstreak => Services.Get<StatisticsService>().GetWinStreak();

    /// <summary>What the bar shows now, from 0 to 1.</summary>
    public float FillAmount => _fillImage.FillAmount;

    public string CountText => _countText.Text;

    /// <summary>From 0, its plain look, to 1, burning.</summary>
    public float ActiveState => _activeState;

    public void Init()
    {
        _isInit = true;
        _split.SetActive(false);
        for (var i = 1; i < MaxWinstreak; i++)
        {
            var split = Separator();
            split.SetParent(_split.Parent);
            split.Offset = new Vector2(_particlesParentRect.Width / MaxWinstreak * i, _split.Offset.Y);
            split.SetActive(true);
        }
        SetWinStreakLevel(CurrentWinstreak);
    }

    public void SetWinStreakLevel(int level)
    {
        var max = MaxWinstreak;
        if (level < max)
        {
            _barAnimator.Play(IdleTrigger);
            SetActive(_activeContainers, false);
            _fireContainer.SetActive(true);
            SetLook(0);
            _countText.Text = $"{level}/{max}";
            _fillImage.FillAmount = Maths.Clamp01(max > 0 ? (float)level / max : 1);
        }
        else
        {
            SetActive(_activeContainers, true);
            _countText.Text = "";
            _fillImage.FillAmount = 1;
            SetLook(1);
            _barAnimator.Play(ActiveTrigger);
            if (level == max)
                _fireContainerAnimator.Play(ActiveTrigger);
        }

        _fireBarParticles.Offset = ParticlesAt(_fillImage.FillAmount);
        _fireBarParticles.SetActive(false);
    }

    public void UpdateFill()
    {
        var (streak, max) = (CurrentWinstreak, MaxWinstreak);
        var start = streak != 0 ? Maths.Clamp01((float)(streak - 1) / max) : _fillImage.FillAmount;
        var target = Maths.Clamp01((float)streak / max);
        if (start != target)
        {
            _fill?.Stop();
            _fill = StartRoutine(Fill(start, target));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.OnClick += OnButtonClicked;
        Subscribe();
    }

    protected override void Subscribe()
    {
        GameEvents.OnScreenChanged += OnScreenChanged;
        GameEvents.OnLevelRestarted += OnLevelRestarted;
    }

    protected override void Unsubscribe()
    {
        GameEvents.OnScreenChanged -= OnScreenChanged;
        GameEvents.OnLevelRestarted -= OnLevelRestarted;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_isInit)
            Init();
        _view.SetActive(WinstreakUtils.IsWinstreakEnabled());
    }

    private void OnLevelRestarted() => _levelRestarted = true;

    private void OnScreenChanged(ScreenUI? previous, ScreenUI? current)
    {
        if (previous is null || !WinstreakUtils.IsWinstreakEnabled())
            return;
        var fromLevel = previous.GetType() == typeof(MetagameUI) || previous is DefeatUI or GameUI;
        if (fromLevel && current is MainMenuUI)
        {
            if (_levelRestarted)
            {
                SetWinStreakLevel(0);
                _levelRestarted = false;
            }
            this.TweenDelay(_fillUpdateDelay).OnComplete(UpdateFill);
        }
        else if (previous is MainMenuUI && current is ShopUI or Leaderboards.LeaderboardsUI or GameUI)
        {
            SetWinStreakLevel(CurrentWinstreak);
        }
    }

    private IEnumerable<Wait> Fill(float start, float target)
    {
        _barAnimator.Play(FillTrigger);
        var (from, to) = (ParticlesAt(start), ParticlesAt(target));
        yield return Wait.Seconds(FillPause);
        _fireBarParticles.SetActive(target != 0);

        var (burns, cools) = (target >= 1 && start < 1, target <= 1 && start >= 1);
        for (var time = 0f; ; time += Time.Delta)
        {
            var v = Maths.Clamp01(time / FillSeconds);
            _fillImage.FillAmount = start + v * (target - start);
            _fireBarParticles.Offset = Vector2.Lerp(from, to, v);
            if (burns)
                SetLook(v);
            else if (cools)
                SetLook(1 - v);
            if (v >= 1)
                break;
            yield return Wait.Frame;
        }

        SetWinStreakLevel(CurrentWinstreak);
        _fireBarParticles.SetActive(false);
    }

    private static void OnButtonClicked() => Tutorials.Show(new WinstreakIntroTutorial(), true);

    private Vector2 ParticlesAt(float fill) => new(Maths.Clamp01(fill) * (_particlesParentRect.Width + 2), 0);

    private static void SetActive(UiNode[] nodes, bool active)
    {
        foreach (var node in nodes)
            node.SetActive(active);
    }
}
