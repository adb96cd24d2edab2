namespace Loomzy.Engine;

/// <summary>Every sound the game ships, by name: the recipes under assets/sound.</summary>
public static class SoundLibrary
{
    private const string InstrumentsFile = "sound/instruments.json";

    private static readonly string[] RecipeFiles = ["sound/effects.json", "sound/tunes.json"];

    public static IReadOnlyDictionary<string, AudioClip> Clips => field ??= Load();

    /// <summary>Starts synthesising everything in the background, so that no sound is late the first time it plays.</summary>
    public static void Prepare()
    {
        foreach (var clip in Clips.Values)
            clip.Prepare();
    }

    private static Dictionary<string, AudioClip> Load()
    {
        var instruments = Assets.ReadJson<Dictionary<string, Instrument>>(InstrumentsFile);
        Dictionary<string, AudioClip> clips = [];
        foreach (var file in RecipeFiles)
        {
            foreach (var (name, recipe) in Assets.ReadJson<Dictionary<string, SoundRecipe>>(file))
            {
                try
                {
                    var notes = Score.Read(recipe, instruments);
                    clips[name] = new AudioClip(name, () => Synthesiser.Render(recipe, notes));
                }
                catch (FormatException exception)
                {
                    throw new AssetException(file, $"{name}: {exception.Message}", exception);
                }
            }
        }
        return clips;
    }
}
