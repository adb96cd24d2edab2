namespace Orbeline.Services.Attributes;

/// <summary>Declares that a property of a request travels in its HTTP message.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class RequestMemberAttribute(int line) : Attribute
{
    /// <summary>Whether the value is a credential, which the log shows masked.</summary>
    public bool IsSecret { get; set; }

    /// <summary>The source line, which gives the order on the wire: reflection promises none.</summary>
    internal int Line { get; } = line;
}
