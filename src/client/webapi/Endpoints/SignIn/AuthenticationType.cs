namespace Orbeline.Services.Requests.Http;

/// <summary>A way to sign in. Its name in lower case ends the authenticate, link and unlink routes.</summary>
public enum AuthenticationType
{
    Device = 0,
    Custom = 1,
    Email = 2,
    Apple = 3,
    Google = 4,
    GameCenter = 5,
    Steam = 6,
    Facebook = 7,
    FacebookInstantGame = 8,
}
