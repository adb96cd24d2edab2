namespace Zelvo.Configs;

/// <summary>Marks a config that is made of code alone, and so has no file.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BuiltInConfigAttribute : Attribute;
