namespace Zelvo.Localisation;

/// <summary>Marks a member that holds the id of a text, not the text.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocalisationIdAttribute : Attribute;
