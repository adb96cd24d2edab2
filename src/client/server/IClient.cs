namespace Korvane;

/// <summary>The game-server client as the executor and the extension operations see it.</summary>
public interface IClient
{
    string Host { get; }
    int Port { get; }
    string Scheme { get; }
    string ServerKey { get; }

    Task<IApiUsers?> GetUsersAsync(
        ISession session, IEnumerable<string>? ids, IEnumerable<string>? usernames = null,
        IEnumerable<string>? facebookIds = null, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default);

    Task<ISession> SessionRefreshAsync(
        ISession session, Dictionary<string, string>? vars = null, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default);
}
