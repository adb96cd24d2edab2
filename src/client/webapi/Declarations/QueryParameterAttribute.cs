using System.Runtime.CompilerServices;

namespace Orbeline.Services.Attributes;

/// <summary>Sends the property in the query, under the given name or else its own.</summary>
public sealed class QueryParameterAttribute(string? name = null, [CallerLineNumber] int line = 0) : RequestMemberAttribute(line)
{
    public string? Name { get; } = name;
}
