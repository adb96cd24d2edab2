namespace Zelvo.Localisation;

/// <param name="Data">The texts of one language, parallel to <see cref="DatabaseAsset.Ids"/>.</param>
public sealed record LocaleAsset(string[] Data);
