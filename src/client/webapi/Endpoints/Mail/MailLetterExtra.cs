/*
 * Carries a letter's extra ids and name; mail_id lands in MailTemplateId, while id lands in
 * MailId.
 */
using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class MailLetterExtra
{
    [JsonProperty("mail_id")]
    public string? MailTemplateId { get; set; }

    [JsonProperty("uid")]
    public string? UserId { get; set; }

    [JsonProperty("name")]
    public string? Name { get; set; }

    [JsonProperty("id")]
    public string? MailId { get; set; }
}
