using Orbeline.Services.Attributes;

namespace Orbeline.Services.Requests.Http;

/// <summary>Resets the player's mailbox, for development.</summary>
[HttpGet]
public sealed class DevResetLettersRequest(Session session) : HttpSessionRequest(session)
{
    public override string RelativePath => "/v1/mails/reset";
}
