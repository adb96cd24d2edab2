/*
 * Holds a stored object as read from JSON. Value, Version and both times stay as the strings
 * received, so callers must parse them themselves.
 */
using Newtonsoft.Json;

namespace Korvane;

public sealed class ApiStorageObject : IApiStorageObject
{
    [JsonProperty("collection")]
    public string? Collection { get; set; }

    [JsonProperty("create_time")]
    public string? CreateTime { get; set; }

    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("permission_read")]
    public int PermissionRead { get; set; }

    [JsonProperty("permission_write")]
    public int PermissionWrite { get; set; }

    [JsonProperty("update_time")]
    public string? UpdateTime { get; set; }

    [JsonProperty("user_id")]
    public string? UserId { get; set; }

    [JsonProperty("value")]
    public string? Value { get; set; }

    [JsonProperty("version")]
    public string? Version { get; set; }

    /// <summary>
    /// Leaves out the times and permissions but writes Value in full, so the text can be long. Null
    /// fields show as nothing after their label.
    /// </summary>
    public override string ToString() =>
        $"Collection: {Collection}, Key: {Key}, UserId: {UserId}, Value: {Value}, Version: {Version}";
}
