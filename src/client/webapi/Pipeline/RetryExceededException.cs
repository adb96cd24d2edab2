namespace Orbeline.Services.Exceptions;

/// <summary>The last allowed attempt of a request failed.</summary>
public sealed class RetryExceededException(string message, IReadOnlyList<Exception> errors) : OrbException(message)
{
    /// <summary>The failure of each attempt, in order.</summary>
    public IReadOnlyList<Exception> Errors { get; } = errors;

    public override string ToString() =>
        $"Exceeded max retry attempts. Errors: {string.Join(", ", Errors.Select(error => error.Message))}";
}
