/*
 * Covers two overlays that guide the player: a mask with a hole around its target, and hints made
 * of a bubble and an arrow. Scripts show the overlay, step twenty frames before using it, then tap
 * or hold the pointer at screen coordinates, or measure where things stand. The mask tests run in
 * the main menu of a prepared save and find their targets there by node name, so renaming those
 * nodes breaks them.
 */
using Loomzy.TestHost;

namespace Loomzy.Game.Tests.Ui;

public sealed class TutorialMaskTests
{
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 1)]
    public void OnlyATapInTheHoleCountsAndReachesTheTargetWhenAsked(bool raycast, int callbacks, int presses) =>
        InMenu(game =>
        {
            var (target, pressed) = SettingsButton(game);
            var mask = UI.Controller.ShowPopup<TutorialMaskUI>();
            game.Step(20);
            var taps = 0;
            mask.SetTarget(target, raycast, showFinger: true, showTapToContinue: false, () => taps++);

            game.TapAt(new Vector2(Screen.Width / 2f, 300));
            Assert.Equal((0, 0), (taps, pressed()));

            game.TapAt(target.ScreenCenter);
            // A tap in the hole counts once in both cases; only raycast: true also passes it on to
            // the button, giving (1, 1) instead of (1, 0).
            Assert.Equal((callbacks, presses), (taps, pressed()));
        });

    [Fact]
    public void AMaskShownAgainForgetsItsLastHoleAndAction() => InMenu(game =>
    {
        var (target, pressed) = SettingsButton(game);
        var mask = UI.Controller.ShowPopup<TutorialMaskUI>();
        game.Step(20);
        var taps = 0;
        mask.SetTarget(target, raycast: true, showFinger: true, showTapToContinue: false, () => taps++);
        mask.Hide(animated: false);
        game.Step(20);

        // No SetTarget follows this time. A tap on the old target reaches neither the old callback
        // nor the button, so a mask without a hole still blocks taps.
        UI.Controller.ShowPopup<TutorialMaskUI>();
        game.Step(20);
        game.TapAt(target.ScreenCenter);
        Assert.Equal((0, 0), (taps, pressed()));
        Assert.Equal(default, mask.Hole);
    });

    [Theory]
    [InlineData("Settings")]
    [InlineData("Play")]
    [InlineData("PiggyBankTile")]
    public void TapToContinueStandsBesideTheHoleWithoutCoveringIt(string name) => InMenu(game =>
    {
        var target = game.WaitFor<MainMenuUI>().Node.Subtree().OfType<UiNode>().First(node => node.Name == name);
        var mask = UI.Controller.ShowPopup<TutorialMaskUI>();
        game.Step(20);
        mask.SetTarget(target, raycast: false, showFinger: false, showTapToContinue: true, callback: null);
        game.RunFor(0.3f);

        var tag = mask.Node.Subtree().OfType<UiNode>().First(node => node.Name == "TapToContinue").ScreenBounds;
        Assert.False(tag.Overlaps(mask.Hole), $"{tag} covers the hole {mask.Hole}");
        // The allowed distance grows with the hole: for one 100 high, the two centres may be up to
        // 250 apart.
        Assert.InRange(Vector2.Distance(tag.Center, mask.Hole.Center), 0, mask.Hole.Size.Y / 2 + 200);
        Assert.True(tag.Min.X >= 0 && tag.Max.X <= Screen.Width && tag.Min.Y >= 0 && tag.Max.Y <= Screen.Height, $"{tag} leaves the screen");
    });

    [Theory]
    [InlineData(-400, ArrowAlignment.Right)]
    [InlineData(400, ArrowAlignment.Left)]
    public void AHintAskedToStandPastAnEdgeStandsOnTheScreenAndPointsWhereItWasAsked(float x, ArrowAlignment arrow) =>
        Device.PlayOnce(game =>
        {
            var hints = UI.Controller.ShowPopup<QuickHintPopupUI>();
            game.Step(20);
            Hint Show(float at)
            {
                hints.ShowVerticalHint(at, 0, "Look here", float.MaxValue, width: 400, arrow, null, canBeSkip: false);
                game.RunFor(0.5f);
                return hints.ShownHint!;
            }

            // Kept as a plain number before the next hint is shown. For x = 400 the arrow must
            // stand 400 further along X, while the bubble stays within the screen.
            var pointedAtInTheMiddle = Show(0).ArrowRectTransform.ScreenCenter.X;
            var hint = Show(x);
            var bubble = hint.RectTransform.ScreenBounds;
            Assert.True(bubble.Min.X >= 0 && bubble.Max.X <= Screen.Width, $"{bubble} leaves the screen");
            Assert.Equal(pointedAtInTheMiddle + x, hint.ArrowRectTransform.ScreenCenter.X, 1);
        });

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 130)]
    public void ASkippableHintEndsWhenThePointerIsHeld(bool canBeSkip, int framesShown) => Device.PlayOnce(game =>
    {
        var hints = UI.Controller.ShowPopup<QuickHintPopupUI>();
        game.Step(20);
        hints.ShowVerticalHint(500, 900, "Look here", durationSeconds: 2, width: 400, ArrowAlignment.Right, null, canBeSkip);
        game.Step();
        Assert.NotNull(hints.ShownHint);

        Input.FeedPointer(new Vector2(100, 100), down: true);
        var frames = 0;
        // The pointer stays down throughout the loop. The cap of 200 lies above the highest
        // accepted count, 155, so a hint that never ends fails the test instead of hanging it.
        for (; hints.ShownHint?.RectTransform.ActiveSelf == true && frames < 200; frames++)
            game.Step();
        Input.FeedPointer(new Vector2(100, 100), down: false);
        // A skippable hint must be gone within 27 frames; the other ignores the pointer and lasts
        // out its two seconds, 128 to 155 frames.
        Assert.InRange(frames, framesShown - 2, framesShown + 25);
    });

    [Fact]
    public void AHintPutsItselfAwayWithinHalfASecondOfBeingForcedTo() => Device.PlayOnce(game =>
    {
        var hints = UI.Controller.GetPopup<QuickHintPopupUI>();
        hints.ForceHide();
        UI.Controller.ShowPopup<QuickHintPopupUI>();
        game.Step(20);
        hints.ShowHorizontalHint(500, 900, "Look here", float.MaxValue, height: 180, (ArrowAlignment)2, null, canBeSkip: false);
        game.Step(2);
        Assert.Equal(300, hints.ShownHint!.ArrowRectTransform.Offset.X);

        // This hint has no practical time limit and cannot be skipped, so its end within half a
        // second can only come from ForceHide.
        hints.ForceHide();
        game.RunFor(0.5f);
        Assert.Null(hints.ShownHint);
    });

    private static void InMenu(Action<GameDriver> script)
    {
        using var device = new Device().GiveSave(save => save.Level = 8);
        device.Play(script);
    }

    // The settings button of the menu, and how often it has opened the settings.
    private static (UiNode Target, Func<int> Pressed) SettingsButton(GameDriver game)
    {
        var menu = game.WaitFor<MainMenuUI>();
        var button = menu.Node.Subtree().OfType<UiNode>().First(node => node.Name == "Settings");
        var opened = 0;
        // Counts only settings popups shown from here on; the returned function reads the count at
        // the moment it is called.
        GameEvents.OnPopupShowed += popup => opened += popup is SettingsUI ? 1 : 0;
        return (button, () => opened);
    }
}
