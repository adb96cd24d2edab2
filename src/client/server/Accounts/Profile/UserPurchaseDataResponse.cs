using Orbeline.Services.Model;

namespace Korvane;

public sealed class UserPurchaseDataResponse(UserPurchaseData data) : IUserPurchaseData
{
    public int Count => data.Count;
    public DateTime? LastTime => data.LastTime;
    public float MoneySpent => data.MoneySpent;
    public float AvgPeriod => data.AvgPeriod;
    public float MaxValue => data.MaxValue;
    public float AvgValue => data.AvgValue;
}
