using System.Globalization;
using Newtonsoft.Json;

namespace Orbeline.Services.Common.Converters;

/// <summary>Takes a 32-bit float only from a JSON number. The serializer's own rule would also parse a string.</summary>
internal sealed class StrictFloatConverter : ValueReader
{
    protected override bool CanReadAs(Type type) => type == typeof(float);

    protected override object? TryRead(JsonReader reader, Type type) => reader.TokenType is JsonToken.Integer or JsonToken.Float
        ? Convert.ToSingle(reader.Value, CultureInfo.InvariantCulture)
        : null;
}
