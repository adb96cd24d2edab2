/*
 * Builds the season pass screen as one tree of nodes and keeps the parts that change in fields,
 * which stay null until Build has run. OnInit then wires the buttons, Open fills in the counts and
 * bars, and SetStages adds the stage rows under _rowsParent. Texts built empty here get their
 * words from that code, so a part added to the tree needs a field only if something later updates
 * it or listens to it.
 */
namespace Zelvo.UI.BattlePass;

partial class BattlePassUI
{
    /// <summary>
    /// Out of a page width of 1080 this leaves (1080 - 980) / 2 = 50 on each side; the bank card
    /// takes 980 - 40 = 940.
    /// </summary>
    private const float ListWidth = 980;
    private const float ListTop = 520;
    private const float ListBottom = 250;

    // The rows that scroll past the list's ends fade out there, rather than show as slivers cut across; as far as the list's
    // padding, so that its first and last rows stand clear of the fade.
    private const float ListFade = Space.Large;
    /// <summary>
    /// WholeAtTop leaves this much between the list's top edge and a card it brings down: with the
    /// edge at 500 and the card's top at 300, it moves the content by 500 - 10 - 300 = 190.
    /// </summary>
    private const float TopMargin = 10;

    // The room between the names of the tracks and the list holds the tour's "Tap to continue".
    private const float TracksTop = 400;

    private UiText _timeText = null!;
    private UiNode _keysCounter = null!;
    private UiNode _tracksHeader = null!;
    private UiText _keysCount = null!;
    private ProgressBar _keysFill = null!;
    /// <summary>
    /// Shares its place with _counterCoins, and SetStage shows one of the two: with 30 stages,
    /// stage index 28 still shows this point, labelled 30, and index 29 shows the coins.
    /// </summary>
    private BattlePassStagePointView _counterPoint = null!;
    private UiNode _counterCoins = null!;
    /// <summary>
    /// Holds the stage rows alone, so that SetStages can destroy and rebuild them while the bank,
    /// its sibling, stays.
    /// </summary>
    private UiNode _rowsParent = null!;
    private UiNode _bankRow = null!;
    /// <summary>
    /// Taken at the end of the same chain as _bankRow, so the alpha of 0.55 set before the stages
    /// are passed dims the whole card, and Fill can snap to it.
    /// </summary>
    private UiNode _bankBackground = null!;
    /// <summary>
    /// Follows the purchase alone, not the four looks: a bank that is filling still shows it until
    /// the pass is bought.
    /// </summary>
    private UiNode _bankLock = null!;
    /// <summary>
    /// UpdateBonusBank picks a look by its position, 0 locked, 1 filling, 2 full, 3 claimed, so the
    /// order set in BankRow must match the numbers there.
    /// </summary>
    private UiNode[] _bankStates = [];
    private UiText _bankCount = null!;
    private ProgressBar _bankFill = null!;
    /// <summary>
    /// Fill keeps input off until this stops snapping.
    /// </summary>
    private SnapScorll _snapper = null!;
    private ScrollView _scroll = null!;
    private ZButton _activateButton = null!;
    private ZButton _hintButton = null!;
    private ZButton _closeButton = null!;
    private ZButton _bankButton = null!;
    private ZButton _bankHintButton = null!;
    /// <summary>
    /// Starts inactive in the activate button's place; OnFrame swaps the two by whether the pass is
    /// purchased.
    /// </summary>
    private UiNode _purchasedMark = null!;

    protected override Node Build() =>
        Kit.Page(Palette.Table,
            Kit.Header(Texts.Get("pass.title")),
            Kit.CloseButton(out _closeButton).At(Anchor.TopRight, -Space.Large, -36).Named("Close"),
            Kit.IconButton(Tone.Neutral, Glyph.Question, out _hintButton, 108).At(Anchor.TopLeft, Space.Large, -36).Named("Hint"),
            Row(Space.Large, Kit.Timer(out _timeText), KeysCounter()).At(Anchor.Top, 0, -250),
            Row(Space.Medium,
                Kit.Tag(Texts.Get("pass.free"), Palette.Neutral).Width(330),
                Gap(112).Height(0),
                Kit.Tag(Texts.Get("pass.golden"), Palette.Orange).Width(330))
                .At(Anchor.Top, 0, -TracksTop)
                .AsNode(out _tracksHeader),
            Scroll(Axis.Vertical, Column(Space.Medium, Column(Space.Medium).As(out _rowsParent), BankRow()).Padding(0, Space.Large),
                    out _scroll)
                .Stretch((1080 - ListWidth) / 2, ListTop, (1080 - ListWidth) / 2, ListBottom)
                .FadeEdges(ListFade, ListFade)
                .With(new SnapScorll { SnapDirection = SnapScorll.Direction.Vertical, Duration = 0.6f }, out _snapper),
            Stack(
                Kit.Button(Tone.Offer, out _activateButton,
                        Kit.Icon(EventArt.Ticket, 96),
                        UiBuilder.Label(Texts.Get("pass.activate"), Tone.Offer.Text))
                    .Width(760)
                    .Pulsing(0.025f)
                    .Named("Activate"),
                Kit.Tag(Texts.Get("pass.golden_active"), Palette.Confirm).Height(100).Inactive().AsNode(out _purchasedMark))
                .At(Anchor.Bottom, 0, 120));

    /// <summary>
    /// The label is inset by 60 at both ends, leaving 420 - 120 = 300 for the count between the
    /// icons that overhang the bar.
    /// </summary>
    private UiNode KeysCounter() =>
        Stack(
            Kit.ProgressBar(out _keysFill, Palette.Yellow).Size(420, 70)
                .Holding(UiBuilder.Label("", TextStyle.Count).Stretch(60, 0, 60, 0).As(out _keysCount)),
            Kit.Icon(Art.Key, 110).At(Anchor.Left, -40, 0).Rotate(-20).Floating(),
            Stack(Part(new BattlePassStagePointView(), out _counterPoint)).Scale(0.8f).At(Anchor.Right, 40, 0).Floating(),
            Kit.Icon(Art.Coins, 100).At(Anchor.Right, 40, 0).Floating().AsNode(out _counterCoins))
            .Size(420, 90)
            .AsNode(out _keysCounter);

    /// <summary>The bank under the last stage; its four looks are locked, filling, full and claimed.</summary>
    private UiNode BankRow() =>
        Kit.Patch(Felt.Card with { Radius = 56, Lip = 14, Rim = 10, RimColor = Palette.Orange },
                Row(Space.Large,
                    Stack(Kit.Icon(Art.CoinBag, 200).Bobbing(6), Kit.Icon(Art.Lock, 90).At(Anchor.BottomRight, 10, -10).AsNode(out _bankLock))
                        .Size(200),
                    Column(Space.Small,
                        UiBuilder.Label(Texts.Get("pass.bank"), TextStyle.Headline),
                        Kit.ProgressBar(out _bankFill, Palette.Offer).Size(400, 64)
                            .Holding(UiBuilder.Label("", TextStyle.Count).Stretch(20, 0, 20, 0).As(out _bankCount)),
                        Stack(
                            UiBuilder.Label(Texts.Get("pass.bank_locked"), TextStyle.Caption).Width(420).Wrap().AsNode(out var locked),
                            UiBuilder.Label(Texts.Get("pass.bank_filling"), TextStyle.Caption).Width(420).Wrap().AsNode(out var filling),
                            Kit.Tag(Texts.Get("pass.claim"), Palette.Confirm).Height(90).Pulsing(0.06f).AsNode(out var full),
                            Kit.Badge(Glyph.Tick, Tone.Confirm).AsNode(out var claimed))
                            .Size(420, 100)
                            .Set(_ => _bankStates = [locked, filling, full, claimed])),
                    Kit.IconButton(Tone.Neutral, Glyph.Info, out _bankHintButton, 90).Named("BankHint")))
            .Size(ListWidth - 40, 320)
            .With(new ZButton(), out _bankButton)
            .Named("Bank")
            .AsNode(out _bankBackground)
            .AsNode(out _bankRow);
}
