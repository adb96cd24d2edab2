/*
 * Shorthands for picking from, averaging, shuffling and summing arrays and lists.
 */
namespace Loomzy.Framework;

public static class ArrayExtensions
{
    /// <inheritdoc cref="ExtensionMethods.Average(IReadOnlyList{Vector3})"/>
    public static Vector3 Centroid(this Vector3[] points) => points.Average();

    public static T Random<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    /// <inheritdoc cref="ListExtensions.Shuffle"/>
    public static void Shuffle<T>(this T[] array) => ListExtensions.Shuffle(array);

    /// <summary>
    /// Called by its class name because numbers.Sum() would bind to this method and recurse without
    /// end.
    /// </summary>
    public static int Sum(this List<int> numbers) => Enumerable.Sum(numbers);
}
