namespace Zelvo.UI;

partial class WinstreakReminderPopupUI
{
    private const float PopSeconds = 0.3f;

    // Over the top of the board, so that the bonus is seen to fly down into the deck; taps go through.
    protected override Node Build()
    {
        var card = Stack(
                Kit.Rays(520).Alpha(0.6f),
                Kit.Patch(Felt.Of(Palette.Orange) with { Radius = 60, Lip = 14 },
                    Column(Space.Small,
                        Row(Space.Small,
                            Kit.Icon(Art.Flame, 90),
                            Label(Texts.Get("winstreak.reminder"), TextStyle.Title.On(Palette.Orange))),
                        Image().Size(200).As(out _rewardImage).AsNode(out _rewardRect)))
                    .Padding(Space.Large, Space.Large))
            .At(Anchor.Top, 0, -430);
        var root = Overlay(card, Stack().Size(110).AsNode(out _extraDeckSlotPos)).Set(root => root.BlocksHits = false);
        return root.With(new PanelStyle
        {
            OpenAnimation = new Clip("Open")
                .Alpha(root, (0, 0), (PopSeconds * 0.5f, 1))
                .Scale(card, (0, 0.6f), (PopSeconds * 0.7f, 1.08f), (PopSeconds, 1)),
            Audio = new PanelAudioData { SoundOnShow = true },
        });
    }
}
