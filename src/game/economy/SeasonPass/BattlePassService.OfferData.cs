using Newtonsoft.Json;

namespace Loomzy.Economy;

public sealed partial class BattlePassService
{
    /// <summary>A season pass offer, whose seasons last one cycle of its <c>Duration</c>.</summary>
    public sealed class OfferData : OffersService.OfferData
    {
        [JsonIgnore]
        private CustomData? _customDataParsed;

        public new CustomData? GetCustomData() => _customDataParsed;

        /// <summary>Reads the season's settings, and ends the copy with the cycle that holds "now".</summary>
        public void ExtraParseCustomData()
        {
            _customDataParsed = ParseCustomData<CustomData>();
            var duration = _customDataParsed?.Duration ?? 0;
            if (duration <= 0)
            {
                // Such an offer has no seasons: it is left to run out at once.
                _clientExpireTime = 0;
                return;
            }

            _clientExpireTime = CurrentCycleEnd(duration);
            Log.Info($"BattlePass custom data Duration: {duration} EpireTime: {_clientExpireTime}");
        }
    }
}
