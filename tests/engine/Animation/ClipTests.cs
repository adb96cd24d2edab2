/*
 * Plays clips on nodes and steps the engine by exact times, so that positions and event counts can
 * be worked out by hand. ClipPlayer, Animator and direct sampling are each covered; Slide makes
 * the half-second straight moves that most of the sums rest on.
 */
namespace Loomzy.Engine.Tests;

public class ClipTests
{
    [Fact]
    public void A_clip_is_not_restarted_hands_over_to_the_queue_and_holds_its_last_pose() => Device.RunOnce(engine =>
    {
        var node = new Node().Spawn();
        var player = node.Attach(new ClipPlayer(Slide("Out", node, 1, 2), Slide("Back", node, 10, 20)));

        player.Play("Out");
        Assert.Equal(1, node.Position.X);
        engine.StepBy(0.25f);
        player.Play("Out");
        player.Queue("Back");
        // Out has now run 0.375 of its 0.5 seconds, so x is 1.75; a restart would have given 1.25.
        // The next step passes its end by 0.125 seconds, which Back takes over: a quarter of the
        // way from 10 to 20 is 12.5.
        engine.StepBy(0.125f);
        Assert.Equal(1.75f, node.Position.X);
        engine.StepBy(0.25f);
        Assert.Equal(12.5f, node.Position.X);
        engine.RunFor(1);
        Assert.Equal((20, false), (node.Position.X, player.IsPlaying));
    });

    [Fact]
    public void A_loop_raises_every_event_of_a_long_frame_until_its_node_is_deactivated() => Device.RunOnce(engine =>
    {
        var raised = 0;
        var node = new Node().Spawn();
        var player = node.Attach(new ClipPlayer(new Clip { Loops = true }.Event(0, Count).Lasting(0.125f)));
        // The fifth event deactivates the node from inside the callback.
        void Count() => node.SetActive(++raised < 5);

        player.Play();
        // Events fall at 0, 0.125 and 0.25. The next step reaches 0.63 and would raise three more,
        // but the second of them stops it at five. Play on the inactive node does not start it
        // later.
        engine.StepBy(0.3f);
        Assert.Equal(3, raised);
        engine.StepBy(0.33f);
        player.Play();
        node.SetActive(true);
        engine.RunFor(1);
        Assert.Equal(5, raised);
    });

    [Fact]
    public void A_ui_node_is_moved_from_its_slot() => Device.RunOnce(_ =>
    {
        var canvas = Template.Create<UiCanvas>();
        var node = canvas.Node.Spawn().Add(new UiNode().At(Anchor.TopRight, 0, 0));
        var rest = node.Position;

        // The clip's x is an offset from the slot, so -30 moves the node left of where the anchor
        // put it.
        new Clip().X(node, (0, 0), (1, -30)).Alpha(node, (0, 0), (1, 0.5f)).Sample(1);

        Assert.Equal((rest - new Vector3(30, 0, 0), 0.5f), (node.Position, node.Alpha));
    });

    [Fact]
    public void An_animator_answers_its_parameters_even_those_set_while_inactive() => Device.RunOnce(engine =>
    {
        var (body, lid, reel) = (new Node(), new Node(), new Node());
        var idle = new Clip("Idle") { Loops = true }.X(body, (0, 0), (1, 0));
        var animator = body.Attach(new Animator(idle)
            .OnTrigger("Click", Slide("Click", body, 5, 6), then: idle)
            .OnBool("Open", Slide("Open", lid, 1, 2))
            .OnFloat("Playback", Slide("Unwind", reel, 0, 8)));

        animator.SetBool("Open", true);
        animator.SetTrigger("Click");
        animator.SetFloat("Playback", 0.25f);
        body.Spawn();
        // A float parameter picks a share of the clip, not seconds: 0.25 of the way from 0 to 8 is
        // 2. A bool set before spawning shows its end pose at once, while the trigger starts at 5.
        Assert.Equal((5, 2, 2), (body.Position.X, lid.Position.X, reel.Position.X));
        animator.SetBool("Open", false);
        // Long enough for the half-second clips to finish: Click hands over to idle and the lid is
        // back at 1.
        engine.RunFor(0.6f);
        Assert.Equal((idle, 1), (animator.Current, lid.Position.X));
    });

    private static Clip Slide(string name, Node node, float from, float to) =>
        new Clip(name).X(node, Curve.Straight((0, from), (0.5f, to)));
}
