/*
 * Gives read-only access to fetched notifications and their nullable cursor.
 */
namespace Korvane;

public interface IApiNotificationList
{
    string? CacheableCursor { get; }
    IEnumerable<IApiNotification> Notifications { get; }
}
