/*
 * Carries a GetNotificationsResult, adding nothing to the base response.
 */
using Orbeline.Services.Model;

namespace Orbeline.Services.Responses.Http;

public sealed class GetNotificationsResponse : HttpResponseBase<GetNotificationsResult>;
