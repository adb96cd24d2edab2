namespace Loomzy.Cloud;

/// <summary>The player's look, kept as JSON text in the account's avatar URL.</summary>
public struct CloudAvatarData(string? avatar, string? accessory)
{
    /// <summary>The item id of the chosen skin.</summary>
    public string? Avatar = avatar;

    /// <summary>The item id of the chosen accessory.</summary>
    public string? Accessory = accessory;
}
