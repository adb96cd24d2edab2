/*
 * Gives read-only access to a notification, whose text fields may be null.
 */
namespace Korvane;

public interface IApiNotification
{
    int Code { get; }
    string? Content { get; }
    string? CreateTime { get; }
    string? Id { get; }
    bool Persistent { get; }
    string? SenderId { get; }
    string? Subject { get; }
}
