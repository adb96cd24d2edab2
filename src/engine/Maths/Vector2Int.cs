/*
 * Gives grid cells and steps whole-number arithmetic, with Y growing upwards, and the record
 * struct's equality by value, so equal coordinates match as dictionary keys.
 */
namespace Loomzy.Engine;

/// <summary>A place on a grid, or a step across one.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;

    public static Vector2Int Up => new(0, 1);

    public static Vector2Int Down => new(0, -1);

    public static Vector2Int Left => new(-1, 0);

    public static Vector2Int Right => new(1, 0);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator -(Vector2Int step) => new(-step.X, -step.Y);

    /// <summary>
    /// Right * 3 is (3, 0); a negative count walks the opposite way.
    /// </summary>
    public static Vector2Int operator *(Vector2Int step, int times) => new(step.X * times, step.Y * times);

    /// <summary>
    /// Replaces the longer text a record struct prints by default.
    /// </summary>
    public override string ToString() => $"({X}, {Y})";
}
