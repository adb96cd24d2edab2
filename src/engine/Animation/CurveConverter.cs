/*
 * Converts curves to and from JSON through their keys. Writing always spells the keys out, even
 * for a standard curve, while reading also accepts a standard curve's name and then returns the
 * shared instance. Keys pass through the constructor or Curve.Straight, which check them.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loomzy.Engine;

/// <summary>
/// A curve in JSON: a list of <c>[time, value]</c> or <c>[time, value, slope]</c>, such a list under "Straight", or the name
/// of a standard curve.
/// </summary>
internal sealed class CurveConverter : JsonConverter<Curve>
{
    public override void WriteJson(JsonWriter writer, Curve? value, JsonSerializer serializer)
    {
        // Only slopes that were given are written; smoothed ones are worked out again on reading.
        var keys = value?.Keys
            .Select(key => key.Slope is { } slope ? [key.Time, key.Value, slope] : new[] { key.Time, key.Value });
        serializer.Serialize(writer, value is { IsStraight: true } ? new { Straight = keys } : keys);
    }

    public override Curve ReadJson(JsonReader reader, Type type, Curve? existing, bool hasExisting, JsonSerializer serializer)
    {
        // Taken before loading moves the reader on, so that an error names where the curve begins.
        var path = reader.Path;
        try
        {
            return JToken.Load(reader) switch
            {
                JArray keys => new Curve(ReadKeys(keys)),
                JObject named when named[nameof(Curve.Straight)] is JArray keys => Curve.Straight(ReadKeys(keys)),
                JValue { Value: nameof(Curve.Linear) } => Curve.Linear,
                JValue { Value: nameof(Curve.EaseIn) } => Curve.EaseIn,
                JValue { Value: nameof(Curve.EaseOut) } => Curve.EaseOut,
                JValue { Value: nameof(Curve.EaseInOut) } => Curve.EaseInOut,
                _ => throw new ArgumentException("Expected a list of keys or the name of a standard curve."),
            };
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException)
        {
            // Curve's own ArgumentException, for an empty list or times that do not rise, also
            // becomes a JSON error with its path.
            throw new JsonSerializationException($"{exception.Message} Path '{path}'.", exception);
        }
    }

    private static Curve.Key[] ReadKeys(JArray keys) => [.. keys.Select(ReadKey)];

    /// <summary>
    /// The count of numbers decides: [0.5, 1] leaves the slope to be smoothed, while [0.5, 1, 0]
    /// fixes it at 0.
    /// </summary>
    private static Curve.Key ReadKey(JToken key) => key.ToObject<float[]>() switch
    {
        [var time, var value] => new Curve.Key(time, value),
        [var time, var value, var slope] => new Curve.Key(time, value, slope),
        _ => throw new ArgumentException("A key is [time, value] or [time, value, slope]."),
    };
}
