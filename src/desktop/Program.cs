/*
 * Runs one session; start and asset failures become one line and exit code 1, other exceptions
 * pass through.
 */
using Loomzy.Desktop;

return CommandLine.Run(args, options =>
{
    try
    {
        using var session = new DesktopSession(options);
        session.Run();
        return 0;
    }
    catch (Exception exception) when (exception is StartException or AssetException)
    {
        Console.Error.WriteLine($"Loomzy: {exception.Message}");
        return 1;
    }
});
