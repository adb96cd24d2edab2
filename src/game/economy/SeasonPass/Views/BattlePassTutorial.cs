namespace Zelvo.UI.BattlePass;

using Configs = Zelvo.Configs.Configs;

/// <summary>
/// Walks a new player through the pass under the tutorial mask: a tap on the menu's tile opens it, the rules follow, then the
/// finger points at the first free reward, the keys and the first premium reward in turn. The cells stay blocked until the
/// finger reaches them. Should the pass close or the season end on the way, the tile it points at go or be replaced, or a level
/// start while the mask still waits in the menu's queue, the mask goes, from that queue too, and the player is let free; a tour
/// that ends so is offered again.
/// </summary>
public sealed class BattlePassTutorial : BaseTutorial
{
    public const string TutorialId = "BATTLEPASS";
    public const string ShowBattlePassId = "ShowBattlePass";

    private const float MaskSettleSeconds = 0.5f;
    private const float ClaimsDelaySeconds = 1;
    private const float HintGoneSeconds = 0.5f;

    // The hints stay until the tutorial puts them away.
    private const float UntilHidden = 2147483648f;
    private const float HintWidth = 400;
    private static readonly Vector2 FirstHintShift = new(-100, 150);
    private static readonly Vector2 SecondHintShift = new(-100, 80);
    private static readonly Vector2 ThirdHintShift = new(100, 150);

    private bool _init;
    private bool _inProgress;
    private bool _freeClaimed;
    private bool _paidClaimed;
    private bool _leftOff;
    private bool _tileTapped;
    private bool _maskQueued;
    private Routine? _tour;

    public override string Id => TutorialId;

    private static UIController Controller => UI.Controller;

    private static BattlePassUI Screen => Controller.GetPopup<BattlePassUI>();

    private static TutorialMaskUI Mask => Controller.GetPopup<TutorialMaskUI>();

    private static QuickHintPopupUI Hints => Controller.GetPopup<QuickHintPopupUI>();

    private static BattlePassService Pass => Services.Get<BattlePassService>();

    private static LocalisationConfig Ids => Configs.Get<LocalisationConfig>();

    public override TutorialState Run()
    {
        if (!Pass.IsActive || _leftOff || (_maskQueued && IsLeftWaitingOnMenu(Mask)))
        {
            _tour?.Stop();
            LetGo();
            return TutorialState.Abort;
        }

        if (!_init)
        {
            _init = _inProgress = true;
            _tour = Services.Behaviour.StartRoutine(Tour());
            return TutorialState.InProgress;
        }

        return _inProgress ? TutorialState.InProgress : TutorialState.Finished;
    }

    private IEnumerable<Wait> Tour()
    {
        _maskQueued = true;
        Controller.ShowQueuedPopup<MainMenuUI, TutorialMaskUI>(newCurrent: false);
        yield return Wait.Until(Mask.IsShowed);
        _maskQueued = false;
        yield return Wait.Seconds(MaskSettleSeconds);
        var tile = Controller.GetScreen<MainMenuUI>().BattlePassTutorial;
        if (!IsInPlace(tile))
        {
            _leftOff = true;
            yield break;
        }

        Mask.SetTarget(tile, raycast: false, showFinger: true, showTapToContinue: false, OpenPass);
        // The mask stands over the tile until the tap; should the tile go, move or be replaced, or the mask be put away or
        // shown afresh without its hole, the tour ends here rather than leave the menu under a mask that nothing can pass.
        yield return Wait.Until(() => _tileTapped || !IsInPlace(tile) || !Mask.IsShowed() || Mask.Hole == default);
        if (!_tileTapped)
        {
            _leftOff = true;
            yield break;
        }

        yield return Wait.Until(Screen.IsShowed);

        Controller.ShowPopup<BattlePassTutorialPopupUI>(newCurrent: false);
        yield return Wait.While(Controller.GetPopup<BattlePassTutorialPopupUI>().IsShowed);
        Passed();
        yield return Wait.For(ClaimHints());
        _inProgress = false;
    }

    /// <summary>Whether the menu's tile is still the one the mask shows, where the mask shows it.</summary>
    private static bool IsInPlace(UiNode tile) =>
        tile.ActiveInTree && tile == Controller.GetScreen<MainMenuUI>().BattlePassTutorial
        && (Mask.Hole == default || Mask.Hole.Contains(tile.ScreenCenter));

    private void OpenPass()
    {
        _tileTapped = true;
        // A tap on the tile that the menu queued while the mask waited (the rewards of a win still flying) is answered by this
        // opening; left in the queue, it would open the pass once more by itself as soon as the player closes it.
        Controller.CancelQueuedPopup<MainMenuUI, BattlePassUI>();
        Controller.ShowQueuedAction<MainMenuUI>(new QueueElement(ShowBattlePassId, int.MinValue, int.MinValue,
            () => Controller.ShowPopup<BattlePassUI>(parameters: new BattlePassUI.Parameters(true))));
        Controller.HidePopup<TutorialMaskUI>();
    }

    private IEnumerable<Wait> ClaimHints()
    {
        Controller.ShowPopup<TutorialMaskUI>(newCurrent: false);
        Controller.ShowPopup<QuickHintPopupUI>(newCurrent: false);
        Screen.BlockFreeClaim = Screen.BlockPaidClaim = true;
        _freeClaimed = Pass.IsClaimed(0, isFree: true);
        _paidClaimed = Pass.IsClaimed(0, isFree: false);
        BattlePassStageView.OnClaim += OnClaim;
        yield return Wait.Seconds(ClaimsDelaySeconds);
        yield return Wait.Until(() => Screen.IsInteractable || !Screen.IsShowed());
        if (Screen.IsShowed())
        {
            yield return Wait.For(Screen.BringFirstStageIntoView());
        }

        Screen.BlockFreeClaim = false;
        if (!_freeClaimed && Screen.IsShowed())
        {
            Point(Screen.HintTutorialFirstRect, FirstHintShift, Ids.BattlePassHintFirstId, ArrowAlignment.Right, showFinger: true);
            yield return Wait.Until(() => _freeClaimed || !Screen.IsShowed());
            yield return Wait.For(PutHintAway());
            yield return Wait.While(Controller.GetPopup<RewardPopupUI>().IsShowed);
        }

        if (Screen.IsShowed())
        {
            Point(Screen.HintTutorialSecondRect, SecondHintShift, Ids.BattlePassHintSecondId, ArrowAlignment.Right, showFinger: false);
            yield return Wait.Until(() => Input.PointerHeld || !Screen.IsShowed());
            yield return Wait.For(PutHintAway());
        }

        Screen.BlockPaidClaim = false;
        if (!_paidClaimed && Screen.IsShowed())
        {
            // The hint says what the tap does: a reward that the premium track holds is claimed, one it does not is sold.
            var third = Pass.IsPurchased ? Ids.BattlePassHintThirdPurchasedId : Ids.BattlePassHintThirdId;
            Point(Screen.HintTutorialThirdRect, ThirdHintShift, third, ArrowAlignment.Left, showFinger: true);
            yield return Wait.Until(() => _paidClaimed || !Screen.IsShowed());
        }

        LetGo();
    }

    private static void Point(UiNode target, Vector2 shift, string textId, ArrowAlignment arrow, bool showFinger)
    {
        Mask.CanvasGroup.Alpha = 1;
        // The names of the tracks lie just below the keys; "Tap to continue" goes below them rather than over one.
        Mask.SetTarget(target, raycast: true, showFinger, showTapToContinue: !showFinger, callback: null, keepClearOf: Screen.TracksHeader);
        var at = QuickHintPopupUI.PlaceAt(target.ScreenCenter + shift);
        Hints.ShowVerticalHint(at.X, at.Y, Texts.Get(textId), UntilHidden, HintWidth, arrow, anchorData: null, canBeSkip: false);
    }

    private static IEnumerable<Wait> PutHintAway()
    {
        Hints.ForceHide();
        Mask.CanvasGroup.Alpha = 0;
        yield return Wait.Seconds(HintGoneSeconds);
    }

    private void OnClaim(BattlePassStageView row, bool isFree)
    {
        if (isFree)
        {
            _freeClaimed = true;
        }
        else
        {
            _paidClaimed = true;
        }
    }

    /// <summary>Takes the mask and the hints away and unblocks the cells, wherever the tour stands.</summary>
    private void LetGo()
    {
        BattlePassStageView.OnClaim -= OnClaim;
        Screen.BlockFreeClaim = Screen.BlockPaidClaim = false;
        Controller.CancelQueuedPopup<MainMenuUI, TutorialMaskUI>();
        foreach (var popup in (PopupUI[])[Mask, Hints])
        {
            if (popup.IsShowed())
            {
                popup.Hide(animated: false);
            }
        }
    }
}
