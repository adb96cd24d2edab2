/*
 * Draws one look of a league row: medal and place, avatar, name and score on a coloured felt. The
 * colour follows from the look given at construction, so a row changes colour by borrowing another
 * look. Build hands its parts to the properties that LeaderboardItemView fills in Draw, and
 * prepares the two pop clips that the row restarts.
 */
namespace Zelvo.UI.Leaderboards;

using Appearance = LeaderboardItemView.Appearance;

partial class LeaderboardItemAppearance
{
    private const float MedalSize = 96;
    private const float PopSeconds = 0.3f;

    /// <summary>Kept clear at the right end for the row's promotion marker.</summary>
    private const float MarkerRoom = 96;

    /// <summary>
    /// The shape set after the switch applies to every look, so swapping looks changes the colour
    /// but not the outline.
    /// </summary>
    private Felt RowFelt => (look switch
    {
        Appearance.Gold => Felt.Of(Palette.Offer),
        Appearance.Silver => Felt.Of(Palette.Sky),
        Appearance.Bronze => Felt.Of(Palette.Wood),
        Appearance.Player => Felt.Of(Palette.Yellow),
        _ => Felt.Card,
    }) with
    { Radius = 36, Lip = 8, StitchInset = 10 };

    protected override Node Build()
    {
        // The medal and both place labels share one square: Draw shows the medal with its number
        // for places 1 to 3, and the plain number from 4 on. The parts go through locals because a
        // property cannot be an out argument.
        var root = Kit.Patch(RowFelt,
                Row(Space.Medium,
                        Stack(
                                Kit.Icon(null, MedalSize).As(out var medal),
                                Label("", TextStyle.Count with { Size = 44 }).At(0, 6).As(out var place),
                                Label("", TextStyle.Value with { Size = 50 }).As(out var placeNoMedal))
                            .Size(MedalSize),
                        Part(new ProfileAvatarView { Size = 104 }, out var avatar),
                        Label("", TextStyle.Value).CutShortBelow(Kit.SmallestText).Align(Anchor.Left).StretchX().As(out var name),
                        Row(Space.Tiny, Label("", TextStyle.Value with { Size = 50 }).As(out var score), Kit.Icon(Art.Trophy, 64).As(out var trophy)))
                    .Stretch(Space.Large, 0, MarkerRoom, 0))
            .Stretch();
        (PlaceMedal, Place, PlaceNoMedal, PlayerName, Score, Avatar, TrophiesIcon) = (medal, place, placeNoMedal, name, score, avatar, trophy);
        var scorePop = new Clip("ScorePop").Scale(score, (0, 1), (PopSeconds * 0.4f, 1.35f), (PopSeconds, 1));
        // Scales the parent square, so the pop works with or without a medal: 1.3 at 0.12 s, back
        // to 1 at 0.3 s.
        var placePop = new Clip("PlacePop").Scale(place.Parent!, (0, 1), (PopSeconds * 0.4f, 1.3f), (PopSeconds, 1));
        ScoreAnimation = root.Attach(new ClipPlayer(scorePop));
        PlaceAnimation = root.Attach(new ClipPlayer(placePop));
        return root.Named($"{look}Appearance");
    }
}
