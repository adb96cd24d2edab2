namespace Loomzy.Desktop;

/// <param name="Size">The window's size; none fits it to the monitor.</param>
internal sealed record Options(string DataFolder, (int Width, int Height)? Size, bool IsDebug);
