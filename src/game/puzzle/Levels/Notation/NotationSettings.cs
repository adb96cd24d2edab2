namespace Loomzy.Puzzle;

/// <summary>The <c>name: value</c> lines of one section. A name that is unknown or repeated is a fault.</summary>
internal sealed class NotationSettings
{
    private readonly Dictionary<string, NotationLine> _lines = [];

    public NotationSettings(IEnumerable<NotationLine> lines, params string[] known)
    {
        foreach (var line in lines)
        {
            if (line.Setting is not { } name)
                continue;
            if (!known.Contains(name))
                throw line.Fault($"\"{name}\" is not one of the settings {string.Join(", ", known)}");
            if (!_lines.TryAdd(name, line))
                throw line.Fault($"\"{name}\" is set twice");
        }
    }

    public NotationLine? this[string name] => _lines.GetValueOrDefault(name);

    /// <summary>For a setting of two values; leaving it out chooses the usual one.</summary>
    public bool IsSetTo(string name, string value, string usual)
    {
        if (this[name] is not { } line || line.Value == usual)
            return false;

        return line.Value == value ? true : throw line.Fault($"\"{name}\" is either {usual} or {value}");
    }
}
