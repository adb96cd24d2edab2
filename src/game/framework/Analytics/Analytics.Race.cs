/*
 * Reports a race event from the opening of its window through its start and stages to a win or a
 * loss. The event number and the completed stage lead the numbers in that order throughout, which
 * lets the reports of one race be matched with each other.
 */
namespace Loomzy.Framework;

partial class Analytics
{
    public static void TrackRaceStageStarted(int eventNumber, int stageCompleted)
    {
        Note($"TrackRaceStageStarted. Number: {eventNumber} Stage Completed: {stageCompleted}");
        Send("racing_stage_started", eventNumber, stageCompleted);
    }

    public static void TrackRaceStarted(int eventNumber, int stageCompleted, int stagesCount)
    {
        Note($"TrackRaceStarted. Number: {eventNumber} Stage Completed: {stageCompleted} Count: {stagesCount}");
        Send("race_started", eventNumber, stageCompleted, stagesCount);
    }

    public static void TrackRaceWon(int eventNumber, int stageCompleted, int stagesCount, string rewardsJson)
    {
        Note($"TrackRaceWon. Number: {eventNumber} Stage Completed: {stageCompleted} "
            + $"Count: {stagesCount} Rewards: {rewardsJson}");
        // The rewards arrive as finished JSON text and are passed on as they are, so the caller
        // does the conversion.
        Send("race_won", eventNumber, stageCompleted, stagesCount, rewardsJson);
    }

    public static void TrackRaceFailed(int eventNumber, int stageCompleted, int stagesCount)
    {
        Note($"TrackRaceFailed. Number: {eventNumber} Stage Completed: {stageCompleted} Count: {stagesCount}");
        Send("race_failed", eventNumber, stageCompleted, stagesCount);
    }

    public static void TrackRaceOpen(bool isForceOpen, int eventNumber, int stageCompleted, int attempts)
    {
        Note($"TrackRaceOpen. Force: {isForceOpen} Number: {eventNumber} Stage Completed: {stageCompleted} Attempts: {attempts}");
        // The third number is the attempts here, where the start, win and loss of a race send the
        // stage count. Whether the window was forced open goes into the tag.
        Send("race_open", eventNumber, stageCompleted, attempts, tag: Opener(isForceOpen));
    }
}
