namespace Korvane;

/// <summary>A chat message or a notice. <see cref="Code"/> tells which; <see cref="Content"/> is JSON text.</summary>
public interface IApiChannelMessage
{
    string? ChannelId { get; }
    int Code { get; }
    string? Content { get; }
    string? CreateTime { get; }
    string? GroupId { get; }
    string? MessageId { get; }
    bool Persistent { get; }
    string? RoomName { get; }
    string? SenderId { get; }
    string? UpdateTime { get; }
    string? UserIdOne { get; }
    string? UserIdTwo { get; }
    string? Username { get; }
}
