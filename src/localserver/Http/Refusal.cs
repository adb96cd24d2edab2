/*
 * Carries the status, code and message of an error answer from any depth of a handler up to
 * Router, which catches it and writes the answer.
 */
using Microsoft.AspNetCore.Http;

namespace Loomzy.LocalServer;

/// <summary>Ends a request with an error answer, and rolls back what it changed.</summary>
internal sealed class Refusal(int status, Refusal.Reason code, string message) : Exception(message)
{
    /// <summary>The "code" of an error answer.</summary>
    public enum Reason
    {
        /// <summary>
        /// Wire.Json has no converter for enum names, so clients receive these numbers: NotFound is
        /// sent as 5. Changing one changes the protocol.
        /// </summary>
        Invalid = 3,
        NotFound = 5,
        Conflict = 6,
        Forbidden = 7,
        Internal = 13,
        Unauthenticated = 16,
    }

    public int Status { get; } = status;

    public Reason Code { get; } = code;

    public static Refusal Invalid(string message) => new(StatusCodes.Status400BadRequest, Reason.Invalid, message);

    public static Refusal NotFound(string message) => new(StatusCodes.Status404NotFound, Reason.NotFound, message);

    public static Refusal Conflict(string message) => new(StatusCodes.Status409Conflict, Reason.Conflict, message);

    public static Refusal Forbidden(string message) => new(StatusCodes.Status403Forbidden, Reason.Forbidden, message);

    public static Refusal Unauthenticated(string message) =>
        new(StatusCodes.Status401Unauthorized, Reason.Unauthenticated, message);

    /// <summary>
    /// Takes no message: the cause goes to the fault callback, and the client gets only this fixed
    /// text.
    /// </summary>
    public static Refusal Internal() => new(StatusCodes.Status500InternalServerError, Reason.Internal, "The server failed.");
}
