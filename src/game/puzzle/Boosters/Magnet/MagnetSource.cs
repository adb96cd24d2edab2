namespace Loomzy.Puzzle;

/// <summary>Knows where one coil is, and how the magnet takes it from there.</summary>
public abstract class MagnetSource(byte id)
{
    public byte Id { get; } = id;

    protected static GameController gc => GameController.Instance;

    /// <summary>Takes the coil out of its place and returns where it was in the world.</summary>
    public abstract Vector3 Fetch();
}
