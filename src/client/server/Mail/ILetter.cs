using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orbeline.Services.Mail;

/// <summary>A letter of the mailbox. <see cref="TrackingPayload"/> is its extra data as JSON text, or empty.</summary>
public interface ILetter
{
    string? Id { get; }
    string? Title { get; }
    string? Description { get; }
    long Code { get; }
    JToken? Attachment { get; }
    DateTime ExpiredAt { get; }
    DateTime CreatedAt { get; }
    bool Claimed { get; }
    bool Read { get; }
    string TrackingPayload { get; }
    JToken? Metadata { get; }

    /// <summary>Reads <see cref="Attachment"/> as a <typeparamref name="T"/> on the first call, and keeps the result.</summary>
    T? GetDeserializedAttachment<T>(JsonSerializerSettings? settings = null);

    /// <summary>Reads <see cref="Metadata"/> as a <typeparamref name="T"/> on the first call, and keeps the result.</summary>
    T? GetDeserializedMetadata<T>(JsonSerializerSettings? settings = null);
}
