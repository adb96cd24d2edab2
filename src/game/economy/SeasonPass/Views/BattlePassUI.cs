namespace Zelvo.UI.BattlePass;

using Configs = Zelvo.Configs.Configs;
using Storages = Zelvo.Storages.Storages;

/// <summary>
/// The running season: a row of stages with their free and premium rewards, the keys toward the next, the bank and the time left.
/// It decides nothing: each tap goes out through its events to the season pass service, which claims and asks it to refresh.
/// </summary>
public sealed partial class BattlePassUI : PopupUI, IFrameListener
{
    private readonly List<BattlePassStageView> _rows = [];
    private readonly List<BattlePassStagePointView> _points = [];
    private Parameters _parameters = new(false);
    private Routine? _build;
    private bool _settling;

    public event Action? OnActivate;

    public event Action? OnHint;

    public event Action? OnClose;

    public event Action? OnBonusBank;

    public event Action? OnBonusBankHint;

    /// <summary>The stage index, whether it is the free cell, and the cell.</summary>
    public event Action<int, bool, UiNode>? OnClaim;

    /// <summary>The stage drawn as reached.</summary>
    public int Stage { get; private set; }

    public bool BlockFreeClaim { get; set; }

    public bool BlockPaidClaim { get; set; }

    public UiNode HintTutorialFirstRect => _rows[0].FreeItemRectTransform;

    public UiNode HintTutorialSecondRect => _keysCounter;

    public UiNode HintTutorialThirdRect => _rows[0].PaidItemRectTransform;

    /// <summary>The names of the two tracks over the list, just below the keys counter.</summary>
    public UiNode TracksHeader => _tracksHeader;

    protected override bool IsSettling => _settling;

    private static BattlePassService Pass => Services.Get<BattlePassService>();

    public override void Initialize<T>(T? parameters) where T : default
    {
        if (parameters is Parameters given)
        {
            _parameters = given;
        }
    }

    public override void Show(bool open, Action? onBegin, Action? onComplete, float animationTime)
    {
        base.Show(open, onBegin, onComplete, animationTime);
        if (open)
        {
            Open();
        }
    }

    public void SetTime(string text) => _timeText.Text = text;

    /// <summary>Glides the list back to the first stage, unless it is in view: a season far on has scrolled it away.</summary>
    public IEnumerable<Wait> BringFirstStageIntoView()
    {
        var view = _snapper.Rect.ScreenBounds;
        var first = _rows[0].Rect.ScreenBounds;
        if (view.Contains(first.Min) && view.Contains(first.Max))
        {
            yield break;
        }

        _snapper.Snap(_rows[0].Rect);
        yield return Wait.Until(() => !_snapper.IsSnapping);
    }

    public void UpdateStages()
    {
        for (var index = 0; index < _rows.Count; index++)
        {
            UpdateStage(index, _rows[index]);
        }
    }

    public void UpdateBonusBank()
    {
        var state = Pass.IsClaimedBonusBank ? 3
            : !Pass.IsStagesPassed ? 0
            : !Pass.IsPurchased || Pass.BonusBankCoins < Pass.MaxBonusBankCoins ? 1
            : 2;
        for (var index = 0; index < _bankStates.Length; index++)
        {
            _bankStates[index].SetActive(index == state);
        }

        _bankBackground.Alpha = Pass.IsStagesPassed ? 1 : 0.55f;
        _bankLock.SetActive(!Pass.IsPurchased);
        // Once the bank is opened no key fills anything more, so there is nothing left to count toward.
        _keysCounter.SetActive(!Pass.IsClaimedBonusBank);
    }

    protected override void OnInit()
    {
        _activateButton.OnClick += () => OnActivate?.Invoke();
        _hintButton.OnClick += () => OnHint?.Invoke();
        _closeButton.OnClick += () => OnClose?.Invoke();
        _bankButton.OnClick += () => OnBonusBank?.Invoke();
        _bankHintButton.OnClick += () => OnBonusBankHint?.Invoke();
        BattlePassStageView.OnClaim += OnRowClaim;
    }

    public void OnFrame()
    {
        _activateButton.Interactable = !Pass.IsPurchased;
        _activateButton.Node.SetActive(!Pass.IsPurchased);
        _purchasedMark.SetActive(Pass.IsPurchased);
    }

    private void Open()
    {
        if (Pass.IsStagesPassed)
        {
            SetKeys(Pass.BankCurrentKeys, Pass.BankTargetKeys);
        }
        else
        {
            var capacity = Pass.Stages[Pass.NextStage].Keys;
            SetKeys(Math.Clamp(Pass.Keys - Pass.GetKeysCount(Pass.Stage), 0, capacity), capacity);
        }

        _bankCount.Text = UIHelper.NumberOutOf(Pass.BonusBankCoins, Pass.MaxBonusBankCoins);
        _bankFill.FillAmount = (float)Pass.BonusBankCoins / Math.Max(Pass.MaxBonusBankCoins, 1);
        _build?.Stop();
        _build = StartRoutine(Fill());
        if (!Pass.IsPurchased && Pass.IsStagesPassed)
        {
            Tutorials.Show(new BattlePassBonusBankTutorial());
        }

        Analytics.TrackSeasonPassOpen(_parameters.Force, Storages.Get<BattlePassStorage>().Data.PassNumber, Pass.Stage + 1);
    }

    private void SetKeys(int value, int capacity)
    {
        _keysCount.Text = $"{value}/{capacity}";
        _keysFill.FillAmount = (float)value / Math.Max(capacity, 1);
    }

    private IEnumerable<Wait> Fill()
    {
        (IsInteractable, _settling) = (false, true);
        SetStages();
        yield return Wait.EndOfFrame;
        SetStage(Pass.Stage);
        UpdateStages();
        _snapper.Snap(Pass.IsStagesPassed ? _bankBackground : _rows[Math.Min(Stage, _rows.Count - 1)].Rect, adjust: WholeAtTop);
        yield return Wait.Until(() => !_snapper.IsSnapping);
        _settling = false;
        RestoreInput();
    }

    // Once the target is centred, a card that the list's top would cut is brought down whole, with room for the lock on its
    // corner. A target near an end, as the bank at the foot of the list, is centred only as far as the list scrolls.
    private Vector2 WholeAtTop(Vector2 centring)
    {
        var (content, viewport) = (_scroll.Content, _scroll.Viewport);
        var top = content.FromScreen(viewport.ToScreen(viewport.LocalBounds.At(Anchor.Top))).Y;
        var move = Math.Clamp(centring.Y, -_scroll.Distance, _scroll.MaxDistance - _scroll.Distance);
        foreach (var row in _rows)
        {
            var (low, high) = (EdgeOf(row.Rect, Anchor.Bottom), EdgeOf(row.Rect, Anchor.Top));
            if (low < top - move && top - move < high)
                return new Vector2(0, top - TopMargin - high);
        }
        return centring;

        float EdgeOf(UiNode node, Vector2 edge) => content.FromScreen(node.ToScreen(node.LocalBounds.At(edge))).Y;
    }

    private void SetStages()
    {
        _rows.ForEach(row => row.Node.Destroy());
        _rows.Clear();
        _points.Clear();
        foreach (var stage in Pass.Stages)
        {
            _rowsParent.Add(Part(new BattlePassStageView(), out var row));
            row.Init(stage);
            _rows.Add(row);
            _points.Add(row.Point);
        }

        _bankRow.MoveToLast();
        UpdateBonusBank();
    }

    private void SetStage(int stage)
    {
        Stage = stage;
        for (var index = 0; index < _points.Count; index++)
        {
            UpdatePoint(index, _points[index]);
        }

        var last = _rows.Count - 1;
        _counterPoint.Node.SetActive(Stage < last);
        _counterCoins.SetActive(Stage >= last);
        UpdatePoint(stage + 1, _counterPoint);
    }

    private void UpdateStage(int index, BattlePassStageView row)
    {
        row.Paid.IsPurchased = Pass.IsPurchased;
        row.Free.IsAvailable = row.Paid.IsAvailable = Stage >= index;
        row.Free.IsClaimed = Pass.IsClaimed(index, true);
        row.Paid.IsClaimed = Pass.IsClaimed(index, false);
        row.UpdateView();
        if (index < _points.Count)
        {
            UpdatePoint(index, _points[index]);
        }
    }

    private void UpdatePoint(int index, BattlePassStagePointView point)
    {
        index = Math.Clamp(index, 0, Math.Max(_rows.Count - 1, 0));
        point.SetObjectActive(Stage >= index);
        point.SetLabel($"{index + 1}");
    }

    private void OnRowClaim(BattlePassStageView row, bool isFree)
    {
        if ((isFree && BlockFreeClaim) || (!isFree && BlockPaidClaim) || !_rows.Contains(row))
        {
            return;
        }

        OnClaim?.Invoke(_rows.IndexOf(row), isFree, isFree ? row.FreeItemRectTransform : row.PaidItemRectTransform);
    }

    /// <summary>How the screen was opened.</summary>
    public sealed record Parameters(bool Force) : IPopupParameters;
}
