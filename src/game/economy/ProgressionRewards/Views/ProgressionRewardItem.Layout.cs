/*
 * Builds one chain step's row: a card with reward slots on the left and, on the right, a claim
 * area that either button or the lock can fill. Build also creates the animation clips, which are
 * bound to the very nodes made here, so they have to come after the tree. The other half of the
 * class decides which nodes are active and when each clip plays.
 */
namespace Zelvo.UI;

partial class ProgressionRewardItem
{
    public const float Width = 840;
    public const float Height = 190;
    /// <summary>
    /// The number of reward views built for each row; Init fills them from the left and clears
    /// those the step does not use.
    /// </summary>
    private const int RewardSlots = 3;
    private const float ClaimWidth = 220;
    private const float ButtonWidth = 200;
    private const float LockSize = 96;

    private RewardDataInstance[] _rewards = [];
    private ZButton _freeButton = null!;
    private ZButton _pricedButton = null!;
    private UiNode _freeContainer = null!;
    private UiNode _pricedContainer = null!;
    private UiText _priceText = null!;
    private UiNode _lock = null!;
    private UiNode _claim = null!;
    private UiNode _card = null!;
    private UiNode _idle = null!;
    private ClipPlayer _animator = null!;
    private ClipPlayer _lockAnimator = null!;
    private Clip _selectedTransition = null!;
    private Clip _active = null!;
    private Clip _click = null!;
    private Clip _lockOpen = null!;

    protected override Node Build()
    {
        var slots = new UiNode[RewardSlots];
        _rewards = new RewardDataInstance[RewardSlots];
        for (var slot = 0; slot < RewardSlots; slot++)
        {
            slots[slot] = Part(new RewardDataInstance { IconSize = 104, Format = "x{0}" }, out _rewards[slot]);
        }

        // The lock is 200 wide and the claim area 220, so the lock's right offset is -30 - (220 -
        // 200) / 2 = -40, which centres it over the claim area.
        var card = Kit.Patch(Felt.Card with { Radius = 48, Lip = 12, Rim = 8, RimColor = Palette.Frame },
                Row(Space.Medium, slots).At(Anchor.Left, 40, 0),
                Stack(
                        Kit.Button(Tone.Confirm, Texts.Get("progression.free"), out _freeButton).Width(ButtonWidth).AsNode(out _freeContainer),
                        Kit.Button(Tone.Offer, out _pricedButton, Label("", Tone.Offer.Text with { Size = 46 }).As(out _priceText))
                            .Width(ButtonWidth)
                            .AsNode(out _pricedContainer))
                    .Size(ClaimWidth, Kit.ButtonHeight)
                    .At(Anchor.Right, -30, 0)
                    .Named("Claim")
                    .AsNode(out _claim),
                // In place of the claim button while its step waits its turn; it opens to show the button.
                Kit.Patch(Tone.Muted.Felt, Kit.Icon(Art.Lock, LockSize))
                    .Size(ButtonWidth, Kit.ButtonHeight)
                    .At(Anchor.Right, -30 - ((ClaimWidth - ButtonWidth) / 2), 0)
                    .Named("Locked")
                    .AsNode(out _lock))
            .Size(Width, Height);
        _card = card;
        // The popup places the root; the idle offset moves only what it holds.
        var root = Stack(Stack(card).Size(Width, Height).AsNode(out _idle)).Size(Width, Height);
        // The card and the lock have a player each, so that the selection and the opening lock can
        // run at the same time.
        _animator = card.Attach(new ClipPlayer());
        _lockAnimator = _lock.Attach(new ClipPlayer());
        // Ends at 1.04, the scale that Active holds, so a step looks the same whether it was
        // selected with or without animation.
        _selectedTransition = new Clip("SelectedTransition").Scale(card, (0, 1), (0.2f, 1.08f), (0.35f, 1.04f));
        _active = new Clip("Active").Scale(card, (0, 1.04f));
        _click = new Clip("Click").Squash(card, (0, 1), (0.1f, 0.9f), (0.25f, 1.05f), (0.35f, 1));
        // Leaves the lock at scale 0 and alpha 0 but still active; SetSelected has to restore both
        // before the lock can be seen again.
        _lockOpen = new Clip("Open").Scale(_lock, (0, 1), (0.15f, 1.25f), (0.4f, 0)).Alpha(_lock, (0, 1), (0.4f, 0));
        return root;
    }
}
