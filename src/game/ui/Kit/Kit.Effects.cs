namespace Loomzy.Ui;

public static partial class Kit
{
    public static UiImage Rays(float size, Color? color = null) =>
        Icon(Art.Rays, size).Tint(color ?? Palette.Yellow).Spinning(degreesPerSecond: 14);

    public static UiNode Confetti() => new Confetti().Stretch();

    public static UiNode Showcase(Sprite sprite, float size) => Showcase(Icon(sprite, size), size);

    /// <summary>
    /// Presents something about <paramref name="size"/> across, floating on rays that take no room of their own.
    /// </summary>
    public static UiNode Showcase(UiNode subject, float size) =>
        Stack(
            Rays(size * 1.9f).Floating(),
            Stack(subject).Bobbing(size * 0.025f),
            Sparkle(size * 0.2f, phase: 0).At(-size * 0.6f, size * 0.3f),
            Sparkle(size * 0.16f, phase: 0.35f).At(size * 0.6f, size * 0.4f),
            Sparkle(size * 0.14f, phase: 0.7f).At(size * 0.55f, -size * 0.3f));

    /// <summary>A button rolling on the spot while the player waits.</summary>
    public static UiNode Spinner(float size = 140) => Icon(Art.Spinner, size).Spinning(degreesPerSecond: 240);

    /// <summary>A finger that dips onto the point it hangs on, and lifts again, while it is in view.</summary>
    public static UiNode TappingFinger(float size)
    {
        const float TapSeconds = 0.9f;
        var finger = Icon(Art.Finger, size).Pivot(Art.FingerTip);
        var tapping = new Clip("Tap") { Loops = true }
            .Y(finger, (0, 40), (TapSeconds * 0.35f, 0), (TapSeconds * 0.5f, 0), (TapSeconds, 40))
            .Scale(finger, (0, 1), (TapSeconds * 0.35f, 0.9f), (TapSeconds * 0.5f, 0.9f), (TapSeconds * 0.7f, 1), (TapSeconds, 1));
        return Stack(finger).With(new ClipPlayer(tapping) { PlaysOnEnable = true });
    }

    private static UiNode Sparkle(float size, float phase) =>
        Icon(Art.Sparkle, size).Tint(Palette.Offer).Twinkling(phase).Floating();
}
