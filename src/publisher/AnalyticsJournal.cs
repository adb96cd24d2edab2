/*
 * Appends each analytics entry to a file as one line of JSON, and carries on without it when the
 * file cannot be written.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loomzy.Publisher;

/// <summary>What would have gone to the publisher, as one JSON object a line in the data folder.</summary>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    private const long SizeLimit = 1 << 20;

    private bool _isFailing;

    public void Add(object entry)
    {
        // These two are set first to lead every line; the entry's members then overwrite or follow
        // them, so { Name, Rate } comes out as Time, Name, Rate.
        var line = new JObject
        {
            ["Time"] = TimesHelper.TotalSecondsNow(),
            ["Name"] = null,
        };
        foreach (var (key, value) in JObject.FromObject(entry))
            line[key] = value;
        try
        {
            SafeFile.AppendLine(Path.Combine(App.DataFolder, FileName), line.ToString(Formatting.None), SizeLimit);
            _isFailing = false;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // Only the first of a row of failures is logged; a successful write arms the message
            // again.
            if (!_isFailing)
                Log.Error($"{FileName} could not be written: {exception.Message}");
            _isFailing = true;
        }
    }
}
