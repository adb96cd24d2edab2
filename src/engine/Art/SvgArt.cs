/*
 * Reads an SVG file once for its text and measurements, then records it as a picture for any set
 * of named colours. The constructor parses the root element for size, pivot, border and default
 * colours, and reports malformed XML or numbers as an AssetException that names the file. Record
 * puts colours into the kept text before the SVG library parses it, so each call parses the whole
 * drawing again.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Loomzy.Engine;

/// <summary>
/// An SVG file, with what this engine adds to the format. <c>$main</c> stands for a named colour, <c>$main-30</c> for it shaded
/// by 30 percent and <c>$main+30</c> for it lightened. On the root element, <c>data-colors="main:#F0434F trim:#FFFFFF"</c>
/// gives the defaults of those names, <c>data-pivot="x y"</c> the pivot in the coordinates of the view box, and
/// <c>data-slice="all"</c> or <c>"left top right bottom"</c> the border.
/// </summary>
internal sealed partial class SvgArt
{
    private const float Percent = 100;

    private readonly string _path;
    private readonly string _text;
    private readonly Dictionary<string, Color> _defaultColors;

    public SvgArt(string path)
    {
        _path = path;
        _text = Assets.ReadText(path);
        try
        {
            var root = XElement.Parse(_text);
            var (origin, extent) = ReadViewBox(root);
            // Width and height win over the view box, but only when both are present and above
            // zero.
            Size = ReadSize(root) ?? extent;
            // The pivot becomes a share of the view box: with "-50 0 100 100", a pivot of "0 100"
            // gives (0.5, 1), the middle of the bottom edge.
            Pivot = Numbers(root, "data-pivot") switch
            {
                [] => new Vector2(0.5f),
                [var x, var y] => (new Vector2(x, y) - origin) / extent,
                _ => throw new FormatException("data-pivot takes two numbers"),
            };
            // Unlike the pivot, these numbers are kept as written, and slicing reads them in the
            // units of Size.
            Border = Numbers(root, "data-slice") switch
            {
                [] => SKRect.Empty,
                [var all] => new SKRect(all, all, all, all),
                [var left, var top, var right, var bottom] => new SKRect(left, top, right, bottom),
                _ => throw new FormatException("data-slice takes one number or four"),
            };
            _defaultColors = Words(root, "data-colors")
                .Select(entry => entry.Split(':'))
                .ToDictionary(entry => entry[0], entry => Color.Parse(entry[^1]));
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new AssetException(path, exception.Message, exception);
        }
    }

    public Vector2 Size { get; }

    public Vector2 Pivot { get; }

    public SKRect Border { get; }

    /// <summary>
    /// A name is letters only and ends at the first other character: "$trim-30" gives the name
    /// "trim" and the mix "-30", while "$trim" leaves the mix group unmatched.
    /// </summary>
    [GeneratedRegex(@"\$(?<name>[A-Za-z]+)(?<mix>[+-]\d+)?")]
    private static partial Regex NamedColor { get; }

    /// <summary>The drawing, from the origin to <see cref="Size"/>.</summary>
    public SKPicture Record(IReadOnlyDictionary<string, Color> colors)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(NamedColor.Replace(_text, match => Resolve(match, colors).ToString())) is not { } drawing)
            throw new AssetException(_path, "the file is not an SVG drawing");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
        // The library's drawing may have other bounds than Size, so each axis is scaled to fit.
        canvas.Scale(Size.X / drawing.CullRect.Width, Size.Y / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return recorder.EndRecording();
    }

    private Color Resolve(Match match, IReadOnlyDictionary<string, Color> colors)
    {
        var name = match.Groups["name"].Value;
        // A given colour comes before the file's default, and a name found in neither is white.
        var color = colors.TryGetValue(name, out var given) ? given : _defaultColors.GetValueOrDefault(name, Color.White);
        // The sign is parsed with the digits: "-30" becomes -0.3, three tenths of the way to the
        // darkest ink, and no mix leaves the colour as it is.
        var mix = match.Groups["mix"] is { Success: true } group ? int.Parse(group.Value, CultureInfo.InvariantCulture) : 0;
        return Shading.Mix(color.WithAlpha(1), mix / Percent);
    }

    /// <summary>
    /// A view box without four numbers, or with a side not above zero, is passed over for width and
    /// height with the origin at zero.
    /// </summary>
    private static (Vector2 Origin, Vector2 Extent) ReadViewBox(XElement root) =>
        Numbers(root, "viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
            ? (new Vector2(x, y), new Vector2(width, height))
            : (Vector2.Zero, ReadSize(root) ?? throw new FormatException("the drawing needs a width and height, or a viewBox"));

    /// <summary>
    /// A value with a unit, such as "24px", fails to parse and so fails the load, even beside a
    /// good view box.
    /// </summary>
    private static Vector2? ReadSize(XElement root) =>
        (Numbers(root, "width"), Numbers(root, "height")) is ([> 0 and var width], [> 0 and var height])
            ? new Vector2(width, height)
            : null;

    /// <summary>
    /// A missing attribute gives an empty array, which callers match as "not set".
    /// </summary>
    private static string[] Words(XElement root, string attribute) =>
        root.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static float[] Numbers(XElement root, string attribute) =>
        [.. Words(root, attribute).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
}
