namespace Zelvo.UI;

partial class ReviveSwimRaceItem
{
    // Small enough that the flag stands under the line, clear of its words, inside the page.
    private const float FlagSize = 110;

    protected override Node Build()
    {
        // It stands on its foot at the bottom of its place, and droops about that foot.
        var flag = Kit.Icon(Art.RaceFlag, FlagSize).At(Anchor.Bottom).As(out _flag);
        var tear = Kit.Icon(Art.Sparkle, 44).At(Anchor.Top, 40, 0).Inactive();
        var droop = new Clip(CryClip)
            .Roll(flag, (0, 0), (0.2f, 12), (0.45f, -8), (0.7f, 6), (0.9f, 0))
            .Active(tear, (0, true), (0.9f, false))
            .Y(tear, (0, 0), (0.9f, -90))
            .Alpha(tear, (0, 1), (0.9f, 0));
        return Kit.Well(
                Column(Space.Small,
                    Label(Texts.Get("revive.race"), TextStyle.Body),
                    Stack(flag, tear).Size(FlagSize)))
            .Size(Kit.ContentWidth, 230)
            .With(new ClipPlayer(droop), out _cryParticle);
    }
}
