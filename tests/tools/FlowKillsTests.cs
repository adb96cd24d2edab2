/*
 * Runs the flow kills with a filter that matches no flow, and expects one fault listing the flows,
 * zero counts and no report.
 */
namespace Loomzy.Tools.Tests;

public sealed class FlowKillsTests
{
    [Fact]
    public void A_flow_name_that_names_no_flow_is_a_fault_and_runs_nothing()
    {
        List<string> reports = [];

        var result = FlowKills.Run([6], "seasons", reports.Add);

        Assert.Equal((0, 0), (result.Flows, result.Cuts));
        Assert.StartsWith("no flow's name holds \"seasons\"; the flows are \"a victory\",", Assert.Single(result.Faults), StringComparison.Ordinal);
        Assert.Empty(reports);
    }
}
