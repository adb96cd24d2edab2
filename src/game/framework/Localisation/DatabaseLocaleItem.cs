namespace Zelvo.Localisation;

/// <param name="Language">A two-letter code, as in <see cref="App.Language"/>.</param>
public sealed record DatabaseLocaleItem(string Language, LocaleAsset Asset);
