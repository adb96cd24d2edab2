namespace Zelvo.Configs;

/// <summary>
/// Read-only tuning that ships with the game, in assets/config under the name of its class. Members that hold code, such as
/// templates, are get-only and stay out of the file.
/// </summary>
public abstract class Config
{
    /// <summary>
    /// Runs once the file is read: the place to throw an <see cref="AssetException"/> for values that make no sense.
    /// </summary>
    protected internal virtual void Check()
    {
    }
}
