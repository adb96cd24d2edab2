using System.Diagnostics.CodeAnalysis;
using Korvane;
using Orbeline.Services.Model;

namespace KorvaneExtensions;

public static partial class OrbConvert
{
    [return: NotNullIfNotNull(nameof(source))]
    public static ApiNotification? ToKorvaneNotification(this Notification? source) => source is null ? null : new()
    {
        Code = source.Code,
        Content = source.Content,
        CreateTime = source.CreateTime,
        Id = source.Id,
        Persistent = source.Persistent,
        SenderId = source.SenderId,
        Subject = source.Subject,
    };

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiNotificationList? ToKorvaneNotificationList(this GetNotificationsResult? source) =>
        source is null ? null : new()
        {
            CacheableCursor = source.CacheableCursor,
            Notifications = ConvertAll(source.Notifications, ToKorvaneNotification),
        };

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiChannelMessage? ToKorvaneChannelMessage(this ChannelMessage? source) => source is null ? null : new()
    {
        ChannelId = source.ChannelId,
        Code = source.Code,
        Content = source.Content,
        CreateTime = source.CreateTime,
        GroupId = source.GroupId,
        MessageId = source.MessageId,
        Persistent = source.Persistent,
        RoomName = source.RoomName,
        SenderId = source.SenderId,
        UpdateTime = source.UpdateTime,
        UserIdOne = source.UserIdOne,
        UserIdTwo = source.UserIdTwo,
        Username = source.Username,
    };

    [return: NotNullIfNotNull(nameof(source))]
    public static ApiChannelMessageList? ToKorvaneChannelMessageList(this GetChannelMessagesResult? source) =>
        source is null ? null : new()
        {
            CacheableCursor = source.CacheableCursor,
            Messages = ConvertAll(source.Messages, ToKorvaneChannelMessage),
            NextCursor = source.NextCursor,
        };
}
