/*
 * Builds the promotion celebration and the clip that plays when it is enabled. Both medal images
 * and the league name start empty and are filled through the class's properties. Partway through,
 * the clip plays the events player, whose OnPlay starts the effect set by SetMedalVFX.
 */
namespace Zelvo.UI.Leaderboards;

partial class LeaderboardsPromotionPopupUI
{
    private const float MedalSize = 360;
    /// <summary>
    /// Both the peak of the medal's scale and the event use this time, so it must stay between the
    /// neighbouring keys, 0.25 and 0.6.
    /// </summary>
    private const float BurstAt = 0.45f;

    // The old medal gives way; the new one springs in from nothing, and bursts as it lands.
    protected override Node Build()
    {
        var medal = Kit.Icon(null, MedalSize).As(out _leagueMedal);
        var arrival = new Clip("MedalArrives")
            .Scale(medal, (0, 0), (0.25f, 0), (BurstAt, 1.15f), (0.6f, 1))
            .Event(BurstAt, () => _animationEvents.Play());
        // The medal has a Stack of its own because SetMedalVFX adds the effect to the medal's
        // parent, then moves the medal last.
        return Kit.Celebration(
            Column(Space.Large,
                    Label(Texts.Get("league.promoted"), TextStyle.Huge with { Size = 110 }),
                    Row(Space.Large,
                        Kit.Icon(null, 220).Alpha(0.5f).As(out _prevLeagueMedal),
                        Kit.Icon(Art.Arrow, 90).Rotate(-90),
                        Stack(Kit.Rays(520), Stack(medal).Bobbing()).Size(MedalSize)),
                    Label("", TextStyle.Title).As(out _leagueName),
                    Kit.Button(Tone.Confirm, Texts.Get("league.great"), out _close).Width(520).Named("Close"))
                .At(Anchor.Center)
                .With(new ClipPlayer(arrival) { PlaysOnEnable = true })
                .With(new AnimationEventsPlayer(), out _animationEvents));
    }
}
