using System.Diagnostics.CodeAnalysis;
using Korvane;
using Orbeline.Services.Model;

namespace KorvaneExtensions;

/// <summary>
/// Where values cross between the game-server client and the web API. Null gives null; maps are shared, not copied.
/// </summary>
public static partial class OrbConvert
{
    [return: NotNullIfNotNull(nameof(source))]
    public static Orbeline.Services.Session? ToOrbSession(this ISession? source) => source is null
        ? null
        : new(source.AuthToken, source.RefreshToken, source.Created, DateTime.UnixEpoch.AddSeconds(source.CreateTime));

    [return: NotNullIfNotNull(nameof(source))]
    public static Korvane.Session? ToKorvaneSession(this Orbeline.Services.Session? source) =>
        source is null ? null : new(source.AuthToken, source.RefreshToken, source.Created);

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiSession? ToKorvaneApiSession(this WebApiSession? source) => source is null ? null : new()
    {
        Created = source.Created,
        RefreshToken = source.RefreshToken,
        Token = source.Token,
    };

    /// <summary>A result is null only where the server sent a null element, which is handed on as it came.</summary>
    private static List<TTo>? ConvertAll<TFrom, TTo>(List<TFrom>? items, Func<TFrom, TTo?> convert) =>
        items?.ConvertAll(item => convert(item)!);
}
