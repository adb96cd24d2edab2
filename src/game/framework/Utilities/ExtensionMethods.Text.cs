using System.Globalization;

namespace Loomzy.Framework;

partial class ExtensionMethods
{
    /// <summary>Fills {0}, {1} and so on. A missing text, as for an unknown id, gives the empty one.</summary>
    public static string Format(this string? format, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format ?? "", args);

    /// <summary>Wraps the text in a colour tag. The alpha is ignored.</summary>
    public static string Color(this string text, Color color) =>
        $"<color=#{ToChannel(color.R):X2}{ToChannel(color.G):X2}{ToChannel(color.B):X2}>{text}</color>";

    private static int ToChannel(float value) => (int)(value * byte.MaxValue);
}
