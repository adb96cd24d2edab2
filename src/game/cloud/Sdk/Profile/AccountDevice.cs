/*
 * Carries one account device; a default value has both fields null.
 */
namespace CloudSDK.Profile;

public struct AccountDevice(string? id, Dictionary<string, string>? vars)
{
    public string? Id = id;
    public Dictionary<string, string>? Vars = vars;
}
