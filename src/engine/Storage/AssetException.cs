namespace Loomzy.Engine;

/// <summary>A shipped file is missing or malformed. The message is one line that names it.</summary>
public sealed class AssetException(string path, string problem, Exception? cause = null)
    : Exception($"assets/{path}: {problem}", cause);
