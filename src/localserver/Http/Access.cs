namespace Loomzy.LocalServer;

/// <summary>What a request must show to reach a route.</summary>
internal enum Access
{
    /// <summary>The server key, as the user name of basic authorisation.</summary>
    ServerKey,

    /// <summary>A session token, and the server key in its own header.</summary>
    SessionAndKey,

    /// <summary>A session token alone, for the routes that clients call without the key.</summary>
    Session,
}
