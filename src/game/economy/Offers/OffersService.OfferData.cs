/*
 * Holds one server offer and the values worked out from it. ParseData must run once the server's
 * fields are filled, because the getters for products, pack, rewards, custom data and expiry only
 * return what it stored; ProcessOffers calls it for served offers and CustomOfferService for its
 * typed copy. State that changes, such as whether the offer is active, lives in the game storage
 * under the offer's id, so copies with the same id share it.
 */
using Newtonsoft.Json;

namespace Loomzy.Economy;

public sealed partial class OffersService
{
    /// <summary>
    /// One offer as the server served it. The event services derive their own kinds and copy an offer whole into them, so
    /// only the server's fields are written out; the parsed ones are rebuilt by <see cref="ParseData"/>.
    /// </summary>
    [JsonObject(MemberSerialization.Fields)]
    public class OfferData
    {
        public string id = "";
        public string uniqueId = "";
        public int offerType;
        public int start;
        public int expireAt;
        public string productId = "";
        public string discountProductId = "";
        public string discountValue = "";
        public string? trackingPayload;
        public int version;
        public int priority;
        public string loot = "";
        public string customData = "";

        /// <summary>
        /// The class is serialised by field, private ones included, so a parsed field needs
        /// JsonIgnore to stay out of the JSON copy.
        /// </summary>
        [JsonIgnore]
        protected int _clientExpireTime;

        [JsonIgnore]
        private PurchasesConfig.PurchaseBase? _offerPurchase;

        [JsonIgnore]
        private PurchasesConfig.PurchaseBase? _discountPurchase;

        [JsonIgnore]
        private PurchasesConfig.PurchasePack? _offerPurchasePack;

        [JsonIgnore]
        private OfferCustomData _customDataParsed = new();

        [JsonIgnore]
        private RewardDataSimple[] _lootParsed = [];

        public virtual void ParseData()
        {
            var products = PurchasesUtils.GetAllProducts();
            // Matched on the full PurchaseID. An id without a product leaves null, which
            // IsOfferHasErrors reports when it is a simple offer's main product.
            _offerPurchase = products.Find(product => product.PurchaseID == productId);
            _discountPurchase = products.Find(product => product.PurchaseID == discountProductId);
            // The order matters from here: MakePack copies the parsed loot, and LastCycleEnd needs
            // the Duration from the custom data.
            _lootParsed = ReadLoot(loot);
            // Unreadable custom data falls back to zeros: with Duration 0 the offer ends at
            // expireAt, and with Frequency 0 it is not pushed again after its first showing.
            _customDataParsed = ParseCustomData<OfferCustomData>() ?? new OfferCustomData();
            _offerPurchasePack = _offerPurchase is null ? null : MakePack(_offerPurchase);
            _clientExpireTime = LastCycleEnd(_customDataParsed.Duration);
        }

        public virtual int GetExpireTime() => _clientExpireTime;

        /// <summary>
        /// Asking for the save of an unknown id adds a new, inactive one to the list, in memory
        /// only. ProcessOffers prunes saves whose offer has left the working list.
        /// </summary>
        public OfferSave GetOfferSave()
        {
            var saves = Storages.Get<GameStorage>().Data.OfferSaves;
            var save = saves.Find(candidate => candidate.OfferID == id);
            if (save is null)
            {
                save = new OfferSave { OfferID = id };
                saves.Add(save);
            }

            return save;
        }

        public OfferSettings? GetOfferSettings() => Services.Get<OffersService>().GetOfferSettingsByType(offerType);

        public PurchasesConfig.PurchaseBase? GetOfferPurchase() => _offerPurchase;

        public PurchasesConfig.PurchaseBase? GetDiscountPurchase() => _discountPurchase;

        public PurchasesConfig.PurchasePack? GetOfferPurchasePack() => _offerPurchasePack;

        public RewardDataSimple[] GetOfferRewards() => _lootParsed;

        public OfferCustomData GetCustomData() => _customDataParsed;

        /// <summary>
        /// Gives null for text that cannot be read, which is logged, and also for a JSON null, so
        /// callers need a fallback.
        /// </summary>
        public T? ParseCustomData<T>() where T : class
        {
            try
            {
                return JsonConvert.DeserializeObject<T>(customData);
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException)
            {
                Log.Warning($"Offer custom data has json error: {exception.Message} in customData {customData}");
                return null;
            }
        }

        /// <summary>How far the device's clock is behind UTC, in whole seconds: minus its UTC offset.</summary>
        protected static int UtcShift() => -(int)Time.Clock.LocalTimeZone.GetUtcOffset(Time.UtcNow).TotalSeconds;

        /// <summary>The end of the cycle of <paramref name="duration"/> seconds that holds "now", on the device's clock.</summary>
        protected int CurrentCycleEnd(int duration)
        {
            // With no shift, start 1000, duration 100 and now 1250, two whole cycles have passed
            // and the result is 1000 + 100 + 200 = 1300. At exactly 1200 it is 1300 too, since a
            // boundary belongs to the next cycle. The duration must not be 0, as it is a divisor.
            var shiftedStart = start + UtcShift();
            var now = (int)TimesHelper.TotalSecondsNow();
            return shiftedStart + duration + ((now - shiftedStart) / duration * duration);
        }

        /// <summary>
        /// Unreadable loot and a JSON null both become an empty array, which IsOfferHasErrors then
        /// treats as an offer without rewards.
        /// </summary>
        private static RewardDataSimple[] ReadLoot(string text)
        {
            try
            {
                return JsonConvert.DeserializeObject<RewardDataSimple[]>(text) ?? [];
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException)
            {
                return [];
            }
        }

        // The last whole cycle that fits before the server's expiry ends it, on the device's clock; one earlier when that
        // end would pass the server's.
        private int LastCycleEnd(int duration)
        {
            // Without cycles the server's expiry is used as it is, with no shift for the time
            // zone; this also keeps the division below from failing.
            if (duration == 0)
            {
                return expireAt;
            }

            // For start 0, expiry 259200 and a duration of 86400, three cycles fit. One hour ahead
            // of UTC the shift is -3600 and the end is 255600; one hour behind, 262800 would pass
            // the expiry, so a cycle is taken off, giving 176400.
            var end = start + UtcShift() + ((expireAt - start) / duration * duration);
            return end > expireAt ? end - duration : end;
        }

        /// <summary>
        /// Combines three sources: price and purchase limits from the catalogue entry, the name
        /// from the settings of the offer's type, and the rewards from the server's loot instead of
        /// the entry's own.
        /// </summary>
        private PurchasesConfig.PurchasePack MakePack(PurchasesConfig.PurchaseBase entry)
        {
            var pack = new PurchasesConfig.PurchasePack
            {
                UseBestPrice = entry.UseBestPrice,
                IsDisposable = entry.IsDisposable,
                DisposeCount = entry.DisposeCount,
                UseLocale = entry.UseLocale,
                LocaleId = entry.LocaleId,
                PurchaseCost = entry.PurchaseCost,
                Name = Services.Get<OffersService>().GetOfferSettingsByType(offerType)?.OfferName ?? "",
                RewardDatas = [.. _lootParsed.Select(reward => reward.ToRewardData())],
            };
            pack.SetPurchaseId(entry.PurchaseIDWithoutPrefix);
            return pack;
        }
    }
}
