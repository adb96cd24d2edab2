namespace Loomzy.Ui;

/// <summary>A speech bubble of the hint popup, with its arrow, its text and the clip that puts it away.</summary>
public sealed class Hint
{
    /// <summary>The clip that puts a hint away; it is shorter than the half second that callers wait for it.</summary>
    public const string HideClip = "UnlockHintHide";

    private const float HideSeconds = 0.3f;
    private const float PopSeconds = 0.25f;
    private const float ArrowSize = 60;

    // The arrow's middle lies this far below the bubble, so that its point clears the bubble's lip.
    private const float ArrowDrop = 24;

    public UiNode RectTransform { get; private set; } = null!;

    public ClipPlayer Animation { get; private set; } = null!;

    public UiNode ArrowRectTransform { get; private set; } = null!;

    public UiText Text { get; private set; } = null!;

    public UiNode Build()
    {
        var felt = Felt.Card with { Top = Palette.Cream, Radius = 36, Lip = 8, Rim = 6, RimColor = Palette.Frame, StitchInset = 10 };
        var arrow = Stack(Fill(Palette.Frame, 8).Stretch(), Fill(Palette.Cream, 6).Stretch(6))
            .Size(ArrowSize)
            .Rotate(45)
            .Pivot(Anchor.Center)
            .At(Anchor.Bottom, 0, -ArrowDrop)
            .Floating();
        var text = Label("", TextStyle.Body).Stretch(Space.Large, Space.Medium, Space.Large, Space.Medium).Wrap();

        // The arrow lies under the bubble, so that only its point shows below it.
        var bubble = Stack(arrow, Kit.Patch(felt, text).Stretch())
            .Size(400, 180)
            .Pivot(new Vector2(0.5f, 0));
        Text = text;
        ArrowRectTransform = arrow;
        RectTransform = bubble;
        Animation = new ClipPlayer(Pop(bubble), Hide(bubble)) { PlaysOnEnable = true };
        return bubble.With(Animation).Inactive();
    }

    public void PlayHide() => Animation.Play(HideClip);

    private static Clip Pop(UiNode bubble) =>
        new Clip("UnlockHintShow").Scale(bubble, (0, 0.6f), (PopSeconds * 0.6f, 1.06f), (PopSeconds, 1))
            .Alpha(bubble, (0, 0), (PopSeconds * 0.4f, 1));

    private static Clip Hide(UiNode bubble) =>
        new Clip(HideClip).Scale(bubble, (0, 1), (HideSeconds, 0.7f)).Alpha(bubble, (0, 1), (HideSeconds, 0));
}
