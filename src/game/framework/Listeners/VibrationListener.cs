/*
 * Plays an entry's preset through FeedbackService, so the player's switch can silence it.
 */
namespace Zelvo.Events;

public sealed class VibrationListener : ScriptableListener<VibrationListenData>
{
    protected override void Invoke(VibrationListenData data) => Services.Get<FeedbackService>().Haptic(data.HapticData.HapticType);
}
