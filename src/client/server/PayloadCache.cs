using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services;

/// <summary>Reads a free-form payload as the caller's type, once.</summary>
/// <remarks>The first result is kept whatever is asked for later, so asking for an unrelated type is a cast error.</remarks>
internal sealed class PayloadCache
{
    private object? _value;

    public T? Read<T>(JToken? token, JsonSerializerSettings? settings) =>
        token is null && _value is null ? default : Keep(() => token!.ToObject<T>(JsonSerializer.Create(settings)));

    public T? Parse<T>(string? json, JsonSerializerSettings? settings) =>
        Keep(() => JsonConvert.DeserializeObject<T>(Require.Value(json), settings));

    private T? Keep<T>(Func<T?> read) => (_value ??= read()) is { } value ? (T)value : default;
}
