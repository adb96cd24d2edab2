/*
 * Adds offer calls to IClient. Each builds a request from the converted session and sends it
 * through SendAsync, which also gets the session, retry policy and cancellation token. The
 * single-version fetch wraps its number in an array and uses the array overload, so both share one
 * path.
 */
using KorvaneExtensions;
using Orbeline.Services;
using Orbeline.Services.Offers;
using Orbeline.Services.Requests.Http;

namespace Korvane;

public static class KorvaneOffersExtensions
{
    /// <summary>Fetches the offers of one format version.</summary>
    public static Task<IFetchOffersResult> FetchOffersAsync(
        this IClient client, ISession session, int version = 1, string? abGroup = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default) =>
        client.FetchOffersAsync(session, [version], abGroup, retryConfiguration, canceller);

    public static async Task<IFetchOffersResult> FetchOffersAsync(
        this IClient client, ISession session, int[] versions, string? abGroup = null,
        RetryConfiguration? retryConfiguration = null, CancellationToken canceller = default)
    {
        // The device id and Idfa come from the shared services instance, not from the client or
        // session, and are read afresh on each fetch.
        var services = OrbelineServices.Instance;
        var request = new GenerateOffersRequest(session.ToOrbSession(), versions, services.DeviceId, services.Idfa, abGroup);
        var response = await client.SendAsync(request, session, retryConfiguration, canceller);
        return new FetchOffersResult(response.Offers, response.Hash);
    }

    /// <summary>
    /// The answer is dropped, so completing without an exception is the only sign of success.
    /// </summary>
    public static async Task ResetDevOffersAsync(
        this IClient client, ISession session, RetryConfiguration? retryConfiguration = null,
        CancellationToken canceller = default) =>
        await client.SendAsync(new ResetDevOffersRequest(session.ToOrbSession()), session, retryConfiguration, canceller);
}
