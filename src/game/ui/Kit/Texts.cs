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
}
