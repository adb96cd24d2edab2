namespace Loomzy.Engine;

/// <summary>The world is drawn layer by layer, in this order. A camera may be given any set of them.</summary>
[Flags]
public enum DrawLayer
{
    Background = 1 << 0,
    Floor = 1 << 1,
    Walls = 1 << 2,
    Pictures = 1 << 3,
    Furniture = 1 << 4,
    Pieces = 1 << 5,
    Threads = 1 << 6,
    Effects = 1 << 7,
    Labels = 1 << 8,
    All = Background | Floor | Walls | Pictures | Furniture | Pieces | Threads | Effects | Labels,
}
