/*
 * Builds the home screen's tree: profile and settings in the top corners, two columns of feature
 * places below them, and the play button, level row and win streak bar at the bottom. Building the
 * columns also registers each slot, which Place looks up when OnInit fills in the features, so a
 * slot left out of both columns would make Place throw. The intro clip is attached here but played
 * by OnShowed.
 */
namespace Zelvo.UI;

partial class MainMenuUI
{
    private const float BarTop = -Space.Large;
    private const float ColumnsTop = -240;
    private const float PlayButtonY = 290;
    /// <summary>
    /// The bottom items stack upwards from the play button: 290, then 520 for the levels and 670
    /// for the win streak, so moving the button moves all three.
    /// </summary>
    private const float LevelsY = PlayButtonY + 230;
    private const float WinstreakY = LevelsY + 150;
    private const int LevelBubbles = 5;
    /// <summary>
    /// The wallet's hearts also depend on this width: ProfileRoom is derived from it to keep them
    /// off the profile corner.
    /// </summary>
    private const float NameWidth = 200;

    // The location is drawn by the menu scene behind this screen, so the screen leaves the middle clear.
    protected override Node Build()
    {
        var root = Overlay(
            ProfileCorner()
                .At(Anchor.TopLeft, Space.Large, BarTop)
                .Pivot(Anchor.TopLeft),
            Kit.IconButton(Tone.Neutral, Glyph.Gear, out _settingsButton)
                .At(Anchor.TopRight, -Space.Large, BarTop)
                .Named("Settings"),
            SlotColumn(MenuSlot.LuckyWheel, MenuSlot.PiggyBank, MenuSlot.LevelsRace, MenuSlot.Progression)
                .At(Anchor.TopLeft, Space.Large, ColumnsTop)
                .Pivot(Anchor.TopLeft),
            SlotColumn(MenuSlot.Offers, MenuSlot.SeasonPass, MenuSlot.DailyGift, MenuSlot.VideoMeter, MenuSlot.NoAds)
                .At(Anchor.TopRight, -Space.Large, ColumnsTop)
                .Pivot(Anchor.TopRight),
            PlayButton().At(Anchor.Bottom, 0, PlayButtonY).Named("Play").As(out var play),
            Part(new LevelsContainer(LevelBubbles)).At(Anchor.Bottom, 0, LevelsY),
            Part(new WinstreakBarUI(), out _winstreakBar).At(Anchor.Bottom, 0, WinstreakY));
        // The columns are found by position among the overlay's arguments. Adding or moving an
        // entry before them means changing these indices, or the intro scales the wrong nodes.
        var left = root.Children[2];
        var right = root.Children[3];
        // Each pair is a time and a scale. The play button grows from 0.4 to 1.08 at 0.22 s and
        // settles at 1 by 0.34 s; the columns overshoot less and settle by 0.3 s.
        var intro = new Clip("Intro")
            .Scale(play, (0, 0.4f), (0.22f, 1.08f), (0.34f, 1))
            .Scale(left, (0, 0.6f), (0.2f, 1.05f), (0.3f, 1))
            .Scale(right, (0, 0.6f), (0.2f, 1.05f), (0.3f, 1));
        return root.With(new ClipPlayer(intro), out _animation);
    }

    /// <summary>
    /// The avatar and the lock share one patch, and the name and the caption share another.
    /// ShowProfile keeps one of each pair active, depending on whether the profile is enabled.
    /// </summary>
    private UiNode ProfileCorner()
    {
        var name = TextStyle.Light with { Size = Kit.SmallestText };
        return Column(0,
                Kit.Patch(Tone.Neutral.Felt with { Radius = 36, Lip = 8 },
                        Part(new ProfileAvatarView { Size = 104 }, out _avatar),
                        Kit.Icon(Art.Lock, 72).AsNode(out _profileLock))
                    .Size(120),
                Kit.Patch(Felt.Flat(Palette.Ink.WithAlpha(0.55f)) with { Radius = 20 },
                        Label("", name).CutShortBelow(Kit.SmallestText).Size(NameWidth, 44).As(out _username),
                        Label(Texts.Get("profile.button"), name).Size(NameWidth, 44).As(out _profileLabel))
                    .Size(NameWidth + Space.Small, 48))
            .CatchHits()
            .With(new ZButton(), out _profileButton)
            .Named("Profile");
    }

    /// <summary>
    /// The three faces fill the same space and OnShowAnimationStarted activates the one for the
    /// level's type. The label comes last so that it is drawn over whichever face shows.
    /// </summary>
    private UiNode PlayButton()
    {
        var label = Tone.Confirm.Text with { Size = 84 };
        return Stack(
                Face(Tone.Confirm, out _startButtonNormalContainer),
                Face(Tone.Danger, out _startButtonHardContainer, Texts.Get("level.hard")),
                Face(Tone.Frame, out _startButtonSuperHardContainer, Texts.Get("level.super_hard")),
                Label("", label).Size(540, 120).As(out _levelText))
            .Size(600, 200)
            .With(new ZButton(), out _startButton)
            .Pulsing(amount: 0.025f);

        static UiNode Face(Tone tone, out UiNode face, string? tag = null)
        {
            face = Kit.Patch(tone.Felt with { Radius = 70, Lip = 16 }).Stretch();
            if (tag is not null)
                face.Holding(Kit.Tag(tag, Palette.Ink.Lighten(0.1f)).At(Anchor.Top, 0, 10).Floating());
            return face;
        }
    }
}
