/*
 * Runs one step of the reward chain, from showing it to claiming it. Init binds a step to this
 * pooled view, and SetSelected then marks it as current or locked. A click claims a free step
 * directly, while a priced one goes through PurchasesService and is claimed only on success.
 * Claiming credits the wallet, starts the reward flights and finally tells
 * ProgressionRewardsService to move the chain on.
 */
namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;
using Storages = Zelvo.Storages.Storages;

/// <summary>One step of the chain: its rewards and its free or priced claim button, locked until it is the next one.</summary>
public sealed partial class ProgressionRewardItem : UIElement
{
    public const string ClaimReason = "ProgressionReward";

    private const float FlightGap = 0.2f;
    private const float SpreadStep = 2.5f;
    private const float IdleSpread = 2;

    private ProgressionRewardsService.ProgressionReward _step = new();
    /// <summary>
    /// Null for a free step, which OnClaimButton takes as the sign to claim without a purchase.
    /// </summary>
    private PurchasesConfig.PurchaseBase? _purchase;

    public const int PoolStartCount = 7;

    /// <summary>Free to be taken from the popup's pool while it is inactive.</summary>
    public bool IsFree => !Node.ActiveSelf;

    public void SetFree() => SetActive(false);

    public void Init(ProgressionRewardsService.ProgressionReward step)
    {
        _step = step;
        _pricedContainer.SetActive(!step.IsFree);
        _freeContainer.SetActive(step.IsFree);
        // The index is within the catalogue because the service drops steps that point past its
        // end when it loads the chain.
        _purchase = step.IsFree ? null : Configs.Get<PurchasesConfig>().ProgressionRewardsPurchases[step.PurchaseIndex];
        if (_purchase is not null)
        {
            // The configured cost stands in when the service has no price for the entry.
            _priceText.Text = Services.Get<PurchasesService>().TryGetPrice(_purchase.PurchaseID, out var price)
                ? price
                : _purchase.PurchaseCost;
        }

        for (var slot = 0; slot < _rewards.Length; slot++)
        {
            if (slot < step.Rewards.Count)
            {
                _rewards[slot].Init(step.Rewards[slot].ToRewardData());
            }
            else
            {
                _rewards[slot].Deinit();
            }
        }
    }

    public void SetSelected(bool isSelected, bool animated)
    {
        SetInteractable(isSelected);
        if (isSelected)
        {
            _animator.Play(animated ? _selectedTransition : _active);
        }

        // When animated, the Open clip fades the lock out, so the lock stays active here.
        // Otherwise it is switched directly, and the scale and alpha that an earlier clip took to
        // 0 are put back.
        if (animated && isSelected)
        {
            _lockAnimator.Play(_lockOpen);
        }
        else
        {
            _lock.SetActive(!isSelected);
            _lock.Alpha = 1;
            _lock.LocalScale = Vector3.One;
        }

        _claim.SetActive(isSelected);
        if (!isSelected)
        {
            // A view back from the pool may still stand at the size it had as the current step.
            _animator.Stop();
            _card.LocalScale = Vector3.One;
            // A small random vertical shift of up to 2 either way keeps the waiting rows from
            // lining up exactly.
            _idle.Offset = new Vector2(0, Rng.Range(-IdleSpread, IdleSpread));
        }
    }

    public void SetInteractable(bool interactable) => _freeButton.Interactable = _pricedButton.Interactable = interactable;

    protected override void OnCreate()
    {
        base.OnCreate();
        _freeButton.OnClick += OnClaimButton;
        _pricedButton.OnClick += OnClaimButton;
    }

    private void OnClaimButton()
    {
        if (_purchase is null)
        {
            ClaimReward();
            return;
        }

        Services.Get<PurchasesService>().MakePurchase(_purchase, success =>
        {
            if (success)
            {
                ClaimReward();
            }
        });
    }

    /// <summary>Grants every reward at once; only their flights are spaced out, so closing the popup loses nothing.</summary>
    private void ClaimReward()
    {
        var wallet = Services.Get<WalletService>();
        var count = _step.Rewards.Count;
        // Stops at the first inactive slot, so the filled slots must stand together from the left,
        // as Init leaves them.
        for (var slot = 0; slot < _rewards.Length && _rewards[slot].ActiveSelf; slot++)
        {
            var view = _rewards[slot];
            var reward = view.GetRewardData();
            // Centres the flights around 0: three rewards get -2.5, 0 and 2.5, two get -1.25 and
            // 1.25, and a single one gets 0.
            var spread = (slot - ((count - 1) * 0.5f)) * SpreadStep;
            wallet.ApplyReward(reward, silent: true, ClaimReason);
            var from = view.GetImageRect();
            // The delay runs on the shared behaviour, not on this view, and applyReward is false
            // because the reward was credited above.
            Services.Behaviour.TweenDelay(slot * FlightGap).OnComplete(() =>
                wallet.AnimateReward(reward, from, ClaimReason, applyReward: false, spread, FlyAnimationType.ToCenter, extraParticles: true));
        }

        // Both buttons go off before the chain moves on, so that a second click cannot claim the
        // same step.
        SetInteractable(false);
        _animator.Play(_click);
        Services.Get<ProgressionRewardsService>().OnRewardClaimed();
    }
}
