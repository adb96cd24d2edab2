namespace Loomzy.Tools.Tests;

public sealed class MonkeyCommandTests
{
    [Fact]
    public void A_start_that_breaks_fails_the_run_with_a_clear_word_and_every_other_start_still_reports()
    {
        MonkeyStart[] starts =
        [
            new("broken", _ => throw new InvalidOperationException("no device today")),
            new("level 1", seed => new Device { Seed = seed }),
        ];
        var (output, errors) = (new StringWriter(), new StringWriter());

        var exit = MonkeyCommand.Run(starts, frames: 2, seed: 3, trace: false, output, errors);

        Assert.Equal(1, exit);
        Assert.Matches("^level 1: [0-9]+ frames, [0-9]+ moves in 1 runs, levels 1 to 1, nothing wrong\n$", output.ToString());
        var said = errors.ToString();
        Assert.StartsWith("broken, seed 3: the run itself failed: System.InvalidOperationException: no device today", said, StringComparison.Ordinal);
        Assert.EndsWith("monkey failed: 1 of 2 starts went wrong, seed 3.\n", said, StringComparison.Ordinal);
    }
}
