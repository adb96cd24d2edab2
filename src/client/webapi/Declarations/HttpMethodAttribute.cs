namespace Orbeline.Services.Attributes;

/// <summary>Declares the verb of a request. That of a base class does not count.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class HttpMethodAttribute(string method) : Attribute
{
    public string Method { get; } = method;
}
