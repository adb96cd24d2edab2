namespace Zelvo.Json;

/// <summary>Keeps a member out of JSON written with <see cref="SkipSerializeResolver"/>; other settings still write it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SkipSerializeAttribute : Attribute;
