using Newtonsoft.Json;

namespace Orbeline.Services.Common.Converters;

/// <summary>Takes a flag only from true or false. The serializer's own rule would read 1 or "yes" as a flag.</summary>
internal sealed class StrictFlagConverter : ValueReader
{
    protected override bool CanReadAs(Type type) => type == typeof(bool);

    protected override object? TryRead(JsonReader reader, Type type) => reader.TokenType == JsonToken.Boolean ? reader.Value : null;
}
