/*
 * Pairs a device id with variables; copies share the dictionary.
 */
namespace Loomzy.Cloud;

public struct CloudAccountDevice(string? id, Dictionary<string, string>? vars)
{
    public string? Id = id;
    public Dictionary<string, string>? Vars = vars;
}
