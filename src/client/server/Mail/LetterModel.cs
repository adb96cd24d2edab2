/*
 * Presents a MailLetter as an ILetter, reading most values straight from the wrapped letter. The
 * attachment and metadata can also be read as a caller's type, and each has its own PayloadCache
 * that keeps the first result.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orbeline.Services.Common;
using Orbeline.Services.Model;

namespace Orbeline.Services.Mail;

public sealed class LetterModel(MailLetter letter) : ILetter, IHashable
{
    /// <summary>
    /// One cache per payload, because a cache holds a single value: sharing it would answer a
    /// metadata read with the attachment.
    /// </summary>
    private readonly PayloadCache _attachment = new();
    private readonly PayloadCache _metadata = new();

    public string? Id => letter.Id;
    public string? Title => letter.Title;
    public string? Description => letter.Description;
    public long Code => letter.Code;
    public JToken? Attachment => letter.Attachment;
    public DateTime ExpiredAt => letter.ExpiredAt;
    public DateTime CreatedAt => letter.CreatedAt;
    public bool Claimed => letter.Claimed;
    public bool Read => letter.Read;
    /// <summary>
    /// Written from Extra on the first read and then kept, so set Extra before reading this.
    /// Without Extra it is an empty string.
    /// </summary>
    public string TrackingPayload => field ??= Extra?.ToString(Formatting.None) ?? "";
    public JToken? Metadata => letter.Metadata;
    public string? Hash => letter.Hash;
    /// <summary>
    /// Converted once, at construction; later changes stay in this model and do not reach the
    /// letter.
    /// </summary>
    public JToken? Extra { get; set; } = letter.Extra is null ? null : WireJson.ToObjectTree(letter.Extra);

    public T? GetDeserializedAttachment<T>(JsonSerializerSettings? settings = null) => _attachment.Read<T>(Attachment, settings);

    public T? GetDeserializedMetadata<T>(JsonSerializerSettings? settings = null) => _metadata.Read<T>(Metadata, settings);
}
