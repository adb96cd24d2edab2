namespace Korvane;

/// <summary>A server call failed. The message is the body of the answer, or the text of the transport's error.</summary>
public sealed class ApiResponseException(long statusCode, string? content, int grpcCode) : Exception(content ?? "")
{
    /// <summary>Stands for a status or a gRPC code that the failure does not have.</summary>
    public const int NoCode = -1;

    public ApiResponseException(string? content)
        : this(NoCode, content, NoCode)
    {
    }

    public long StatusCode { get; } = statusCode;
    public int GrpcStatusCode { get; } = grpcCode;

    public override string ToString() =>
        $"ApiResponseException(StatusCode={StatusCode}, Message='{Message}', GrpcStatusCode={GrpcStatusCode})";
}
