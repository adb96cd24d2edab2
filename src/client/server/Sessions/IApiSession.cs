namespace Korvane;

/// <summary>The result of a sign-in or a refresh, before it becomes a session.</summary>
public interface IApiSession
{
    bool Created { get; }
    string? RefreshToken { get; }
    string? Token { get; }
}
