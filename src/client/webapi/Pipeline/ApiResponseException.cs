namespace Orbeline.Services.Exceptions;

/// <summary>The server answered with a status outside 200 to 299.</summary>
public sealed class ApiResponseException(int statusCode, string? reason, string? contents)
    : OrbException($"Code {statusCode}: {reason}{Environment.NewLine}Content: {contents}")
{
    public int StatusCode { get; } = statusCode;
    public string? Reason { get; } = reason;
    public string? Contents { get; } = contents;
}
