using System.Globalization;
using Newtonsoft.Json;

namespace Orbeline.Services.Common.Converters;

/// <summary>Takes a whole number or a string of decimal digits. The serializer's own rule would round 1.5.</summary>
internal sealed class StrictIntegerConverter : ValueReader
{
    protected override bool CanReadAs(Type type) => type == typeof(int) || type == typeof(long);

    protected override object? TryRead(JsonReader reader, Type type)
    {
        var digits = reader.TokenType is JsonToken.Integer or JsonToken.String
            ? Convert.ToString(reader.Value, CultureInfo.InvariantCulture)
            : null;
        if (digits is ['+', ..]
            || !long.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return null;
        }

        if (type == typeof(long))
        {
            return number;
        }

        return number is >= int.MinValue and <= int.MaxValue ? (int)number : null;
    }
}
