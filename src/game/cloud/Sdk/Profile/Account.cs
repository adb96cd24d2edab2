namespace CloudSDK.Profile;

/// <summary>The player's game-server account as the SDK hands it on.</summary>
public struct Account(
    string? customId, AccountDevice[]? devices, string? disableTime, string? email, User user, string? verifyTime, string? wallet)
{
    public string? CustomId = customId;
    public AccountDevice[]? Devices = devices;
    public string? DisableTime = disableTime;
    public string? Email = email;
    public User User = user;
    public string? VerifyTime = verifyTime;

    /// <summary>JSON text.</summary>
    public string? Wallet = wallet;
}
