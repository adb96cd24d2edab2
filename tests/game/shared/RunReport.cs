using Xunit.Abstractions;
using Xunit.Sdk;

namespace Loomzy.Game.Tests.Host;

/// <summary>
/// The test framework, which says at the end of a run what its copies of the game have left: the memory mappings of the process,
/// which the system caps, and the copies still loaded. Growing with the number of tests, they would one day end the run.
/// </summary>
public sealed class RunReport(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(System.Reflection.AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(
        System.Reflection.AssemblyName assemblyName,
        ISourceInformationProvider sourceInformation,
        IMessageSink diagnostics) : XunitTestFrameworkExecutor(assemblyName, sourceInformation, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new Runner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class Runner(
        ITestAssembly testAssembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageSink executionMessageSink,
        ITestFrameworkExecutionOptions executionOptions)
        : XunitTestAssemblyRunner(testAssembly, testCases, diagnostics, executionMessageSink, executionOptions)
    {
        protected override Task BeforeTestAssemblyFinishedAsync()
        {
            var loaded = Copies.CollectAndCountLoaded();
            var mappings = Copies.CountMemoryMappings() is { } count ? $"{count} memory mappings" : "no list of memory mappings";
            var processor = Environment.CpuUsage.TotalTime.TotalSeconds;
            var paused = GC.GetTotalPauseDuration().TotalSeconds;
            DiagnosticMessageSink.OnMessage(new DiagnosticMessage($"At the end of the run: {mappings}, {loaded} copies of the game "
                + $"loaded, {processor:0} s of processor time, {paused:0.0} s paused for garbage collection"));
            return base.BeforeTestAssemblyFinishedAsync();
        }
    }
}
