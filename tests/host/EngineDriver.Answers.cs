using System.Diagnostics;

namespace Loomzy.TestHost;

partial class EngineDriver
{
    /// <summary>
    /// Calls to a game server are answered on other threads, and the clock stands still while they are: a frame waits for them, or runs
    /// the work they hand the main thread without moving the clock. A silent server lets the clock run on.
    /// </summary>
    private float WaitForAnswers(float seconds)
    {
        while (CloudCalls.SentAt.Any(sent => Stopwatch.GetElapsedTime(sent) < Device.ServerPatience))
        {
            if (MainThread.HasPosted)
                return 0;
            Thread.Sleep(1);
        }
        return seconds;
    }
}
