/*
 * Checks how queued tutorials take turns, using scripted ones that log each run and return
 * prepared states. A tutorial is run again while it returns InProgress; Finished or Abort lets the
 * next one start. Only the Id of a finished one is saved.
 */
using Loomzy.TestHost;
using static Loomzy.Ui.BaseTutorial.TutorialState;

namespace Loomzy.Game.Tests.Ui;

public sealed class TutorialQueueTests
{
    [Fact]
    public void TutorialsRunInTurnOneStepAFrameAndOnlyFinishedOnesAreKept()
    {
        using var device = new Device();
        device.Play(game =>
        {
            var runs = new List<string>();
            var queue = Tutorials.Show(new Scripted("A", runs, InProgress, Finished))!;
            Tutorials.Show(new Scripted("B", runs, Abort));
            // B is still waiting in the queue, so a second B is refused even with force.
            Assert.Null(Tutorials.Show(new Scripted("B", runs, Finished), force: true));

            game.Step(2);
            Assert.DoesNotContain("B", runs);
            game.RunUntil(() => !queue.IsRunning);
            Assert.Equal(["A", "A", "B"], runs);
        });
        device.Play(game => Assert.Equal(["A"], game.Save.Tutorials));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ATutorialQueuedAgainWhileItRunsRepeatsOnlyWhenForced(bool force, int repeats) => Device.PlayOnce(game =>
    {
        var repeated = new List<string>();
        Tutorials.Show(new Scripted("A", [], InProgress, InProgress, InProgress, Finished));
        game.Step(2);
        // Both variants are accepted while A runs, but only the forced one gets its run after A
        // has finished.
        Assert.NotNull(Tutorials.Show(new Scripted("A", repeated, Finished), force));

        game.Step(10);
        Assert.Equal(repeats, repeated.Count);
        Assert.Equal(["A"], game.Save.Tutorials);
        Assert.Null(Tutorials.Show(new Scripted("A", repeated, Finished)));
    });

    private sealed class Scripted(string id, List<string> runs, params BaseTutorial.TutorialState[] states) : BaseTutorial
    {
        private int _step;

        public override string Id => id;

        public override TutorialState Run()
        {
            runs.Add(id);
            // Each run uses up one state, so a run past the last one throws.
            return states[_step++];
        }
    }
}
