using Newtonsoft.Json;

namespace Orbeline.Services.Model;

public sealed class ChannelMessage
{
    [JsonProperty("channel_id")]
    public string? ChannelId { get; set; }

    [JsonProperty("code")]
    public int Code { get; set; }

    [JsonProperty("content")]
    public string? Content { get; set; }

    [JsonProperty("create_time")]
    public string? CreateTime { get; set; }

    [JsonProperty("group_id")]
    public string? GroupId { get; set; }

    [JsonProperty("message_id")]
    public string? MessageId { get; set; }

    [JsonProperty("persistent")]
    public bool Persistent { get; set; }

    [JsonProperty("room_name")]
    public string? RoomName { get; set; }

    [JsonProperty("sender_id")]
    public string? SenderId { get; set; }

    [JsonProperty("update_time")]
    public string? UpdateTime { get; set; }

    [JsonProperty("user_id_one")]
    public string? UserIdOne { get; set; }

    [JsonProperty("user_id_two")]
    public string? UserIdTwo { get; set; }

    [JsonProperty("username")]
    public string? Username { get; set; }
}
