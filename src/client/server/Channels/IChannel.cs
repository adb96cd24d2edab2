namespace Korvane;

/// <summary>A chat channel that the player has joined.</summary>
public interface IChannel
{
    string Id { get; }
}
