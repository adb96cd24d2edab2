/*
 * Maps handlers as endpoints that run in a fixed order: the gate admits the request, the body is
 * read whole, the handler runs, and its result is written as JSON. A Refusal thrown on the way
 * becomes an error answer with its own status. Other failures are told to the callback and
 * answered with 500, unless the client has gone.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Loomzy.LocalServer;

/// <summary>Puts every route behind the gate, and turns its result or its failure into a JSON answer.</summary>
internal sealed class Router(IEndpointRouteBuilder endpoints, Gate gate, Action<Exception>? onFault)
{
    /// <summary>The publisher's routes sit below an app key. This server has one game, so any key will do.</summary>
    public const string AppRoutes = "/api/{app}/v1";

    public void Map(HttpMethod method, string path, Func<Call, object> handle, Access access = Access.SessionAndKey) =>
        endpoints.MapMethods(path, [method.Method], context => ServeAsync(context, access, handle));

    public void RefuseTheRest() =>
        endpoints.MapFallback("{*path}", context => RefuseAsync(context, Refusal.NotFound("No such route.")));

    private static Task RefuseAsync(HttpContext context, Refusal refusal)
    {
        context.Response.StatusCode = refusal.Status;
        return context.Response.WriteAsJsonAsync(new { refusal.Message, refusal.Code }, Wire.Json);
    }

    private async Task ServeAsync(HttpContext context, Access access, Func<Call, object> handle)
    {
        try
        {
            var userId = gate.Admit(context.Request, access);
            using var body = new MemoryStream();
            await context.Request.Body.CopyToAsync(body, context.RequestAborted);
            // The handler finishes before the answer starts, so an exception from it can still set
            // the status.
            await context.Response.WriteAsJsonAsync(handle(new Call(context.Request, body.ToArray(), userId)), Wire.Json);
        }
        catch (Refusal refusal)
        {
            await RefuseAsync(context, refusal);
        }
        catch (BadHttpRequestException error)
        {
            // Raised by the web server, for instance for a body over its size limit; the exception
            // brings its own status, such as 413.
            await RefuseAsync(context, new Refusal(error.StatusCode, Refusal.Reason.Invalid, error.Message));
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            onFault?.Invoke(error);
            await RefuseAsync(context, Refusal.Internal());
        }
    }
}
