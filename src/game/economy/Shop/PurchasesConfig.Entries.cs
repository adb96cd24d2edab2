using Newtonsoft.Json;

namespace Loomzy.Economy;

public sealed partial class PurchasesConfig
{
    /// <summary>A catalogue entry. A plain one grants nothing itself: the feature that sells it does.</summary>
    public class PurchaseBase
    {
        [JsonProperty("Id")]
        private string _purchaseID = "";

        [JsonProperty("Type")]
        private PurchaseType _purchaseType = PurchaseType.Consumable;

        /// <summary>The title, unless <see cref="UseLocale"/> asks for the text of <see cref="LocaleId"/>.</summary>
        public string Name = "";

        public bool UseLocale;
        public string LocaleId = "";
        public string PurchaseCost = "";
        public bool UseBestPrice;

        /// <summary>It can be taken only <see cref="DisposeCount"/> times.</summary>
        public bool IsDisposable;

        public int DisposeCount = 1;

        /// <summary>A server offer may sell it.</summary>
        public bool IsOffer;

        [JsonIgnore]
        public string PurchaseID => PurchasesIdPrefix + _purchaseID;

        [JsonIgnore]
        public string PurchaseIDWithoutPrefix => _purchaseID;

        [JsonIgnore]
        public PurchaseType PurchaseType => _purchaseType;

        /// <param name="id">The entry's own id, without the prefix.</param>
        public void SetPurchaseId(string id) => _purchaseID = id;

        /// <summary>What taking the entry grants.</summary>
        public virtual IReadOnlyList<RewardData> GetRewards() => [];

        /// <summary>What the entry itself does once paid for, before its receipt is stored: it is saved along with the receipt.</summary>
        public virtual void OnPaid()
        {
        }

        public override string ToString() => PurchaseID;
    }

    public sealed class PurchaseReward : PurchaseBase
    {
        public RewardData RewardData;

        public override IReadOnlyList<RewardData> GetRewards() => [RewardData];
    }

    public sealed class PurchasePack : PurchaseBase
    {
        public List<RewardData> RewardDatas = [];

        public override IReadOnlyList<RewardData> GetRewards() => RewardDatas;
    }

    /// <summary>A pack whose contents are tuned in the remote configuration.</summary>
    public abstract class PurchasePackAB : PurchaseBase
    {
        [JsonIgnore]
        public abstract RewardDataSimple[] Data { get; }

        protected static RemoteConfigData.FailOfferConfig FailOffer => Services.Get<RemoteService>().Data.FailOffer;

        /// <summary>The title and present contents, for showing. The pack has no id: take this entry, not the pack.</summary>
        public PurchasePack ToPurchasePack() => new()
        {
            Name = Name,
            UseLocale = UseLocale,
            LocaleId = LocaleId,
            RewardDatas = [.. Data.Select(reward => reward.ToRewardData())],
        };

        public override IReadOnlyList<RewardData> GetRewards() => ToPurchasePack().RewardDatas;
    }

    public sealed class PurchaseFailOfferPoor : PurchasePackAB
    {
        public override RewardDataSimple[] Data => FailOffer.NotPayerRewards ?? [];
    }

    public sealed class PurchaseFailOfferRich : PurchasePackAB
    {
        public override RewardDataSimple[] Data => FailOffer.PayerRewards ?? [];
    }

    public sealed class RewardDataGroup
    {
        public List<RewardData> RewardDatas = [];
    }
}
