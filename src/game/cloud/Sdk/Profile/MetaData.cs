namespace CloudSDK.Profile;

/// <summary>Item numbers of the avatar; on the server they live in the user's metadata JSON.</summary>
public struct MetaData(int avatar, int accessory)
{
    public int Avatar = avatar;
    public int Accessory = accessory;
}
