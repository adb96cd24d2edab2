/*
 * Shuffles lists by swapping from the end down.
 */
namespace Loomzy.Framework;

public static class ListExtensions
{
    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The upper bound is exclusive, so last + 1 lets an item stay where it is.
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
