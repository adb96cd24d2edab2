/*
 * Pairs an entry's events with the vibration they play.
 */
namespace Zelvo.Events;

public sealed class VibrationListenData : EventListenData
{
    public required HapticData HapticData { get; init; }
}
