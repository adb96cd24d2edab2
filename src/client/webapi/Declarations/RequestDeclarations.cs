using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Orbeline.Services.Logging;

namespace Orbeline.Services.Attributes;

/// <summary>What one request class declares through its attributes, read once.</summary>
internal sealed class RequestDeclarations
{
    private static readonly ConcurrentDictionary<Type, RequestDeclarations> Known = new();

    private readonly Member<QueryParameterAttribute>[] _query;
    private readonly Member<HeaderAttribute>[] _headers;
    private readonly Member<BodyParameterAttribute>? _body;

    private RequestDeclarations(Type type)
    {
        Method = type.GetCustomAttribute<HttpMethodAttribute>(inherit: false)?.Method;
        _query = [.. Find<QueryParameterAttribute>(type, BindingFlags.Public | BindingFlags.NonPublic)];
        _headers = [.. Find<HeaderAttribute>(type, BindingFlags.Public)];
        _body = Find<BodyParameterAttribute>(type, BindingFlags.Public | BindingFlags.NonPublic).FirstOrDefault();
    }

    public string? Method { get; }
    public bool HasSecretBody => _body is { Declaration.IsSecret: true };

    public static RequestDeclarations Of(Type type) => Known.GetOrAdd(type, static type => new RequestDeclarations(type));

    public object? Body(object request) => _body?.ValueIn(request);

    /// <summary>The query pairs that have a value, percent-escaped.</summary>
    public IEnumerable<KeyValuePair<string, string>> QueryValues(object request, bool maskSecrets) =>
        from member in _query
        from text in QueryNameValueSelector(member.ValueIn(request))
        where !string.IsNullOrEmpty(text)
        select KeyValuePair.Create(
            member.Declaration.Name ?? member.Property.Name,
            maskSecrets && member.Declaration.IsSecret ? Secret.Mask : Uri.EscapeDataString(text));

    public IEnumerable<KeyValuePair<string, string>> Headers(object request, bool maskSecrets) =>
        from member in _headers
        let text = TextOf(member.ValueIn(request))
        where text is not null
        select KeyValuePair.Create(
            member.Declaration.HeaderName, maskSecrets && member.Declaration.IsSecret ? Secret.Mask : text);

    private static IEnumerable<string?> QueryNameValueSelector(object? value) => value switch
    {
        bool flag => [flag ? "true" : "false"],
        System.Collections.IEnumerable items and not string => items.Cast<object?>().Select(TextOf),
        _ => [TextOf(value)],
    };

    private static string? TextOf(object? value) => value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);

    /// <summary>The class's own members first, then those of its bases.</summary>
    private static IEnumerable<Member<T>> Find<T>(Type? type, BindingFlags visibility)
        where T : RequestMemberAttribute
    {
        if (type is null)
        {
            return [];
        }

        var own = from property in type.GetProperties(visibility | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                  from declaration in property.GetCustomAttributes<T>()
                  orderby declaration.Line
                  select new Member<T>(property, declaration);
        return own.Concat(Find<T>(type.BaseType, visibility));
    }

    private sealed record Member<T>(PropertyInfo Property, T Declaration)
    {
        public object? ValueIn(object request) => Property.GetValue(request, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
