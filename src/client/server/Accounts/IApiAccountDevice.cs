namespace Korvane;

public interface IApiAccountDevice
{
    string? Id { get; }
    Dictionary<string, string> Vars { get; }
}
