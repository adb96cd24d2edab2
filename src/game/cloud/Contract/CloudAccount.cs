/*
 * Carries the account as a struct: assigning it copies the fields, CloudUser included if that is a
 * struct, but both copies share one device array.
 */
namespace Loomzy.Cloud;

/// <summary>The player's account.</summary>
public struct CloudAccount(
    string? customId, CloudAccountDevice[]? devices, string? disableTime, string? email, CloudUser user, string? verifyTime,
    string? wallet)
{
    public string? CustomId = customId;
    public CloudAccountDevice[]? Devices = devices;
    public string? DisableTime = disableTime;
    public string? Email = email;
    public CloudUser User = user;
    public string? VerifyTime = verifyTime;

    /// <summary>JSON text.</summary>
    public string? Wallet = wallet;
}
