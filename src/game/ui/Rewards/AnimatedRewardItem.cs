/*
 * Flies one reward icon through three poses: from the start to a hover, a wait there, then on to
 * the target. Init dresses the icon, picks the poses and times for the kind of flight and starts
 * the routine that does the rest. At the landing the icon hides and the callback runs, but the
 * item stays active a while longer for its sparkles. Being inactive is what marks it as free, so
 * the pool needs no other flag.
 */
namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>One flying reward icon. It is free for the next flight whenever it is inactive.</summary>
public sealed partial class AnimatedRewardItem : UIElement, IPoolable
{
    public const int StartCount = 25;

    private const float ScreenUnitsPerWorldUnit = 192;
    private const float ShowcaseScale = 2;
    private const float TrophyScale = 1.5f;
    private const float TrophySwellSeconds = 0.5f;

    // The share of the landing flight over which the count fades out.
    private const float CountFadeFrom = 0.2f;
    private const float CountFadeTo = 0.6f;

    /// <summary>Time for the last sparkles to fade after the landing.</summary>
    private const float LingerSeconds = 1;

    private UiImage _image = null!;
    private UiText _countText = null!;
    private UiNode _extraParticles = null!;
    private WalletType _walletType;

    public bool IsFree => !ActiveSelf;

    public int PoolStartCount => StartCount;

    public void SetFree(bool free) => SetActive(!free);

    /// <summary>Starts the flight between two points of the screen; <paramref name="callback"/> runs at the landing.</summary>
    public void Init(
        AnimatedRewardContext context,
        WalletType walletType,
        Vector2 start,
        Vector2 target,
        float spread,
        string countText,
        Action? callback,
        float extraDelay,
        FlyAnimationType flyAnimationType,
        bool extraParticles)
    {
        var config = Configs.Get<UIConfig>();
        var look = config.GetRewardSettings(walletType);
        // Kept because IsCoin picks the events from it, both now and at the landing.
        _walletType = walletType;
        _image.Sprite = look.Sprite;
        // The last landing hid the picture, so a reused item must switch it on again.
        _image.SetActive(true);
        _countText.Text = countText;
        _countText.Color = look.CountTextColor;
        _countText.SetActive(flyAnimationType != FlyAnimationType.ExtraDeckSlot);
        _extraParticles.SetActive(extraParticles);

        var container = UI.Controller.GetPopup<AnimatedRewardsContainerUI>().RectTransform;
        Node.SetParent(container);

        // A spread of 0.5 lets the icon hover up to 96 units from its base point.
        var reach = spread * ScreenUnitsPerWorldUnit;
        // A scale of 0 makes an icon grow out of nothing or shrink away on arrival. ToCenter shows
        // it at double size beside the middle of the screen, Trophies swells it where it stands,
        // and ExtraDeckSlot lands it at full size. Other kinds scatter to a random point above the
        // start.
        var (first, hover, last) = flyAnimationType switch
        {
            FlyAnimationType.ToCenter =>
                (new Pose(start, 0), new Pose(container.ScreenCenter + Vector2.UnitX * reach, ShowcaseScale), new Pose(target, 0)),
            FlyAnimationType.Trophies => (new Pose(start, 1), new Pose(start, TrophyScale), new Pose(target, 0)),
            FlyAnimationType.ExtraDeckSlot => (new Pose(start, 0), new Pose(start, ShowcaseScale), new Pose(target, 1)),
            _ => (new Pose(start, 0), new Pose(start + Rising(Rng.InsideUnitCircle()) * reach, 1), new Pose(target, 0)),
        };

        // Looked up by the enum's number, so the settings must keep the enum's order and have an
        // entry for each kind that flies.
        var pace = config.AnimationSettings[(int)flyAnimationType];
        // Trophies swell for a fixed time and leave at once, so neither the drawn delay nor
        // extraDelay applies to them.
        var (startTime, hoverTime) = flyAnimationType == FlyAnimationType.Trophies
            ? (TrophySwellSeconds, 0)
            : (Draw(pace.StartTime), Draw(pace.DelayTime) + extraDelay);
        StartRoutine(Fly());

        GameEvents.OnAnimatedRewardFlyStarted.Invoke();
        (IsCoin ? GameEvents.OnAnimatedCoinRewardFlyStarted : GameEvents.OnAnimatedOthersRewardFlyStarted).Invoke();

        IEnumerable<Wait> Fly()
        {
            yield return Wait.For(Move(first, hover, startTime, pace.StartCurve, pace.StartScaleCurve));
            yield return Wait.Seconds(hoverTime);
            yield return Wait.For(Move(hover, last, Draw(pace.FlyTime), pace.FlyCurve, pace.FlyScaleCurve, landing: true));
            // The icon is hidden before the callback runs, so whatever the callback updates no
            // longer has the icon over it.
            FinishFly();
            callback?.Invoke();
            yield return Wait.Seconds(LingerSeconds);
            // Reported while the item is still taken; once freed, it may be given to another
            // flight.
            context.Passed();
            SetFree(true);
        }
    }

    /// <summary>
    /// Hides the picture and the count but leaves the sparkles, which need the node active to fade
    /// out.
    /// </summary>
    public void FinishFly()
    {
        _image.SetActive(false);
        _countText.SetActive(false);
        GameEvents.OnAnimatedRewardFlyFinished.Invoke();
        (IsCoin ? GameEvents.OnAnimatedCoinRewardFlyFinished : GameEvents.OnAnimatedOthersRewardFlyFinished).Invoke();
    }

    /// <summary>
    /// Whatever disabled the item, its own switch goes off too, since IsFree reads just that.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        SetFree(true);
    }

    private bool IsCoin => _walletType == WalletType.Coins;

    private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);

    // A burst rises from where the reward was won, so that its icons hang over the picture rather than over the amount below it.
    private static Vector2 Rising(Vector2 offset) => offset with { Y = MathF.Abs(offset.Y) };

    /// <summary>Moves the icon; on its way to land, its count fades, so that the count it lands on stays readable.</summary>
    private IEnumerable<Wait> Move(Pose from, Pose to, float seconds, Curve path, Curve growth, bool landing = false)
    {
        // A time of 0 skips the loop, and with it the division, and the icon goes straight to the
        // end pose.
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            var t = elapsed / seconds;
            Take(new Pose(Vector2.Lerp(from.Point, to.Point, path.Evaluate(t)), float.Lerp(from.Scale, to.Scale, growth.Evaluate(t))));
            // On the landing flight the count is opaque until t is 0.2, half faded at 0.4 and gone
            // from 0.6 on.
            _countText.Alpha = landing ? 1 - Maths.Clamp01((t - CountFadeFrom) / (CountFadeTo - CountFadeFrom)) : 1;
            yield return Wait.Frame;
        }

        // Inside the loop t stays below 1, so the exact end pose has to be set here.
        Take(to);
    }

    private void Take(Pose pose)
    {
        Node.Position = new Vector3(pose.Point, 0);
        Node.LocalScale = new Vector3(pose.Scale);
    }

    private readonly record struct Pose(Vector2 Point, float Scale);
}
