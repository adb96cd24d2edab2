namespace Loomzy.LocalServer;

/// <summary>The mailbox. This server sends no letters, so it is always empty and marking letters changes nothing.</summary>
internal static class MailRoutes
{
    public static void Map(Router router)
    {
        router.Map(HttpMethod.Get, $"{Router.AppRoutes}/mails/list", _ => Array.Empty<object>());
        router.Map(HttpMethod.Get, $"{Router.AppRoutes}/mails/reset", _ => Wire.Done);
        router.Map(HttpMethod.Put, $"{Router.AppRoutes}/mails/read", Mark);
        router.Map(HttpMethod.Put, $"{Router.AppRoutes}/mails/claimed", Mark);
    }

    private static object Mark(Call call)
    {
        Check.Items(call.Body<Letters>().Ids, "ids");
        return Wire.Done;
    }

    private sealed record Letters(List<string?>? Ids);
}
