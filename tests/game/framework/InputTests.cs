namespace Loomzy.Game.Tests;

public sealed class InputTests
{
    [Fact]
    public void Only_a_press_on_the_bare_screen_is_a_tap() => Device.RunOnce(engine =>
    {
        var input = engine.StartAlone(new InputService());
        Template.Create<UiCanvas>().Rect.Holding(Stack().Size(200).CatchHits()).Spawn();
        var taps = new List<Vector2>();
        input.OnClick += taps.Add;
        var board = new Vector2(100, 100);

        engine.TapAt(Screen.Center);
        engine.TapAt(-board);
        Input.FeedPointer(board, down: true);
        engine.Step(10);
        Input.FeedPointer(board, down: false);
        engine.Step();
        input.Enabled = false;
        engine.TapAt(board);

        Assert.Equal([board], taps);
    });
}
