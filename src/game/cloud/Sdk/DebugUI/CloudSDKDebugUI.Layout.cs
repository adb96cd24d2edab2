/*
 * Lays out the cloud debug panel: a dimmed backdrop and a centred card with a version tag, three
 * id rows, a grid of six actions, the write countdown and a leaderboard row. Build creates the
 * whole tree in one expression and hands the controls out through out parameters into the fields,
 * which the class then uses to show values and react to presses. IdRow and Button make the
 * repeated pieces, and the width constants tie them together.
 */
namespace CloudSDK.DebugUI;

partial class CloudSDKDebugUI
{
    /// <summary>Over the game's screens and the debug panel, under the log console.</summary>
    private const int PaintOrder = 1500;

    private const float PanelWidth = 1000;
    /// <summary>
    /// 1000 - 80 = 920, the width that the header and each row are measured against.
    /// </summary>
    private const float InnerWidth = PanelWidth - 80;
    private const float CaptionWidth = 200;
    /// <summary>
    /// IdRow subtracts this and CaptionWidth from InnerWidth, so widening either one shortens the
    /// visible part of the id.
    /// </summary>
    private const float CopyWidth = 210;
    private const float CopyTextSize = 40;
    private const float RowHeight = 90;
    /// <summary>
    /// Three columns take 3 × 296 = 888 of the 920 inner width, leaving 32 for two gaps; the grid
    /// fits only while Space.Small is at most 16.
    /// </summary>
    private const float ButtonWidth = 296;
    private const float ButtonHeight = 100;

    /// <summary>
    /// A copy of the caption look with its own size and colour; TextStyle.Caption itself stays
    /// unchanged.
    /// </summary>
    private static readonly TextLook IdLook = TextStyle.Caption with { Size = Kit.SmallestText, Color = Palette.Ink };

    /// <summary>
    /// These fields are null until Build has run, so no code may touch them earlier.
    /// </summary>
    private ZButton _close = null!;
    /// <summary>
    /// Starts inactive. While active, it covers the card with a translucent sheet that catches
    /// hits, keeping presses from the buttons beneath.
    /// </summary>
    private UiNode _loader = null!;
    private UiText _version = null!;
    private UiText _deviceId = null!;
    private UiText _authId = null!;
    private UiText _userId = null!;
    private ZButton _copyDeviceId = null!;
    private ZButton _copyAuthId = null!;
    private ZButton _copyUserId = null!;
    private ZButton _signIn = null!;
    private ZButton _signOut = null!;
    private ZButton _deleteAccount = null!;
    private ZButton _clearStorage = null!;
    private ZButton _forceWriteStorage = null!;
    /// <summary>
    /// Empty until a value is written to it; Build sets only the caption beside it.
    /// </summary>
    private UiText _nextWriteStorageTime = null!;
    private TextField _leaderboard = null!;
    private ZButton _deleteLeaderboard = null!;
    private ZButton _resetDevLetters = null!;

    /// <summary>
    /// Row widths are worked out to fill InnerWidth exactly. The countdown row is 460 +
    /// Space.Medium + (460 - Space.Medium) = 920, and the leaderboard row is (920 - 296 -
    /// Space.Small) + Space.Small + 296 = 920. A change to a gap therefore has to be made in the
    /// matching width too.
    /// </summary>
    protected override Node Build() =>
        new UiCanvas { PaintOrder = PaintOrder }.Assemble().Rect.Named(nameof(CloudSDKDebugUI)).Holding(
            Kit.Dim(),
            Kit.Patch(Felt.Card with { Radius = 40, Lip = 10 },
                Column(Space.Small,
                    Stack(
                        Label("Cloud", TextStyle.Headline),
                        Kit.Tag("", out _version, Palette.Neutral).At(Anchor.Left),
                        Kit.CloseButton(out _close).At(Anchor.Right).Named("Close"))
                        .Size(InnerWidth, 120),
                    IdRow("Device", out _deviceId, out _copyDeviceId),
                    IdRow("Sign-in", out _authId, out _copyAuthId),
                    IdRow("User", out _userId, out _copyUserId),
                    Gap(Space.Small),
                    Grid(columns: 3, cell: new Vector2(ButtonWidth, ButtonHeight), gap: new Vector2(Space.Small),
                        Button("Sign in", out _signIn, Tone.Confirm),
                        Button("Sign out", out _signOut, Tone.Neutral),
                        Button("Delete account", out _deleteAccount, Tone.Neutral),
                        Button("Force write", out _forceWriteStorage, Tone.Offer),
                        Button("Reset letters", out _resetDevLetters, Tone.Offer),
                        Button("Clear storage", out _clearStorage, Tone.Danger)),
                    Row(Space.Medium,
                        Label("Next write in", TextStyle.Caption).Align(Anchor.Right).Size(InnerWidth / 2, RowHeight),
                        Label("", TextStyle.Value).Align(Anchor.Left).Size(InnerWidth / 2 - Space.Medium, RowHeight)
                            .As(out _nextWriteStorageTime)),
                    Row(Space.Small,
                        Kit.Patch(Felt.Flat(Palette.White) with { Radius = 24 },
                            Field(TextStyle.Value, "Leaderboard id", out _leaderboard).Stretch(Space.Medium, 0, Space.Medium, 0))
                            .Size(InnerWidth - ButtonWidth - Space.Small, ButtonHeight)
                            .Named("LeaderboardInput"),
                        Button("Delete record", out _deleteLeaderboard, Tone.Danger))))
                .Padding(Space.Large, Space.Medium)
                .At(Anchor.Center)
                .Holding(
                    Overlay(Fill(Palette.Cream.WithAlpha(0.75f), cornerRadius: 40).CatchHits(), Kit.Spinner())
                        .Floating()
                        .Named("Loader")
                        .Inactive()
                        .AsNode(out _loader)));

    /// <summary>
    /// The id gets what the other cells leave: 920 - 200 - 210 = 510, less three times Space.Small.
    /// Two of those are the gaps between the three cells and the third is spare room. The caption
    /// also names the nodes, so "Device" yields a row "Device" and a button "Copy Device"; changing
    /// the text changes what a lookup by name finds.
    /// </summary>
    private static UiNode IdRow(string caption, out UiText id, out ZButton copy) =>
        Kit.Patch(Felt.Flat(Palette.White) with { Radius = 24 },
            Row(Space.Small,
                Label(caption, TextStyle.Caption).Align(Anchor.Left).Size(CaptionWidth, RowHeight),
                // The whole id is what Copy takes; the row shows as much of it as fits.
                Label("", IdLook)
                    .CutShortBelow(Kit.SmallestText)
                    .MayOverhang()
                    .Align(Anchor.Left)
                    .Size(InnerWidth - CaptionWidth - CopyWidth - 3 * Space.Small, RowHeight)
                    .As(out id),
                Kit.Button(Tone.Neutral, out copy, Label("Copy", Tone.Neutral.Text with { Size = CopyTextSize }))
                    .Size(CopyWidth, RowHeight - Space.Small)
                    .Named($"Copy {caption}")))
            .Size(InnerWidth, RowHeight + Space.Small)
            .Named(caption);

    /// <summary>
    /// The label is 276 by 80 inside a 296 by 100 face, which keeps the text off the edges. The
    /// ZButton is attached to the outer face, not to the label, and the node takes the button's
    /// text as its name.
    /// </summary>
    private static UiNode Button(string text, out ZButton button, Tone tone) =>
        Kit.Patch(tone.Felt with { Radius = 28, Lip = 6 }, Label(text, TextStyle.Tag.On(tone.Color)).Size(ButtonWidth - 20, 80))
            .Size(ButtonWidth, ButtonHeight)
            .With(new ZButton(), out button)
            .Named(text);
}
