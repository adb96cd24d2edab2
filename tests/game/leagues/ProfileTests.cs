namespace Loomzy.Game.Tests.Leagues;

public sealed class ProfileTests
{
    private static ProfileStorage.ProfileStorageData Profile => Storages.Get<ProfileStorage>().Data;

    private static int Coins => Services.Get<WalletService>().GetWallet(WalletType.Coins);

    [Fact]
    public void A_new_player_wears_the_first_items_buys_one_and_goes_to_the_shop_when_short()
    {
        using var device = new Device().GiveSave(save => (save.Level, save.Coins) = (9, 300));
        device.Play(game =>
        {
            Assert.Matches("^Player[0-9]{5}$", Profile.username);
            Assert.Equal(("none", "rose"), (Profile.Get("accessories")!.currentItem!.id, Profile.Get("skins")!.currentItem!.id));
            Assert.Equal(9, Profile.Get("accessories")!.items!.Count);

            game.OpenProfile();
            game.Click<ProfilePopupUI>("bow");
            Assert.Equal((50, "bow"), (Coins, Profile.Get("accessories")!.currentItem!.id));
            Assert.Contains("\"Accessory\":\"bow\"", Services.Get<ProfileService>().GetAvatarUrl());

            game.Click<ProfilePopupUI>("glasses");
            game.WaitFor<ShopUI>();
            Assert.Equal((50, "bow"), (Coins, Profile.Get("accessories")!.currentItem!.id));
        });

        device.Play(_ => Assert.True(Profile.Get("accessories")!.Get("bow")!.unlocked));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("\"text\"")]
    public void Unreadable_avatar_text_stands_for_the_first_skin_and_accessory(string text) => Device.PlayOnce(_ =>
    {
        var avatar = Services.Get<ProfileService>().FromAvatarUrl(text);
        Assert.Equal(("rose", "none"), (avatar.Avatar, avatar.Accessory));
    });
}
