namespace Loomzy.Framework;

partial class AudioService
{
    private const string DEFAULT_SNAPSHOT_NAME = "Default";

    private static void SetActiveSnapshot(string name, float time)
    {
        if (Config.Master.TryGetValue(name, out var muffle))
            Mixer.BlendMuffle(muffle, time);
    }
}
