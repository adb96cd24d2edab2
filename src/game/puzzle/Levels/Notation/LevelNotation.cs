/*
 * Turns a level's text into a LevelAsset. The lines before the first heading hold the settings and
 * perhaps the picture's own rows, and each heading opens a stage that runs to the next one.
 * Picture and stages are read first, because the slices are cut from the picture's height and the
 * stages' row counts. Levels sewn by colour then get a last check that their coils suffice.
 */
namespace Loomzy.Puzzle;

/// <summary>
/// Reads a level: its settings, then each stage under a line <c>stage</c>. The level is checked whole, and a fault is an
/// <see cref="AssetException"/> that names the file and the line.
/// </summary>
public static class LevelNotation
{
    private const string StageHeading = "stage";
    private const int MatchSize = 3;

    public static LevelAsset Load(string path) => Parse(Assets.ReadText(path), path);

    public static LevelAsset Parse(string text, string path = "level")
    {
        var lines = NotationLine.Split(text, path);
        var header = SectionFrom(lines, 0);
        // Picture lines are taken out first, so that NotationSettings receives only the header's
        // other lines.
        var ownPicture = header.Where(IsPictureLine).ToArray();
        var settings = new NotationSettings(header.Except(ownPicture), "picture", "sewing", "coins", "boosters");
        var picture = ReadPicture(settings["picture"] ?? throw lines[0].Fault("the level needs a \"picture:\""), ownPicture);
        var stages = ReadStages(lines);
        var level = new LevelAsset
        {
            Name = Path.GetFileNameWithoutExtension(path),
            PictureAsset = picture,
            Slices = CutSlices(stages, picture.Height),
            Stages = [.. stages.Select(stage => stage.Data)],
            CoinsReward = settings["coins"]?.Read(NotationLine.ParseCount) ?? LevelAsset.DefaultCoinsReward,
            HideBoostersUI = settings.IsSetTo("boosters", "hidden", usual: "shown"),
            DisableRandom = !stages[0].IsDealt,
            IndependentSewing = !settings.IsSetTo("sewing", "by-colour", usual: "independent"),
        };
        if (!level.IndependentSewing)
            CheckEveryColorIsSewn(level.GetSliceInfo(), stages);

        return level;
    }

    /// <summary>
    /// The heading itself ends a section, so a stage's section must start on the line after it.
    /// </summary>
    private static NotationLine[] SectionFrom(NotationLine[] lines, int start) =>
        [.. lines.Skip(start).TakeWhile(line => line.Text != StageHeading)];

    /// <summary>
    /// A line without a setting counts as a row of the picture, hence the true for null.
    /// </summary>
    private static bool IsPictureLine(NotationLine line) => line.Setting?.StartsWith("shade", StringComparison.Ordinal) ?? true;

    /// <summary>
    /// The picture is either named or drawn in the header, not both. The order of the cases
    /// matters: a name together with drawn rows is a fault at the first such row, before the name
    /// is looked up.
    /// </summary>
    private static PictureAsset ReadPicture(NotationLine setting, NotationLine[] ownPicture) => (setting.Value, ownPicture) switch
    {
        ("", []) => throw setting.Fault("the picture needs a name or rows"),
        ("", _) => PictureNotation.Parse(ownPicture),
        (_, [var stray, ..]) => throw stray.Fault($"expected a setting or \"{StageHeading}\""),
        var (name, _) when Assets.Exists(PictureNotation.PathOf(name)) => PictureNotation.Load(name),
        var (name, _) => throw setting.Fault($"there is no picture \"{name}\""),
    };

    private static StageNotation[] ReadStages(NotationLine[] lines)
    {
        StageNotation[] stages =
        [
            .. lines.Index()
                .Where(entry => entry.Item.Text == StageHeading)
                .Select(heading => new StageNotation(heading.Item, SectionFrom(lines, heading.Index + 1))),
        ];
        if (stages.Length == 0)
            throw lines[^1].Fault($"the level needs a \"{StageHeading}\"");
        // Parse takes DisableRandom from the first stage alone, which holds for the level only
        // because the stages must agree here.
        if (Array.Find(stages, stage => stage.IsDealt != stages[0].IsDealt) is { } odd)
            throw odd.Heading.Fault("either every stage has a \"deal:\" or none has");

        return stages;
    }

    /// <summary>
    /// Stages that state their rows get them, and the others share what is left. With 11 rows and
    /// three stages, of which one asks for 4, 7 are spare: the first sharer gets 7 / 2 = 3 and the
    /// last 4 / 1 = 4, so no spare row is lost to rounding.
    /// </summary>
    private static int[] CutSlices(StageNotation[] stages, int pictureHeight)
    {
        var spareRows = pictureHeight - stages.Sum(stage => stage.PictureRows ?? 0);
        var sharers = stages.Count(stage => stage.PictureRows is null);
        var slices = new int[stages.Length];
        foreach (var (index, stage) in stages.Index())
        {
            if (stage.PictureRows is { } rows)
            {
                slices[index] = rows;
            }
            else
            {
                slices[index] = spareRows / sharers--;
                spareRows -= slices[index];
            }

            // Slices not yet cut count as 0 in the sum, so the fault falls on the first stage that
            // goes past the picture. A total below its height passes.
            if (slices[index] < 1 || slices.Sum() > pictureHeight)
                throw stage.Heading.Fault($"the picture's {pictureHeight} rows do not give this stage its share");
        }

        return slices;
    }

    /// <summary>
    /// Compares each slice's colours with the coils of its own stage, since a match sews only its
    /// colour here. Only one match per colour is required, however many pixels it has.
    /// </summary>
    private static void CheckEveryColorIsSewn(SliceInfo slices, StageNotation[] stages)
    {
        foreach (var (index, stage) in stages.Index())
        {
            foreach (var color in slices.Get(index).Statistics)
            {
                if (stage.CoilIds.Count(id => id == color.Id) >= MatchSize)
                    continue;

                // Ids past the thread colours have no letter to name them by.
                var name = color.Id < ThreadColors.All.Count ? $"\"{ThreadColors.LetterOf(color.Id)}\"" : "extra shade";
                throw stage.Heading.Fault($"the stage has no three coils to sew its slice's {name}");
            }
        }
    }
}
