using System.Runtime.CompilerServices;

namespace Orbeline.Services.Attributes;

/// <summary>Sends the property as a header.</summary>
public sealed class HeaderAttribute(string headerName, [CallerLineNumber] int line = 0) : RequestMemberAttribute(line)
{
    public string HeaderName { get; } = headerName;
}
