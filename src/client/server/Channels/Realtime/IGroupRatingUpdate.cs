namespace KorvaneExtensions.WebSockets;

public interface IGroupRatingUpdate
{
    long Delta { get; }
    long Rating { get; }
}
