namespace Zelvo.UI;

/// <summary>
/// The places on the main menu where features put their buttons. A place shows only while it holds something, and the
/// columns close up around empty ones, so a feature that is off leaves no gap.
/// </summary>
public enum MenuSlot
{
    // The left column, from the top.
    LuckyWheel,
    PiggyBank,
    LevelsRace,
    Progression,

    // The right column, from the top.
    Offers,
    SeasonPass,
    DailyGift,
    VideoMeter,
    NoAds,
}
