namespace Zelvo.Entities;

partial class LevelsRaceUnit
{
    private const float DuckSize = 150;

    // The crown, or the runner-up's tag, sits on the duck's head, which is right of its middle and near its top: low enough
    // that on the line it stays clear of the prize waiting above.
    private const float CrownSize = 60;
    private static readonly Vector2 OnTheHead = new(23, 74);

    // The score rides on the tail, at the duck's side, where it covers neither the duck's head nor what lies above it.
    private const float ScoreSize = 70;
    private const float ScoreOut = -4;

    // Afloat, each duck rides the water gently, a little out of step with the ducks beside it.
    private const float BobHeight = 4;
    private const float BobPeriod = 1.7f;
    private const float BobSpread = 0.8f;

    // A name takes two lines within its lane; the player's tag may be a little wider than its neighbours', and still leaves a
    // clear gap to them, so that ducks side by side at the start keep their names apart and whole.
    private const float RivalNameWidth = LevelsRaceController.LaneWidth * 0.75f;
    private const float PlayerNameWidth = LevelsRaceController.LaneWidth * 0.9f;
    private const float NameHeight = 92;
    private const float NameRoom = 8;

    private UiText _nameText = null!;

    private float NameWidth => isPlayer ? PlayerNameWidth : RivalNameWidth;
    private UiText _scoreText = null!;
    private UiNode _scoreContainer = null!;
    private UiNode _duck = null!;
    private UiNode _crown = null!;
    private UiNode _second = null!;
    private Clip _swimClip = null!;
    private Clip _winClip = null!;
    private Clip _loseClip = null!;

    protected override Node Build()
    {
        var duck = Kit.Icon(EventArt.Duck.Recolored(color), DuckSize).AsNode(out _duck);
        var root = Stack(
            Stack(duck).Size(DuckSize).Bobbing(BobHeight, BobPeriod + (BobSpread * color.B)),
            Kit.Patch(Felt.Of(isPlayer ? Palette.Confirm : Palette.Ink.Lighten(0.15f)) with { Radius = 26, Lip = 5 },
                    UiBuilder.Label("", TextStyle.Tag).Wrap().Size(NameWidth - (2 * NameRoom), NameHeight - NameRoom).As(out _nameText))
                .Size(NameWidth, NameHeight)
                .At(Anchor.Bottom, 0, -NameHeight)
                .Floating(),
            Kit.Patch(Felt.Of(Palette.Red) with { Radius = float.MaxValue, Rim = 5, RimColor = Color.White },
                    UiBuilder.Label("", TextStyle.Tag).Size(56, 50).As(out _scoreText))
                .Size(ScoreSize)
                .At(Anchor.Left, ScoreOut, 0)
                .Floating()
                .MayOverlap()
                .AsNode(out _scoreContainer),
            Kit.Icon(Art.Crown, CrownSize).At(OnTheHead.X, OnTheHead.Y).Floating().Inactive().AsNode(out _crown),
            Kit.Tag(Texts.Get("race.second"), Palette.Neutral).At(OnTheHead.X, OnTheHead.Y).Floating().MayOverlap().Inactive()
                .AsNode(out _second))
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
