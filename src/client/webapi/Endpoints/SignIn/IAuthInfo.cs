namespace Orbeline.Services.Requests.Http;

/// <summary>The credentials of one way to sign in, sent as the body of a request.</summary>
public interface IAuthInfo
{
    AuthenticationType AuthenticationType { get; }
}
