/*
 * Works out how much the recipient kept.
 */
using Orbeline.Services.Model;

namespace Korvane;

public sealed class SendRequestedResourceResult(ResourceRequestFulfillResult result, int sentAmount)
    : ISendRequestedResourceResult
{
    /// <summary>
    /// What was sent less what came back: 5 sent with 5 returned gives 0.
    /// </summary>
    public int Amount { get; } = sentAmount - result.ReturnedAmount;
    public int ReturnedAmount => result.ReturnedAmount;
}
