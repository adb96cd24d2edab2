namespace Orbeline.Services.Model;

/// <summary>How a written score meets the stored one. It travels by name.</summary>
public enum LeaderboardRecordUpdateType
{
    NO_OVERRIDE = 0,
    BEST = 1,
    SET = 2,
    INCREMENT = 3,
    DECREMENT = 4,
}
