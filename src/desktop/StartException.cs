namespace Loomzy.Desktop;

/// <summary>The game cannot start here. The message is one line for the player.</summary>
internal sealed class StartException(string message) : Exception(message);
