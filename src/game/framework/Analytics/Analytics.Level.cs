/*
 * Reports the course of a level: its stages, revives, win streaks and buildings. Callers report
 * stages only, and the level's own start, completion and failure are derived from them here; the
 * SDK knows a stage as a chunk. The level's name and the statistics are read from the running game
 * at the moment of the call, so a report has to be made before they are reset or another level is
 * loaded.
 */
namespace Loomzy.Framework;

// Stage numbers count from 1, stage indices from 0.
partial class Analytics
{
    /// <summary>
    /// Unlike StageIndex, this needs a GameController to exist and throws without one, so the stage
    /// reports can be made only while a level is loaded.
    /// </summary>
    private static string LevelAssetName => GameController.Instance.LevelAsset.Name;

    // A report must not fail the booster use that it describes, even before any level has been loaded.
    private static int StageIndex => GameController.Instance?.StageIndex ?? 0;

    private static string StageStatistics => Json(Statistics.GetStageStatistic());

    private static string LevelStatistics => Json(Statistics.GetLevelStatistic());

    /// <summary>
    /// Built on the index, not the stage number: the first stage of level 12 is lvl_12_st_0.
    /// </summary>
    public static string GetStageName() => $"lvl_{GameController.Instance.Level}_st_{StageIndex}";

    public static void StageStart(int level, int stage)
    {
        Note($"Stage started. Level: {level} Stage: {stage} Stats: {StageStatistics}");
        // The first stage also opens the level, and the level's start goes out ahead of its first
        // chunk. Passing an index here would announce the level one stage late, since index 1 is
        // the second stage.
        if (stage == 1)
            Plivet.trackLevelStarted(LevelAssetName, level, 0, "", 0, GetCurrentContext());
        Plivet.trackChunkStarted(LevelAssetName, stage, new() { ["context"] = GetCurrentContext() });
    }

    public static void StageCompleted(int level, int stage, bool isLastStage)
    {
        Note($"Stage completed. Level: {level} Stage: {stage} IsLastStage: {isLastStage} Stats: {StageStatistics}");
        Plivet.trackChunkCompleted(ChunkContext());
        // The chunk is closed before the level that contains it, and an earlier stage leaves the
        // level open.
        if (isLastStage)
            Plivet.trackLevelCompleted(LevelAssetName, level, 0, LevelStatistics, Statistics.GetWinStreak(), GetCurrentContext());
    }

    public static void StageFail(int level, int stage)
    {
        Note($"Stage fail. Level: {level} Stage: {stage} Stats: {StageStatistics}");
        Plivet.trackChunkFailed(ChunkContext());
        // Failing any stage fails the whole level, so both events go out whichever stage it was.
        Plivet.trackLevelFailed(LevelAssetName, level, 0, LevelStatistics, 0, GetCurrentContext());
    }

    public static void TrackReviveShown(int reviveCost, int stageIndex, int reviveIndex) =>
        TrackRevive("revive_window_shown", "Shown", reviveCost, stageIndex, reviveIndex);

    public static void TrackReviveUsed(int reviveCost, int stageIndex, int reviveIndex) =>
        TrackRevive("revive_used", "Used", reviveCost, stageIndex, reviveIndex);

    public static void TrackReviveDiscarded(int reviveCost, int stageIndex, int reviveIndex) =>
        TrackRevive("revive_window_closed", "Discarded", reviveCost, stageIndex, reviveIndex);

    public static void TrackWinstreakGot(int totalWinstreakGains, string bonus)
    {
        Note($"TrackWinstreakGot. Winstreak: {totalWinstreakGains} Bonus: {bonus}");
        Send("winstreak_got", totalWinstreakGains, extra1: Json(new { active_bonus = bonus }));
    }

    public static void TrackWinstreakLose(int totalWinstreakLoses, string beforeBonus)
    {
        Note($"TrackWinstreakLose. Winstreak: {totalWinstreakLoses} Bonus: {beforeBonus}");
        // The bonus held before the loss goes under the same active_bonus key that a gain uses.
        Send("winstreak_lose", totalWinstreakLoses, extra1: Json(new { active_bonus = beforeBonus }));
    }

    public static void TrackWinstreakBonusUsed(int stage, int winstreak, string bonus)
    {
        Note($"TrackWinstreakBonusUsed. Stage: {stage} Winstreak: {winstreak} Bonus: {bonus}");
        // The streak takes the first number and the stage the second, the reverse of the
        // parameters; both are ints, so the compiler would not notice a swap.
        Send("winstreak_bonus_used", winstreak, stage, extra1: null, tag: bonus);
    }

    public static void TrackBuildingStart()
    {
        Note("Building Start");
        Plivet.trackEvent("building_start", GetCurrentContext());
    }

    public static void TrackBuildingEnd()
    {
        Note("Building End");
        Plivet.trackEvent("building_end", GetCurrentContext());
    }

    private static Dictionary<string, object> ChunkContext() => new() { ["chunk_context"] = StageStatistics };

    /// <summary>
    /// The three revive events share this one argument order and differ only in the event name and
    /// the word in the note, so a change here reaches all of them.
    /// </summary>
    private static void TrackRevive(string name, string what, int reviveCost, int stageIndex, int reviveIndex)
    {
        Note($"Revive {what}. Cost: {reviveCost} StageIndex: {stageIndex} ReviveIndex: {reviveIndex}");
        Plivet.trackEvent(name, reviveCost, stageIndex, reviveIndex, GetCurrentContext());
    }
}
