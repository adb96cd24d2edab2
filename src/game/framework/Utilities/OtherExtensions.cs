using System.Globalization;

namespace Loomzy.Framework;

public static partial class OtherExtensions
{
    private const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Reads a list of coil ids as level data writes it: "3,0,12". Throws on anything that is not a byte.</summary>
    public static byte[] SequenceToIds(this string? text) =>
        string.IsNullOrEmpty(text)
            ? []
            : Array.ConvertAll(text.Split(','), part => byte.Parse(part, CultureInfo.InvariantCulture));

    /// <summary>How often each value occurs.</summary>
    public static Dictionary<byte, int> ToDictionary(this IEnumerable<byte> values) => new(values.CountBy(value => value));

    public static int ToInt(this string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static string RandomAZ(int length) => Rng.Source.GetString(Letters, length);
}
