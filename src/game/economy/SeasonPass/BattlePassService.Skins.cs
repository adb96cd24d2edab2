namespace Loomzy.Economy;

// The season's skins are profile accessories: named by the season, made available when it starts, unlocked when claimed.
partial class BattlePassService
{
    /// <summary>The accessory that a skin reward's count names in the running season, or none.</summary>
    public SeasonSkin? GetSkin(int index) => SkinOf(Settings.SkinIds ?? [], index);

    /// <summary>The picture of a skin reward; the usual one of skins when the accessory is unknown.</summary>
    public Sprite? GetSkinPreview(string[] skinIds, int index) => SkinOf(skinIds, index)?.Preview ?? Art.Of(WalletType.Skin);

    public void UnlockSkin(string[] skinIds, int index)
    {
        if (SkinOf(skinIds, index) is not null)
        {
        }
    }

    public void SaveProfile()
    {
    }

    private static SeasonSkin? SkinOf(string[] skinIds, int index) =>
        index >= 0 && index < skinIds.Length ? new SeasonSkin(skinIds[index], null) : null;

    private static void MakeSkinsAvailable(string[] skinIds)
    {
    }

    private void UnlockSkin(int index) => UnlockSkin(Settings.SkinIds ?? [], index);

    public sealed record SeasonSkin(string Id, Sprite? Preview);
}
