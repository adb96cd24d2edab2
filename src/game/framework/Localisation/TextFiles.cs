namespace Zelvo.Localisation;

/// <summary>
/// Builds the text table from assets/text: a folder for each language, holding one file of ids and texts for each feature.
/// </summary>
internal static class TextFiles
{
    /// <summary>The first language defines the ids, and stands in for whatever another one lacks.</summary>
    public static DatabaseAsset Load(IReadOnlyList<string> languages)
    {
        var columns = languages.Select(ReadLanguage).ToList();
        var fallback = columns[0];
        var locales = languages
            .Zip(columns, (language, texts) => new DatabaseLocaleItem(
                language,
                new LocaleAsset([.. fallback.Select(entry => texts.GetValueOrDefault(entry.Key, entry.Value))])))
            .ToArray();
        return new DatabaseAsset([.. fallback.Keys], locales[0], locales);
    }

    private static OrderedDictionary<string, string> ReadLanguage(string language)
    {
        var folder = $"text/{language}";
        var texts = new OrderedDictionary<string, string>();
        foreach (var path in Assets.List(folder, "*.json"))
        {
            foreach (var (id, text) in Assets.ReadJson<Dictionary<string, string?>>(path))
            {
                if (!texts.TryAdd(id, text ?? throw new AssetException(path, $"'{id}' has no text")))
                    throw new AssetException(path, $"'{id}' is already defined in another file");
            }
        }
        return texts.Count > 0 ? texts : throw new AssetException(folder, "the folder is missing or holds no texts");
    }
}
