namespace Zelvo.UI;

partial class LevelsRaceButton
{
    private const float StageTagHeight = 50;

    // The half of the stage's tag that stands above the tile is room of the race's own place.
    private const float TagRoom = StageTagHeight / 2;
    private const float BadgeSize = 62;
    private const float BadgeOut = 40;
    private const float BadgeRise = -10;
    private const float CrownSize = 48;
    private const float CrownOnBadge = 8;
    private const float DotOut = 20;
    private const float DotDrop = 26;

    private ZButton _button = null!;
    private UiNode _spawnRect = null!;
    private UiNode _infoContainer = null!;
    private UiNode _timerContainer = null!;
    private UiNode _startContainer = null!;
    private UiNode _firstPlace = null!;
    private UiText _timerText = null!;
    private UiText _stageText = null!;
    private UiText _placeText = null!;
    private NotificationTracker _dot = null!;

    // The stage's tag straddles the tile's top edge, above the duck's head, and says what its numeral counts. The dot and the
    // place badge, never shown together, hang on the tile's right side past the duck's beak, below the tag: the badge low
    // enough that the leader's crown on it stays clear of the tag and of the tile above.
    protected override Node Build() =>
        Stack(
            Stack(
                Kit.FeatureButton(EventArt.Duck, out _button, out _timerText).Named("Race"),
                Kit.Tag("", out _stageText, Palette.Blue).Height(StageTagHeight).At(Anchor.Top, 0, StageTagHeight / 2).Floating(),
                Kit.Tag(Texts.Get("race.go"), Palette.Confirm).Height(52).At(Anchor.Bottom, 0, -30).Floating().Pulsing(0.06f)
                    .AsNode(out _startContainer),
                Stack(
                    Kit.Patch(Felt.Of(Palette.Neutral) with { Radius = float.MaxValue, Rim = 4, RimColor = Color.White },
                            Label("", TextStyle.Tag).Size(50, 46).As(out _placeText))
                        .Size(BadgeSize),
                    Kit.Icon(Art.Crown, CrownSize).At(Anchor.Top, 0, CrownSize - CrownOnBadge).MayOverlap().AsNode(out _firstPlace))
                    .Size(BadgeSize)
                    .At(Anchor.Right, BadgeOut, BadgeRise)
                    .Floating()
                    .AsNode(out _infoContainer),
                Kit.Dot().At(Anchor.TopRight, DotOut, -DotDrop).Floating().With(new NotificationTracker(), out _dot))
                .Size(156)
                .At(Anchor.Top, 0, -TagRoom)
                .Set(_ => _timerContainer = (UiNode)_timerText.Parent!),
            Gap(1).At(0, -400).Floating().AsNode(out _spawnRect))
            .Size(Kit.FeatureSlot + new Vector2(0, TagRoom));
}
