/*
 * Looks up a text by id and language. The id gives a position, and that position is read in the
 * column of the language, or in the fallback column when the language has none.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zelvo.Localisation;

/// <summary>The shipped texts: a table of ids with one column for each language.</summary>
public sealed class DatabaseAsset
{
    private const int Absent = -1;

    private readonly Dictionary<string, int> _positions = [];

    public DatabaseAsset(string[] ids, DatabaseLocaleItem fallbackLocale, DatabaseLocaleItem[] locales)
    {
        (Ids, FallbackLocale, Locales) = (ids, fallbackLocale, locales);
        // A repeated id keeps its first position, and later duplicates cannot be reached by id.
        foreach (var (index, id) in ids.Index())
            _positions.TryAdd(id, index);
    }

    public IReadOnlyList<string> Ids { get; }

    public DatabaseLocaleItem FallbackLocale { get; }

    public IReadOnlyList<DatabaseLocaleItem> Locales { get; }

    /// <summary>The first position of the id, or -1.</summary>
    public int IdIndex(string id) => _positions.GetValueOrDefault(id, Absent);

    public bool IdExists(string id) => IdIndex(id) != Absent;

    public bool TryGetLocale(string language, [NotNullWhen(true)] out DatabaseLocaleItem? locale)
    {
        // The match is exact and case-sensitive: "EN" does not find "en".
        locale = Locales.FirstOrDefault(each => each.Language == language);
        return locale is not null;
    }

    public bool TryGetLocalizedText(string id, string language, [NotNullWhen(true)] out string? text)
    {
        // Each column must be at least as long as Ids, or a known id can index past its end.
        text = IdExists(id) ? (TryGetLocale(language, out var locale) ? locale : FallbackLocale).Asset.Data[IdIndex(id)] : null;
        return text is not null;
    }
}
