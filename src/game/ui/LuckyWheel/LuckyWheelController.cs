/*
 * Runs one wheel, free or gold, from its rewards to the popup that shows the prize. Init must come
 * before Spin, because Pick reads the weights from the rewards that Init gives the segments. Spin
 * settles the winner first and works out the angle that brings it to the top, so the animation
 * only plays out a result already known. Turn moves the container and the segments together, and
 * OnStopped shows the reward without applying it again.
 */
namespace Zelvo.UI;

/// <summary>Picks a slice by its weight and spins the wheel onto it; the reward is granted as the spin starts.</summary>
public sealed partial class LuckyWheelController(bool gold) : Entity
{
    private const string RewardReason = "LuckyWheelReward";
    private const float PointerSwing = 20;

    private static readonly Curve RotationCurve = new((0, 0, 3.2f), (0.6f, 0.93f), (1, 1, 0));

    // The pointer is flicked back as a seam passes under it, half way between two slice centres.
    private static readonly Curve PointerCurve = Curve.Straight((0, 0), (0.35f, 0), (0.5f, 1), (0.8f, 0), (1, 0));

    private UiNode _spinContainer = null!;
    private UiNode _pointerRect = null!;
    private LuckyWheelSegment[] _segments = [];
    private Tween? _spin;

    public int RotatesCount { get; set; } = 10;

    public float RotateDuration { get; set; } = 3;

    public bool IsSpinning => _spin?.IsPlaying() == true;

    public IReadOnlyList<LuckyWheelSegment> Segments => _segments;

    /// <summary>
    /// Rewards are matched to segments by index, so the list needs at least one entry for each
    /// segment; further entries are ignored. The wheel goes back to zero first, undoing the angle
    /// of an earlier spin.
    /// </summary>
    public void Init(IReadOnlyList<LuckyWheelService.WheelReward> rewards)
    {
        Turn(0);
        for (var i = 0; i < _segments.Length; i++)
            _segments[i].Init(rewards[i]);
    }

    public void Spin(Action? spinCompleted)
    {
        var segment = Pick();
        // Whole turns less the slice's own angle bring that slice to the top. With 10 turns and a
        // slice at 90 degrees the wheel turns 3510, and 3510 + 90 is exactly 10 turns.
        var angle = RotatesCount * 360 - segment.Rotation;
        var lastSeam = 0;
        _spin = this.TweenTo01(RotateDuration, progress =>
        {
            var rotation = angle * RotationCurve.Evaluate(progress);
            Turn(rotation);
            // Zero is a slice centre under the pointer and 0.5 is a seam, where PointerCurve
            // peaks. The final angle is a multiple of 45, so the pointer comes to rest upright.
            var withinSlice = Maths.Clamp01(rotation % WheelFace.SliceDegrees / WheelFace.SliceDegrees);
            _pointerRect.LocalEuler = new Vector3(0, 0, -PointerCurve.Evaluate(withinSlice) * PointerSwing);
            // Half a slice is added because seams lie between centres: the count goes from 0 to 1
            // at 22.5 degrees, then to 2 at 67.5. The event goes out once per frame in which the
            // count changed, even if several seams passed.
            var seam = (int)((rotation + WheelFace.SliceDegrees / 2) / WheelFace.SliceDegrees);
            if (seam != lastSeam)
                GameEvents.OnLuckyWheelSegmentChanged.Invoke();
            lastSeam = seam;
        }).OnComplete(() => OnStopped(segment, spinCompleted));

        var reward = segment.GetWheelReward().ToRewardData();
        Services.Get<WalletService>().ApplyReward(reward, silent: true, RewardReason);
        Services.Get<LuckyWheelService>().LuckyWheelShowed();
        GameEvents.OnLuckyWheelSpinStarted.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _segments = [.. Node.GetComponentsInChildren<LuckyWheelSegment>()];
    }

    private void Turn(float rotation)
    {
        _spinContainer.LocalEuler = new Vector3(0, 0, rotation);
        foreach (var segment in _segments)
            segment.KeepUpright(rotation);
    }

    private LuckyWheelSegment Pick()
    {
        var total = _segments.Sum(segment => segment.GetWheelReward().ChancePower);
        // The first running sum above the roll wins, so each slice owns a stretch as long as its
        // weight. With weights 10 and 30, a roll of 9 takes the first and a roll of 10 the second.
        // The last slice is returned if no sum exceeds the roll.
        var roll = Rng.Range(0, total);
        var sum = 0f;
        foreach (var segment in _segments)
        {
            sum += segment.GetWheelReward().ChancePower;
            if (sum > roll)
                return segment;
        }
        return _segments[^1];
    }

    private void OnStopped(LuckyWheelSegment segment, Action? spinCompleted)
    {
        _pointerRect.LocalEuler = Vector3.Zero;
        UI.Controller.ShowPopup<RewardPopupUI>()
            .InitReward(segment.GetWheelReward().ToRewardData(), spinCompleted, RewardReason, applyReward: false);
    }
}
