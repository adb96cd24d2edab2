namespace Loomzy.Framework;

/// <summary>Where a rewarded ad is offered. The publisher knows a place by its name, so never rename one.</summary>
public enum RewardedPlaces
{
    None = 0,
    VictoryX2 = 1,
    ExtraHealth = 2,
    VideoMeter = 3,
    Revive = 4,
    Booster = 5,
}
