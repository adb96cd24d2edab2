using System.Collections.Concurrent;
using System.CommandLine;
using System.Reflection;
using Loomzy.TestHost;

namespace Loomzy.Tools;

/// <summary>
/// Takes a picture of every screen and popup. An error logged on the way, such as a missing text, fails it, as does a fault the
/// layout check finds on a picture.
/// </summary>
internal static class ScreensCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only")
        {
            Description = "Takes only the shots whose Class.Method contains one of these texts.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("screens", "Writes a picture of every screen and popup, and contact sheets.") { folder, only };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(folder).FullName, arguments.GetValue(only) is { Length: > 0 } texts ? texts : null));
        return command;
    }

    private static int Run(string folder, string[]? only)
    {
        Directory.CreateDirectory(folder);
        var shots = FindShots()
            .Where(shot => only is null || only.Any(text => NameOf(shot).Contains(text, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        ConcurrentBag<string> taken = [];
        ConcurrentQueue<string> faults = [];
        ConcurrentBag<(string Picture, string Breach)> breaches = [];
        var workers = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(shots, workers, shot => Take(shot, folder, taken, breaches, faults));

        if (shots.Count == 0)
            faults.Enqueue($"No shot matches \"{string.Join("\" or \"", only ?? [])}\".");
        foreach (var name in taken.CountBy(name => name).Where(count => count.Value > 1))
            faults.Enqueue($"{name.Key} is shot more than once: give each a state.");
        // A picture of a panel in any of its states counts: "Panel-state" shows Panel.
        foreach (var panel in only is null ? RegisteredPanels().Except(taken.Select(name => name.Split('-')[0])) : [])
            faults.Enqueue($"{panel} is registered but has no picture.");
        // A panel seen behind others is seen in many pictures: each fault in it is told once, with the first of them.
        foreach (var breach in breaches.OrderBy(found => found.Picture, StringComparer.Ordinal).GroupBy(found => found.Breach))
            faults.Enqueue($"{breach.First().Picture}: {breach.Key}");

        ContactSheets.Write(folder, taken.Distinct());
        Console.WriteLine($"{taken.Count} pictures in {folder}");
        foreach (var fault in faults)
            Console.Error.WriteLine(fault);
        return faults.IsEmpty ? 0 : 1;
    }

    private static IEnumerable<MethodInfo> FindShots() =>
        typeof(IShots).Assembly.GetTypes()
            .Where(typeof(IShots).IsAssignableFrom)
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static));

    private static string NameOf(MethodInfo shot) => $"{shot.DeclaringType!.Name}.{shot.Name}";

    // Whatever goes wrong in one shot, the others are still taken.
    private static void Take(
        MethodInfo shot,
        string folder,
        ConcurrentBag<string> taken,
        ConcurrentBag<(string, string)> breaches,
        ConcurrentQueue<string> faults)
    {
        using var device = new Device();
        var studio = new Studio(device, folder);
        try
        {
            shot.CreateDelegate<Action<Studio>>()(studio);
        }
        catch (Exception exception)
        {
            faults.Enqueue($"{NameOf(shot)} failed: {exception}");
        }
        studio.Taken.ForEach(taken.Add);
        studio.Breaches.ForEach(breaches.Add);
    }

    /// <summary>Screens and popups. A screen part is seen in the pictures of the panels that link it.</summary>
    private static List<string> RegisteredPanels()
    {
        List<string> names = [];
        Device.PlayOnce(_ => names.AddRange(
            UI.Controller.Root.GetComponentsInChildren<PanelUI>()
                .Where(panel => panel is ScreenUI or PopupUI)
                .Select(panel => panel.GetType().Name)));
        return names;
    }
}
