namespace Orbeline.Services.Requests.Http;

public interface ISessionRefreshProvider
{
    /// <summary>Gets new tokens from the server and writes them into the session.</summary>
    Task Refresh(Session session);
}
