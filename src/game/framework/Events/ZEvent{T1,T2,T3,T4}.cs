/*
 * Carries four values to its subscribers in subscription order, whichever of the two handler
 * shapes they have. The operators change the event in place and return that same instance, so +=
 * on a field reassigns the object it already held.
 */
namespace Loomzy.Framework;

/// <summary>Takes handlers of its arguments, and plain ones that ignore them.</summary>
public sealed class ZEvent<T1, T2, T3, T4> : ZEventBase
{
    public static ZEvent<T1, T2, T3, T4> operator +(ZEvent<T1, T2, T3, T4> appEvent, Action<T1, T2, T3, T4> handler) =>
        With(appEvent, handler);

    public static ZEvent<T1, T2, T3, T4> operator -(ZEvent<T1, T2, T3, T4> appEvent, Action<T1, T2, T3, T4> handler) =>
        Without(appEvent, handler);

    public static ZEvent<T1, T2, T3, T4> operator +(ZEvent<T1, T2, T3, T4> appEvent, Action handler) => With(appEvent, handler);

    public static ZEvent<T1, T2, T3, T4> operator -(ZEvent<T1, T2, T3, T4> appEvent, Action handler) =>
        Without(appEvent, handler);

    /// <summary>
    /// The values travel as one tuple because Raise takes a single argument; the static lambda
    /// unpacks it and captures nothing.
    /// </summary>
    public void Invoke(T1 first, T2 second, T3 third, T4 fourth) =>
        Raise<Action<T1, T2, T3, T4>, (T1, T2, T3, T4)>(
            (first, second, third, fourth),
            static (handler, values) => handler(values.Item1, values.Item2, values.Item3, values.Item4));
}
