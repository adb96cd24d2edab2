namespace Loomzy.Desktop;

/// <param name="Size">The window's size; none fits it to the monitor.</param>
/// <param name="Server">The game server to play against; none starts the local one.</param>
internal sealed record Options(string DataFolder, (int Width, int Height)? Size, bool IsDebug, Uri? Server);
