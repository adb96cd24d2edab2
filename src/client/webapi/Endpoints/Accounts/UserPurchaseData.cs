using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class UserPurchaseData
{
    [JsonProperty("purchases_count")]
    public int Count { get; set; }

    [JsonProperty("last_purchase_time", NullValueHandling = NullValueHandling.Ignore)]
    public DateTime? LastTime { get; set; }

    [JsonProperty("money_spent")]
    public float MoneySpent { get; set; }

    [JsonProperty("avg_purchase_time")]
    public float AvgPeriod { get; set; }

    [JsonProperty("max_purchase_value")]
    public float MaxValue { get; set; }

    [JsonProperty("avg_purchase_value")]
    public float AvgValue { get; set; }

    /// <summary>
    /// The server sends the zero date for a player without purchases. A zone designator may move it by some hours.
    /// </summary>
    [OnDeserialized]
    private void DropZeroDate(StreamingContext context)
    {
        if (LastTime?.Date == DateTime.MinValue)
        {
            LastTime = null;
        }
    }
}
