namespace KorvaneExtensions.WebSockets;

public interface IGroupExperienceUpdate
{
    long Level { get; }
    long Experience { get; }
}
