/*
 * Turns a sign-in type into its route segment: GameCenter becomes gamecenter.
 */
namespace Orbeline.Services.Requests.Http;

internal static class AuthInfoExtensions
{
    public static string RouteName(this IAuthInfo authInfo) => authInfo.AuthenticationType.ToString().ToLowerInvariant();
}
