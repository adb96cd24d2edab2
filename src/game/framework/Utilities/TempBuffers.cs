namespace Loomzy.Framework;

/// <summary>Shared scratch lists. Clear one before use, and never hold it across a call that might use it too.</summary>
public static class TempBuffers
{
    public static List<byte> Bytes { get; } = [];

    public static List<Vector2Int> Vector2Ints { get; } = [];

    public static List<Coil> Coils { get; } = [];
}
