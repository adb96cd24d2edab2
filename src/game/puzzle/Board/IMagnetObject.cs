namespace Loomzy.Puzzle;

/// <summary>A piece from which the magnet can pull a coil.</summary>
public interface IMagnetObject
{
    /// <summary>One entry for each coil on offer.</summary>
    byte[] MagnetCoilIds { get; }

    MagnetSource GetMagnetSource(byte coilId);
}
