using KorvaneExtensions;
using Orbeline.Services.Mail;
using Orbeline.Services.Requests.Http;

namespace Korvane;

public static class KorvaneMailExtensions
{
    /// <summary>Fetches the letters of one format version.</summary>
    public static Task<IFetchLettersResult> FetchLettersAsync(
        this IClient client, ISession session, int version = 1, bool? useDefaultLanguage = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        client.FetchLettersAsync(session, [version], useDefaultLanguage, retryConfiguration, canceller);

    public static async Task<IFetchLettersResult> FetchLettersAsync(
        this IClient client, ISession session, int[] versions, bool? useDefaultLanguage = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        var request = new GetMailRequest(session.ToOrbSession(), versions, useDefaultLanguage);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new FetchLettersResult(response.Letters, response.Hash);
    }

    public static Task ReadLetterAsync(
        this IClient client, ISession session, string id, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default) =>
        client.ReadLettersAsync(session, [id], retryConfiguration, canceller);

    public static async Task ReadLettersAsync(
        this IClient client, ISession session, IEnumerable<string> ids, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new ReadLettersRequest(session.ToOrbSession(), ids.ToList());
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public static Task ClaimLetterAsync(
        this IClient client, ISession session, string id, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default) =>
        client.ClaimLettersAsync(session, [id], retryConfiguration, canceller);

    public static async Task ClaimLettersAsync(
        this IClient client, ISession session, IEnumerable<string> ids, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new ClaimLettersRequest(session.ToOrbSession(), ids.ToList());
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public static Task DeleteLetterAsync(
        this IClient client, ISession session, string id, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default) =>
        client.DeleteLettersAsync(session, [id], retryConfiguration, canceller);

    public static async Task DeleteLettersAsync(
        this IClient client, ISession session, IEnumerable<string> ids, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default)
    {
        var request = new DeleteLettersRequest(session.ToOrbSession(), ids.ToList());
        await client.SendAsync(request, session, retryConfiguration, canceller);
    }

    public static async Task ResetDevLettersAsync(
        this IClient client, ISession session, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default) =>
        await client.SendAsync(new DevResetLettersRequest(session.ToOrbSession()), session, retryConfiguration, canceller);
}
