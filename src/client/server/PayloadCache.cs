using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services;

/// <summary>Reads a free-form payload as the caller's type, once.</summary>
/// <remarks>
/// The first result is kept whatever is asked for later, so asking for an unrelated type is a cast error. An absent payload
/// or a JSON null is none, for a value type as for any other, and keeps nothing, so the next call reads again.
/// </remarks>
internal sealed class PayloadCache
{
    private object? _value;

    public T? Read<T>(JToken? token, JsonSerializerSettings? settings) =>
        token is null && _value is null
            ? default
            : Keep<T>(() => token!.ToObject(ReadAs<T>(), JsonSerializer.Create(settings)));

    public T? Parse<T>(string? json, JsonSerializerSettings? settings) =>
        Keep<T>(() => JsonConvert.DeserializeObject(Require.Value(json), ReadAs<T>(), settings));

    private T? Keep<T>(Func<object?> read) => (_value ??= read()) is { } value ? (T)value : default;

    /// <summary>The type to read a <typeparamref name="T"/> as, so that a JSON null reads as none even for a value type.</summary>
    private static Type ReadAs<T>() =>
        typeof(T).IsValueType && Nullable.GetUnderlyingType(typeof(T)) is null
            ? typeof(Nullable<>).MakeGenericType(typeof(T))
            : typeof(T);
}
