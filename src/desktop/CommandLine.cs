/*
 * Turns the arguments into an Options record and passes it to the play callback, whose result
 * becomes the exit code. The custom parsers report bad values as parse errors, so Run can print
 * the first one and return 2 before play is called. Their null results therefore never pass for an
 * option left out.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Loomzy.Desktop;

internal static class CommandLine
{
    private const int UsageError = 2;
    /// <summary>
    /// GameWindow sets the same 90 as the window's minimum width and height.
    /// </summary>
    private const int SmallestSide = 90;
    private const int LargestSide = 8192;

    /// <summary>
    /// DoNotVerify gives the path even where the system folder does not exist yet; otherwise it
    /// would come back empty and leave a relative "Loomzy".
    /// </summary>
    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "Where saves, preferences and logs are kept",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Loomzy"),
    };

    /// <summary>
    /// ParseSize reads the first token unchecked, so the arity demands one.
    /// </summary>
    private static readonly Option<(int, int)?> Size = new("--size")
    {
        Description = "The window's size, such as 540x960; by default it fits the monitor",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    private static readonly Option<Uri?> Server = new("--server")
    {
        Description = "Play against this game server, with the keys of the cloud settings, instead of the local one",
        HelpName = "URL",
        CustomParser = ParseServer,
    };

    private static readonly Option<bool> Debug = new("--debug") { Description = "Turn the debug switch on and log everything" };

    public static int Run(string[] args, Func<Options, int> play)
    {
        var command = new RootCommand("Loomzy: tap coils, match three, sew a picture.") { DataFolder, Size, Server, Debug };
        command.SetAction(parsed => play(new Options(
            parsed.GetRequiredValue(DataFolder), parsed.GetValue(Size), parsed.GetValue(Debug), parsed.GetValue(Server))));
        var result = command.Parse(args);
        if (result.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"Loomzy: {error.Message} See --help.");
            return UsageError;
        }
        // With the library's handler off, exceptions that play lets through leave Run as they are.
        return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// "540x960" gives (540, 960); "540x80" fails on the range, and "540x960x2" on having three
    /// parts.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var left, var right] && IsSide(left, out var width) && IsSide(right, out var height))
            return (width, height);
        argument.AddError($"--size takes WxH, each from {SmallestSide} to {LargestSide}, not '{text}'.");
        return null;
    }

    /// <summary>
    /// The scheme check also turns away "localhost:7350", which parses as an absolute address with
    /// the scheme "localhost".
    /// </summary>
    private static Uri? ParseServer(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;
        argument.AddError($"--server takes an http or https address, such as http://127.0.0.1:7350, not '{text}'.");
        return null;
    }

    private static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
