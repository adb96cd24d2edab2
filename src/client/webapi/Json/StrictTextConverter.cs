using Newtonsoft.Json;

namespace Orbeline.Services.Common.Converters;

/// <summary>Takes text only from a JSON string. The serializer's own rule would turn a number or a flag into text.</summary>
internal sealed class StrictTextConverter : ValueReader
{
    protected override bool CanReadAs(Type type) => type == typeof(string);

    protected override object? TryRead(JsonReader reader, Type type) => reader.TokenType == JsonToken.String ? reader.Value : null;
}
