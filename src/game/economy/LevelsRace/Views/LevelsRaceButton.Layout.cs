namespace Zelvo.UI;

partial class LevelsRaceButton
{
    private ZButton _button = null!;
    private UiNode _spawnRect = null!;
    private UiNode _raceContainer = null!;
    private UiNode _infoContainer = null!;
    private UiNode _timerContainer = null!;
    private UiNode _startContainer = null!;
    private UiNode _firstPlace = null!;
    private UiText _timerText = null!;
    private UiText _stageText = null!;
    private UiText _placeText = null!;
    private NotificationTracker _dot = null!;

    // The place badge sits out on the tile's corner, clear of the duck's head, its crown above its digit.
    protected override Node Build() =>
        Stack(
            Stack(
                Kit.FeatureButton(EventArt.Duck, out _button, out _timerText).Named("Race"),
                Kit.Tag("", out _stageText, Palette.Blue).Height(50).At(Anchor.TopLeft, -14, 10).Floating(),
                Kit.Tag(Texts.Get("race.go"), Palette.Confirm).Height(52).At(Anchor.Bottom, 0, -30).Floating().Pulsing(0.06f)
                    .AsNode(out _startContainer),
                Stack(
                    Kit.Patch(Felt.Of(Palette.Neutral) with { Radius = float.MaxValue, Rim = 4, RimColor = Color.White },
                            Label("", TextStyle.Tag).Size(50, 46).As(out _placeText))
                        .Size(62),
                    Kit.Icon(Art.Crown, 60).At(Anchor.Top, 0, 52).AsNode(out _firstPlace))
                    .Size(62)
                    .At(Anchor.TopRight, 34, 24)
                    .Floating()
                    .AsNode(out _infoContainer),
                Kit.Dot().At(Anchor.TopRight, 6, 6).Floating().With(new NotificationTracker(), out _dot))
                .Size(156)
                .At(Anchor.Top)
                .AsNode(out _raceContainer)
                .Set(_ => _timerContainer = (UiNode)_timerText.Parent!),
            Gap(1).At(0, -400).Floating().AsNode(out _spawnRect))
            .Size(Kit.FeatureSlot);
}
