using System.Globalization;
using Loomzy.Game.Tests.Ui.Road;

namespace Loomzy.Game.Tests;

/// <summary>
/// A player's morning, played by clicks under the machine settings that most often break a game: a culture that writes a
/// decimal comma and a dot between thousands, and the zones furthest from UTC. Everything shown and saved must be as it is
/// under the invariant culture in UTC, at the same local time. The game runs without the system's cultures, so the
/// decimal-comma one is made here, as a German machine's formats numbers and dates.
/// </summary>
public sealed class LocaleTests
{
    private const int Level = 12;
    private const int Coins = 12345;

    /// <summary>Eight in the morning, local time, a Wednesday; sixteen hours on, the next day has begun.</summary>
    private static readonly DateTime LocalStart = new(2027, 3, 10, 8, 0, 0);

    private static readonly TimeSpan Away = TimeSpan.FromHours(16);

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 13)]
    [InlineData(true, -10)]
    [InlineData(false, 13)]
    [InlineData(false, -10)]
    public void A_morning_plays_as_it_does_in_utc_under_the_invariant_culture(bool decimalComma, double utcOffset) =>
        Assert.Equal(
            Morning(CultureInfo.InvariantCulture, 0),
            Morning(decimalComma ? DecimalComma() : CultureInfo.InvariantCulture, utcOffset));

    private static CultureInfo DecimalComma()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        (culture.NumberFormat.CurrencyDecimalSeparator, culture.NumberFormat.CurrencyGroupSeparator) = (",", ".");
        (culture.NumberFormat.PercentDecimalSeparator, culture.NumberFormat.PercentGroupSeparator) = (",", ".");
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        culture.DateTimeFormat.LongTimePattern = "HH:mm:ss";
        culture.DateTimeFormat.FirstDayOfWeek = DayOfWeek.Monday;
        return culture;
    }

    private static List<string> Morning(CultureInfo culture, double utcOffset)
    {
        using var device = new Device
        {
            Culture = culture,
            TimeZone = Device.ZoneAt(utcOffset),
            Now = new DateTimeOffset(LocalStart, TimeSpan.FromHours(utcOffset)),
        }.GiveBoostersMet().GiveSave(save => (save.Level, save.Coins, save.Tutorials, save.RateUsShown) = (Level, Coins, ["WINSTREAK_INTRO"], true));
        List<string> seen = [];
        device.Play(game =>
        {
            game.PutAwayPopups();
            seen.Add($"wallet: {Shown(game.Panel<WalletCoinsUI>())}");
            game.Click<WalletCoinsUI>("Coins");
            seen.Add($"shop: {Shown(game.WaitFor<ShopPopupUI>())}");
            game.Click<ShopPopupUI>("Claim");
            game.Click<RewardPopupUI>("Continue");
            game.RunFor(2);
            seen.Add($"gift claimed: {Shown(game.Panel<ShopPopupUI>())}");
            game.Click<MenuButtonsPanelUI>("Menu");
            game.RunFor(1);

            game.Click<MainMenuUI>("Play");
            game.WaitForScene();
            game.RunUntil(() => GameController.Instance is { AcceptsMoves: true });
            game.WinLevel();
            seen.Add($"won: {Shown(game.WaitFor<VictoryUI>())}");
            game.GoOnFromVictory();
            game.WaitForNextScene();
            game.BuildAll();
            seen.Add($"built: {Shown(game.Panel<MainMenuUI>())}");
            game.PutAwayPopups();
            game.Click<MainMenuUI>("Play");
            game.WaitForScene();
            game.RunUntil(() => GameController.Instance is { AcceptsMoves: true });
            game.LoseLevel();
            seen.Add($"lost: {Shown(game.WaitFor<RevivePopupUI>())}");
            seen.Add($"hearts: {Services.Get<LivesService>().GetCurrentLivesCount()}");
        });
        device.Advance(Away);
        device.Play(game =>
        {
            game.RunFor(3);
            seen.Add($"greeted by: {string.Join(", ", UI.Controller.GetShowedPopups().Select(popup => popup.GetType().Name))}");
            game.PutAwayPopups();
            seen.Add($"wallet: {Shown(game.Panel<WalletCoinsUI>())}");
            seen.Add($"hearts: {Services.Get<LivesService>().GetCurrentLivesCount()}");
            game.Click<WalletCoinsUI>("Coins");
            seen.Add($"shop: {Shown(game.WaitFor<ShopPopupUI>())}");
            var save = game.Save;
            seen.Add($"saved: level {save.Level}, coins {save.Coins}, gift day {save.DailyGiftIndex}, streak {save.WinStreak}");
        });
        return seen;
    }

    /// <summary>The texts that the panel shows, in the order of its tree.</summary>
    private static string Shown(PanelUI panel) =>
        string.Join(" | ", panel.Node.Subtree().OfType<UiText>().Where(text => text.ActiveInTree && text.Text != "").Select(text => text.Text));
}
