/*
 * Drives InputService with fed pointer events and collects what OnClick reports. StartInput sets
 * up each test: it starts the service, puts a hit-catching square over the screen's centre and
 * returns the list that taps land in.
 */
namespace Loomzy.Game.Tests;

public sealed class InputTests
{
    private static readonly Vector2 Board = new(100, 100);
    private static readonly Vector2 NextOnBoard = new(300, 900);
    private static readonly Vector2 OverUi = Screen.Center;

    [Fact]
    public void Only_a_press_on_the_bare_screen_is_a_tap() => Device.RunOnce(engine =>
    {
        var (input, taps) = StartInput(engine);

        engine.TapAt(Screen.Center);
        engine.TapAt(-Board);
        // Held for ten frames, this press still counts as one tap; the others are over the UI, off
        // the screen or made while the service is disabled.
        Input.FeedPointer(Board, down: true);
        engine.Step(10);
        Input.FeedPointer(Board, down: false);
        engine.Step();
        input.Enabled = false;
        engine.TapAt(Board);

        Assert.Equal([Board], taps);
    });

    /// <summary>
    /// Each row is the first touch, the next one and the expected taps. Only a first touch that
    /// counted blocks the next: after one over the UI or off the screen, NextOnBoard is a tap.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2[]> TouchesInTwoFrames => new()
    {
        { Board, NextOnBoard, [Board] },
        { OverUi, NextOnBoard, [NextOnBoard] },
        { -Board, NextOnBoard, [NextOnBoard] },
        { Board, OverUi, [Board] },
    };

    [Theory]
    [MemberData(nameof(TouchesInTwoFrames))]
    public void A_touch_that_begins_in_the_frame_after_a_tap_is_no_tap(Vector2 first, Vector2 next, Vector2[] expected) =>
        Device.RunOnce(engine =>
        {
            var (_, taps) = StartInput(engine);

            Input.FeedPointer(first, down: true);
            Input.FeedNextTouch(next);
            Input.FeedPointer(next, down: false);
            engine.Step(3);
            Assert.Equal(expected, taps);

            // A frame with no touch beginning between them makes it a tap again.
            engine.TapAt(Board);
            Assert.Equal([.. expected, Board], taps);
        });

    private static (InputService Input, List<Vector2> Taps) StartInput(EngineDriver engine)
    {
        var input = engine.StartAlone(new InputService());
        Template.Create<UiCanvas>().Rect.Holding(Stack().Size(200).CatchHits()).Spawn();
        var taps = new List<Vector2>();
        input.OnClick += taps.Add;
        return (input, taps);
    }
}
