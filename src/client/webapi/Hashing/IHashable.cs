namespace Orbeline.Services;

public interface IHashable
{
    /// <summary>The content hash, or null until it has been calculated.</summary>
    string? Hash { get; }
}
