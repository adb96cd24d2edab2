namespace Loomzy.Economy;

public sealed partial class WalletService
{
    /// <summary>Asks for the spread that suits the kind of reward.</summary>
    public const float DefaultSpread = -9999;

    private const float CoinsSpread = 0.5f;
    private const float OthersSpread = 0.2f;
    private const float CoinShowerSeconds = 1;
    private const int MostCoinsFlownOneByOne = 20;

    private readonly List<AnimatedRewardContext> _animatedRewardContexts = [];
    private Pool _animatedItemsPool = null!;

    private static AnimatedRewardsContainerUI Container => UI.Controller.GetPopup<AnimatedRewardsContainerUI>();

    private static WalletCoinsUI CoinsBar => UI.Controller.GetPart<WalletCoinsUI>();

    /// <summary>Flies a reward to where its kind is kept, granting it first if asked to.</summary>
    public void AnimateReward(
        RewardData reward,
        UiNode rewardRect,
        string reason,
        bool applyReward,
        float spread = DefaultSpread,
        FlyAnimationType flyAnimationType = FlyAnimationType.Default,
        bool extraParticles = false)
    {
        if (applyReward)
        {
            ApplyReward(reward, silent: true, reason);
        }

        var isCoins = reward.WalletType == WalletType.Coins;
        if (spread < DefaultSpread + 1)
        {
            spread = isCoins ? CoinsSpread : OthersSpread;
        }

        AnimateRewardsFly(
            reward.WalletType,
            reward.Count,
            rewardRect,
            GetDefaultFlyTarget(reward.WalletType),
            IconCount(reward, flyAnimationType),
            flyAnimationType: flyAnimationType,
            duration: isCoins ? CoinShowerSeconds : 0,
            spread: spread,
            extraParticles: extraParticles);
    }

    public void AnimateReward(WalletType walletType, int count, UiNode rewardRect, bool applyReward) =>
        AnimateReward(RewardData.Of(walletType, count), rewardRect, PurchasesUtils.RewardReason, applyReward);

    /// <summary>Coins fly to their counter; the rest to the home tab once the menu has its build meta, else to the first tab.</summary>
    public UiNode GetDefaultFlyTarget(WalletType walletType)
    {
        if (walletType == WalletType.Coins)
        {
            return CoinsBar.GetImageRect();
        }

        var tabs = UI.Controller.GetPart<MenuButtonsPanelUI>();
        var tab = MetagameUtils.IsMetaActivated() ? tabs.GetButtonByType(MenuButtonType.Menu) : tabs.GetButtons().FirstOrDefault();

        // The tab bar makes its tabs when it is first shown; until then the icons sink to the foot of the screen, where it stands.
        return tab?.RectTransform ?? Container.BottomEdge;
    }

    /// <summary>Flies icons from one place to another. It grants nothing.</summary>
    /// <param name="animatedCount">How many icons; below 0, one for each unit of <paramref name="count"/>.</param>
    /// <param name="callback">Runs each time an icon lands.</param>
    /// <param name="duration">The seconds over which the icons set off.</param>
    /// <param name="spread">How far, in world units, the icons scatter before they fly.</param>
    public void AnimateRewardsFly(
        WalletType walletType,
        int count,
        UiNode start,
        UiNode target,
        int animatedCount,
        Action? callback = null,
        FlyAnimationType flyAnimationType = FlyAnimationType.Default,
        float duration = 0,
        float spread = 0,
        float extraDelay = 0,
        bool extraParticles = false)
    {
        var icons = animatedCount < 0 ? count : animatedCount;
        if (icons <= 0)
        {
            // No icon would ever end such a flight, and the overlay would hold up the popup queue.
            return;
        }

        var (from, to) = (start.ScreenCenter, target.ScreenCenter);
        var countText = CountText(walletType, count, flyAnimationType);
        var context = new AnimatedRewardContext(icons, OnAnimatedRewardContextPassed);
        _animatedRewardContexts.Add(context);

        var container = Container;
        if (!container.ActiveSelf)
        {
            container.Show(animated: false);
        }

        container.Node.MoveToLast();
        for (var icon = 0; icon < icons; icon++)
        {
            container.StartRoutine(Launch(duration / icons * icon));
        }

        IEnumerable<Wait> Launch(float delay)
        {
            yield return Wait.Seconds(delay);
            _animatedItemsPool
                .Get<AnimatedRewardItem>()
                .Init(context, walletType, from, to, spread, countText, OnLanded, extraDelay, flyAnimationType, extraParticles);
        }

        void OnLanded()
        {
            if (walletType == WalletType.Coins)
            {
                CoinsBar.AddVisual((double)count / icons);
            }
            else
            {
                Release(walletType, (long)Math.Ceiling((double)count / icons));
            }

            callback?.Invoke();
        }
    }

    /// <summary>
    /// Drops every flight, with the icons that have not set off yet, and shows on the counters what they were to bring.
    /// </summary>
    public void ResetAnimations()
    {
        Container.StopAllRoutines();
        _animatedRewardContexts.Clear();
        _animatedItemsPool.FreeAll();
        ReleaseAll();
    }

    private static int IconCount(RewardData reward, FlyAnimationType flyAnimationType) => reward.WalletType switch
    {
        WalletType.Coins when flyAnimationType != FlyAnimationType.ToCenter =>
            reward.Count <= MostCoinsFlownOneByOne ? reward.Count : Maths.RoundToInt(MathF.Sqrt(reward.Count)),
        WalletType.Skin => 1,
        _ => Math.Min(reward.Count, 1),
    };

    private static string CountText(WalletType walletType, int count, FlyAnimationType flyAnimationType) => walletType switch
    {
        WalletType.Coins when flyAnimationType != FlyAnimationType.ToCenter => "",
        WalletType.NoAds or WalletType.Trophies => "",
        WalletType.InfiniteLivesSeconds => UIHelper.FormateTimeDominate(count),
        _ => $"x{UIHelper.NumberWithComa(count)}",
    };

    private void InitAnimations()
    {
        var template = Configs.Get<UIConfig>().AnimatedRewardReference;
        _animatedItemsPool = new Pool("AnimatedRewardItems", template, AnimatedRewardItem.StartCount);
        _animatedItemsPool.Init();
    }

    private void OnAnimatedRewardContextPassed(AnimatedRewardContext context)
    {
        _animatedRewardContexts.Remove(context);
        if (_animatedRewardContexts.Count == 0)
        {
            Container.Hide(animated: false);
        }
    }
}
