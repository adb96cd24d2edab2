/*
 * Gathers the tools under one root command and returns the chosen one's exit code.
 */
using System.CommandLine;
using Loomzy.Tools;

var tools = new RootCommand("Tools for those who work on Loomzy.")
{
    ScreensCommand.Create(),
    LevelsCommand.Create(),
    BenchCommand.Create(),
    PlayCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
};
return tools.Parse(args).Invoke();
