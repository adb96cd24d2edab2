using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zelvo.Json;

/// <summary>
/// Makes a text laid over a record replace the contents of its lists, where the library would append to them. A list the text
/// gives as null leaves the list in place: no reader of a record expects one of its lists to be missing.
/// </summary>
/// <param name="listKept">Told the path of each list the text gave as null.</param>
public sealed class OverwriteListConverter(Action<string>? listKept = null) : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsGenericType && objectType.IsAssignableTo(typeof(IList));

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
        {
            if (existingValue is not null)
                listKept?.Invoke(reader.Path);
            return existingValue;
        }
        var elementType = objectType.GetGenericArguments()[0];
        var elements = JArray.Load(reader).Select(token => token.ToObject(elementType, serializer)).ToList();
        var list = (IList)(existingValue ?? Activator.CreateInstance(objectType)!);
        list.Clear();
        foreach (var element in elements)
            list.Add(element);
        return list;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is not ICollection collection)
            throw new JsonWriterException("Expected a list but got a non-collection value.");
        writer.WriteStartArray();
        foreach (var element in collection)
            serializer.Serialize(writer, element);
        writer.WriteEndArray();
    }
}
