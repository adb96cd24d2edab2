namespace Zelvo.Entities;

/// <summary>Turns a moment of a clip into app events, so that sounds can be bound to it.</summary>
public sealed class AnimationListener(AnimationListener.AnimationEvent animationEvent) : Entity
{
    public enum AnimationEvent
    {
        None = 0,
        PiggyBankCoinCollected = 1,
        LuckyWheelSegmentChanged = 2,
        LevelsRaceGiftActive = 3,
    }

    public void OnAnimationEvent()
    {
        GameEvents.OnAnimationEvent.Invoke(animationEvent);
        var named = animationEvent switch
        {
            AnimationEvent.PiggyBankCoinCollected => GameEvents.OnPiggyBankAnimationCoinCollected,
            AnimationEvent.LuckyWheelSegmentChanged => GameEvents.OnLuckyWheelSegmentChanged,
            AnimationEvent.LevelsRaceGiftActive => GameEvents.OnLevelsRaceGiftActivated,
            _ => null,
        };
        named?.Invoke();
    }
}
