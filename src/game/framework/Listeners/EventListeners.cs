namespace Zelvo.Events;

/// <summary>The shipped listeners: the files "*Sounds.json" and "*Vibrations.json" of their folder.</summary>
internal static class EventListeners
{
    private const string Folder = "config/EventListeners";

    /// <exception cref="AssetException">One of the files is malformed.</exception>
    public static IReadOnlyList<IListener> Load() => [.. Read<SoundsListener>("*Sounds.json"), .. Read<VibrationListener>("*Vibrations.json")];

    private static IEnumerable<IListener> Read<T>(string pattern) where T : IListener, new()
    {
        foreach (var path in Assets.List(Folder, pattern))
        {
            var listener = new T();
            ConfigFile.Read(path, into: listener);
            yield return listener;
        }
    }
}
