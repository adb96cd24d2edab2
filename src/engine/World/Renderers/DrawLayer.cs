namespace Loomzy.Engine;

/// <summary>The world is drawn layer by layer, in this order. A camera may be given any set of them.</summary>
[Flags]
public enum DrawLayer
{
    Background = 1 << 0,
    Floor = 1 << 1,
    Walls = 1 << 2,
    Furniture = 1 << 3,
    Pieces = 1 << 4,
    Threads = 1 << 5,
    Effects = 1 << 6,
    Labels = 1 << 7,
    All = Background | Floor | Walls | Furniture | Pieces | Threads | Effects | Labels,
}
