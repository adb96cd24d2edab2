namespace Korvane;

/// <summary>The statistics of a player's purchases.</summary>
public interface IUserPurchaseData
{
    int Count { get; }
    DateTime? LastTime { get; }
    float MoneySpent { get; }
    float AvgPeriod { get; }
    float MaxValue { get; }
    float AvgValue { get; }
}
