using System.Globalization;

namespace Loomzy.Framework;

public static class OtherExtensions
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

    public static Vector2Int ToVector2Int(this StageData.Direction direction) => direction switch
    {
        StageData.Direction.Up => new(0, 1),
        StageData.Direction.Down => new(0, -1),
        StageData.Direction.Left => new(-1, 0),
        _ => new(1, 0),
    };

    /// <summary>The yaw, in degrees, that turns a node's x axis that way.</summary>
    public static float ToRotationY(this StageData.Direction direction) => direction switch
    {
        StageData.Direction.Up => -90,
        StageData.Direction.Down => 90,
        StageData.Direction.Left => 180,
        _ => 0,
    };

    public static string RandomAZ(int length) => Rng.Source.GetString(Letters, length);
}
