namespace Loomzy.Economy;

// The season's skins are profile accessories: named by the season, made available when it starts, unlocked when claimed.
partial class BattlePassService
{
    private static ProfileService Profile => Services.Get<ProfileService>();

    /// <summary>The accessory that a skin reward's count names in the running season, or none.</summary>
    public ProfileConfig.ItemSet.Item? GetSkin(int index) => SkinOf(Settings.SkinIds ?? [], index);

    /// <summary>The picture of a skin reward; the usual one of skins when the accessory is unknown.</summary>
    public Sprite? GetSkinPreview(string[] skinIds, int index) => SkinOf(skinIds, index)?.Preview ?? Art.Of(WalletType.Skin);

    /// <summary>The wallet ignores skins: the profile is told here. Saving is left to <see cref="SaveProfile"/>.</summary>
    public void UnlockSkin(string[] skinIds, int index)
    {
        if (index >= 0 && index < skinIds.Length && Profile.GetAccessoryData(skinIds[index]) is { } accessory)
        {
            accessory.available = true;
            accessory.unlocked = true;
            GameEvents.OnProfileItemUnlocked.Invoke();
        }
    }

    public void SaveProfile() => Storages.Save<ProfileStorage>();

    private static ProfileConfig.ItemSet.Item? SkinOf(string[] skinIds, int index) =>
        index >= 0 && index < skinIds.Length ? Profile.GetAccessoryConfig(skinIds[index]) : null;

    private static void MakeSkinsAvailable(string[] skinIds)
    {
        foreach (var id in skinIds)
        {
            if (Profile.GetAccessoryData(id) is { } accessory)
            {
                accessory.available = true;
            }
        }

        Storages.Save<ProfileStorage>();
    }

    private void UnlockSkin(int index) => UnlockSkin(Settings.SkinIds ?? [], index);
}
