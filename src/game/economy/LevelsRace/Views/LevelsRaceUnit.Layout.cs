namespace Zelvo.Entities;

partial class LevelsRaceUnit
{
    private const float DuckSize = 150;
    private const float CrownSize = 80;

    // A name fits its lane, so that ducks side by side at the start keep their names apart.
    private const float NameWidth = LevelsRaceController.LaneWidth - 14;

    private UiText _nameText = null!;
    private UiText _scoreText = null!;
    private UiNode _scoreContainer = null!;
    private UiNode _duck = null!;
    private UiNode _crown = null!;
    private Clip _swimClip = null!;
    private Clip _winClip = null!;
    private Clip _loseClip = null!;

    protected override Node Build()
    {
        var duck = Kit.Icon(EventArt.Duck.Recolored(color), DuckSize).AsNode(out _duck);
        var root = Stack(
            duck,
            Kit.Patch(Felt.Flat(isPlayer ? Palette.Confirm : Palette.Ink.WithAlpha(0.8f)) with { Radius = 24 },
                    UiBuilder.Label("", TextStyle.Tag).CutShortBelow(Kit.SmallestText).Size(NameWidth - 12, 44).As(out _nameText))
                .Size(NameWidth, 50)
                .At(Anchor.Bottom, 0, -50)
                .Floating(),
            Kit.Patch(Felt.Of(Palette.Red) with { Radius = float.MaxValue, Rim = 5, RimColor = Color.White },
                    UiBuilder.Label("", TextStyle.Tag).Size(56, 50).As(out _scoreText))
                .Size(70)
                .At(Anchor.TopLeft, -4, 6) // over the tail: the head, top right, stays in sight
                .Floating()
                .MayOverlap()
                .AsNode(out _scoreContainer),
            Kit.Icon(Art.Crown, CrownSize).At(Anchor.Top, 0, CrownSize / 2).Floating().Inactive().AsNode(out _crown))
            .Size(DuckSize);
        _swimClip = new Clip("Swim") { Loops = true }
            .Roll(duck, (0, -6), (0.15f, 6), (0.3f, -6))
            .Lasting(0.3f);
        _winClip = new Clip("Win").Y(duck, (0, 0), (0.2f, 60), (0.4f, 0), (0.55f, 30), (0.7f, 0))
            .Scale(duck, (0, 1), (0.2f, 1.2f), (0.7f, 1.1f));
        _loseClip = new Clip("Lose").Alpha(duck, (0, 1), (0.5f, 0.6f)).Scale(duck, (0, 1), (0.5f, 0.85f));
        root.Set(_ => _animator = root.Attach(new ClipPlayer()));
        return root;
    }
}
