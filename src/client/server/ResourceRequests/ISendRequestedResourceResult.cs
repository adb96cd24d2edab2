namespace Korvane;

/// <summary>How much of what was sent the recipient took.</summary>
public interface ISendRequestedResourceResult
{
    int Amount { get; }
}
