namespace Zelvo.Events;

/// <summary>Names one field of <see cref="GameEvents"/>.</summary>
public sealed record ZEventAsset(string EventName);
