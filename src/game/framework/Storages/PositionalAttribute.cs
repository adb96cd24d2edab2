namespace Zelvo.Storages;

/// <summary>
/// A saved list whose entries are known by their place in it: an entry that is missing is made afresh where it stood, rather
/// than dropped, so that those after it keep their places.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PositionalAttribute : Attribute;
