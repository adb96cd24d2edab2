namespace Loomzy.Ui;

/// <summary>Localised texts for views.</summary>
public static class Texts
{
    /// <summary>
    /// The text of that id. An unknown id is logged as an error and shown as it is, so that it cannot go
    /// unnoticed.
    /// </summary>
    public static string Get(string id)
    {
        if (Services.Get<LocalisationService>().GetLocalizedText(id) is { } text)
            return text;
        Log.Error($"There is no text with the id \"{id}\".");
        return id;
    }

    /// <summary>The text of that id, with its placeholders filled.</summary>
    public static string Get(string id, params object[] values) => Get(id).Format(values);

    /// <summary>A place as it is read out: 1st, 2nd, 3rd, 4th; 11th to 13th; 21st, 42nd.</summary>
    public static string Place(int place)
    {
        var kind = (place % 100, place % 10) switch
        {
            ( >= 11 and <= 13, _) => "other",
            (_, 1) => "one",
            (_, 2) => "two",
            (_, 3) => "few",
            _ => "other",
        };
        return Get("place." + kind, place);
    }
}
