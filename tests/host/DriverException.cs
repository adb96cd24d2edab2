namespace Loomzy.TestHost;

/// <summary>A script could not do what it asked, or the app logged an error while it ran.</summary>
public sealed class DriverException(string message) : Exception(message);
