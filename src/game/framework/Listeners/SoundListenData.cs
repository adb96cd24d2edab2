/*
 * Pairs an entry's events with the sound they play.
 */
namespace Zelvo.Events;

public sealed class SoundListenData : EventListenData
{
    public required AudioServiceData SoundData { get; init; }
}
