/*
 * Exposes the answer as Letters and hashes it on request.
 */
using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class GetMailResponse : HttpResponseBase<List<MailLetter>>, ICalcHashable, IHashable
{
    public List<MailLetter>? Letters => Result;

    public string? Hash { get; private set; }

    /// <summary>
    /// The callback stores a letter's own hash on it.
    /// </summary>
    public void CalculateHash() => Hash = ContentHash.OfList(Result, (letter, hash) => letter.Hash = hash);
}
