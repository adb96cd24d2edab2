namespace Loomzy.Economy;

/// <summary>The levels race: the day's place in the ladder and the stage under way.</summary>
public sealed class LevelsRaceStorage : Storage<LevelsRaceStorage.LevelsRaceStorageData>
{
    public sealed class LevelsRaceStorageData : StorageData
    {
        /// <summary>The day from the first login last seen.</summary>
        public int LastActiveDay;

        public int DayStageIndex;

        /// <summary>The last stage whose start was reported.</summary>
        public int LastDayStageIndex = -1;

        /// <summary>Stages lost since the last won.</summary>
        public int Attempts;

        /// <summary>The race's number in reports; one more each day.</summary>
        public int EventNumber = 1;

        public LevelsRaceService.LevelsRaceStageSave LevelsRaceStageSave = new();

        public override void Repair(SaveRepair repair)
        {
            base.Repair(repair);
            repair.Steps(ref LastActiveDay);
            repair.Steps(ref DayStageIndex);
            repair.Steps(ref LastDayStageIndex, -1);
            repair.Steps(ref Attempts);
            repair.Steps(ref EventNumber, 1);
            // A stage is named by its Roman numeral.
            repair.Within(ref LevelsRaceStageSave.StageIndex, 0, UIHelper.LargestRoman - 1);
            repair.Time(ref LevelsRaceStageSave.StageStartTime, 0);
        }
    }
}
