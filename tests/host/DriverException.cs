namespace Loomzy.TestHost;

/// <summary>A script could not do what it asked, or the app logged an error while it ran.</summary>
public sealed class DriverException : Exception
{
    public DriverException(string message)
        : base(message)
    {
    }

    /// <summary>The same fault as one that a copy of the game threw, of the copy's own type, which holds it within.</summary>
    internal DriverException(Exception copied)
        : base(copied.Message, copied)
    {
    }
}
