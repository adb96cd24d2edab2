/*
 * Loads each live-event drawing once into a shared field; Bundle also serves as the fallback where
 * an offer has no picture.
 */
namespace Loomzy.Economy;

/// <summary>The drawings of the live events.</summary>
public static class EventArt
{
    public static readonly Sprite Ticket = Sprite.Load("events/pass-ticket");
    public static readonly Sprite Duck = Sprite.Load("events/duck");
    public static readonly Sprite RaceTrack = Sprite.Load("events/race-track");
    public static readonly Sprite Bundle = Sprite.Load("events/bundle");
}
