using Newtonsoft.Json;

namespace Orbeline.Services.Common.Converters;

/// <summary>Reads an optional date, and gives null for whatever is not one.</summary>
public sealed class IgnoreErrorIsoDateTimeConverter : IsoDateConverter
{
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var value = reader.Value;

        // An object or array is passed over whole, or its members would be read as those of the record around it.
        reader.Skip();
        return value is string text ? Parse(text) : value as DateTime?;
    }
}
