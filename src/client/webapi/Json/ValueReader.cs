using Newtonsoft.Json;

namespace Orbeline.Services.Common.Converters;

/// <summary>
/// Reads a value by a rule of our own. A null is taken where the type can be absent: an optional value type, or a
/// reference type. Writing is left to the serializer.
/// </summary>
public abstract class ValueReader : JsonConverter
{
    public sealed override bool CanWrite => false;

    public sealed override bool CanConvert(Type objectType) => CanReadAs(Nullable.GetUnderlyingType(objectType) ?? objectType);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var optionalType = Nullable.GetUnderlyingType(objectType);
        if ((optionalType is not null || !objectType.IsValueType) && reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        var type = optionalType ?? objectType;
        return TryRead(reader, type)
            ?? throw new JsonSerializationException($"The {reader.TokenType} at '{reader.Path}' is not a valid {type.Name}.");
    }

    public sealed override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    protected abstract bool CanReadAs(Type type);

    /// <returns>The value of the current token, or null when it has the wrong form.</returns>
    protected abstract object? TryRead(JsonReader reader, Type type);
}
