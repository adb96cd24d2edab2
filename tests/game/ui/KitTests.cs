/*
 * Exercises the shared UI kit in a running game: wallet icons, text lookup, ordinals, the painting
 * of felt and effects, and the ad button. Tests hand a callback to Device, which gives it a driver
 * through PlayOnce or the engine through RunOnce, and the checks run inside that callback while
 * the game is up.
 */
using SkiaSharp;

namespace Loomzy.Game.Tests;

public sealed class KitTests
{
    [Fact]
    public void Every_wallet_type_has_an_icon_of_its_own() => Device.PlayOnce(_ =>
    {
        var types = Enum.GetValues<WalletType>();
        var icons = types.Select(type => Configs.Get<UIConfig>().GetRewardSettings(type).Sprite!).ToList();
        // Two wallet types sharing a sprite would leave fewer distinct icons than types.
        Assert.Equal(types.Length, icons.Distinct().Count());
        Assert.All(icons, icon => Assert.True(icon.Size.X > 0));
    });

    [Fact]
    public void An_unknown_text_id_is_an_error() => Device.PlayOnce(game =>
    {
        // Announced before the lookup, because Get logs the missing id as an error and hands the
        // id itself back as the text.
        game.ExpectError("no.such_text");
        Assert.Equal("no.such_text", Texts.Get("no.such_text"));
        Assert.True(game.HasLogged("no.such_text"));
    });

    /// <summary>
    /// 11, 12 and 13 take "th" in spite of their last digit, and 111 and 112 do so again above a
    /// hundred, while 21 and 101 go back to "st".
    /// </summary>
    [Fact]
    public void A_place_reads_as_an_english_ordinal() => Device.PlayOnce(_ =>
    {
        (int Place, string Text)[] cases =
        [
            (1, "1st"), (2, "2nd"), (3, "3rd"), (4, "4th"), (11, "11th"), (12, "12th"), (13, "13th"), (21, "21st"),
            (22, "22nd"), (23, "23rd"), (42, "42nd"), (46, "46th"), (50, "50th"), (101, "101st"), (111, "111th"), (112, "112th"),
        ];
        Assert.Equal(cases.Select(entry => entry.Text), cases.Select(entry => Texts.Place(entry.Place)));
    });

    [Fact]
    public void Felt_and_effects_are_drawn_without_allocating() => Device.RunOnce(engine =>
    {
        var canvas = Template.Create<UiCanvas>();
        canvas.Node.Spawn();
        canvas.Node.Add(Kit.Celebration(Kit.Window(Kit.Ribbon("Title"), Kit.ProgressBar(out var bar), Kit.Spinner())));
        bar.FillAmount = 0.5f;
        using var picture = engine.Capture();
        using var surface = new SKCanvas(picture);
        App.Paint(surface);

        // The paint above comes first so that what is set up on first use is not counted; only the
        // repeat is measured, and only on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        App.Paint(surface);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256);
    });

    [Fact]
    public void An_ad_button_plays_an_ad_whose_card_covers_it_and_closes_by_its_cross() => Device.PlayOnce(game =>
    {
        var canvas = new UiCanvas { PaintOrder = UiCanvas.DefaultPaintOrder + 1 }.Assemble();
        canvas.Node.Spawn();
        canvas.Node.Add(Kit.AdButton("Free", RewardedPlaces.Revive, out var button).At(Anchor.Bottom));
        List<bool> results = [];
        button.OnAdsShowCallback += results.Add;

        game.Click(button);
        game.RunFor(1);
        Assert.False(EngineDriver.CanReach(button.Rect));
        game.Click(game.Publisher.Card!.Node.GetComponentInChildren<Button>()!);
        game.Click(button);
        game.WatchAd();
        // Closing the card early reports false and watching to the end reports true, one call for
        // each ad.
        Assert.Equal([false, true], results);
    });
}
