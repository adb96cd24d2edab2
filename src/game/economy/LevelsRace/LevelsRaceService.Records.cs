using Newtonsoft.Json;

namespace Loomzy.Economy;

public sealed partial class LevelsRaceService
{
    public enum LevelsRaceState
    {
        None = 0,

        /// <summary>Prepared, and waiting for the player to join.</summary>
        Ready = 1,

        Active = 2,

        /// <summary>Won or lost, waiting for the player to close it.</summary>
        Finished = 3,
    }

    /// <summary>One stage of the day's ladder.</summary>
    public record struct LevelsRaceStageSettings(int Duration, int PointsCount, int BestBotPower);

    public sealed class LevelsRaceCustomData : OffersService.OfferCustomData
    {
        /// <summary>The day's ladder, in order.</summary>
        public LevelsRaceStageSettings[] LevelsRaceStageSettings = [];
    }

    /// <summary>A race offer; its days are cycles of its <c>Duration</c>, and its loot has one reward for each stage.</summary>
    public sealed class LevelsRaceOfferData : OffersService.OfferData
    {
        [JsonIgnore]
        private LevelsRaceCustomData? _customDataParsed;

        public new LevelsRaceCustomData? GetCustomData() => _customDataParsed;

        public void ExtraParseCustomData()
        {
            _customDataParsed = ParseCustomData<LevelsRaceCustomData>();
            var duration = _customDataParsed?.Duration ?? 0;
            _clientExpireTime = duration > 0 ? CurrentCycleEnd(duration) : 0;
        }
    }

    /// <summary>One racer.</summary>
    public sealed class ParticipantData
    {
        /// <summary>Pace in percent: at 100 the racer reaches the goal as the stage ends.</summary>
        public int Power;

        public int Points;

        /// <summary>The points the track showed last, so that it animates only new ones.</summary>
        public int LastShowedPoints;

        public string Name = "";
    }

    public sealed class LevelsRaceStageSave
    {
        public int StageIndex;
        public LevelsRaceState StageState;
        public LevelsRaceStageSettings StageSettings;

        /// <summary>Unix seconds.</summary>
        public long StageStartTime;

        public ParticipantData UserData = new();
        public ParticipantData[] BotsData = [];
    }
}
