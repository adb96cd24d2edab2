/*
 * Carries two values to its subscribers. Both operators act on the event itself and hand it back,
 * so other holders of the instance see the change too.
 */
namespace Loomzy.Framework;

/// <summary>Takes handlers of its arguments, and plain ones that ignore them.</summary>
public sealed class ZEvent<T1, T2> : ZEventBase
{
    public static ZEvent<T1, T2> operator +(ZEvent<T1, T2> appEvent, Action<T1, T2> handler) => With(appEvent, handler);

    /// <summary>
    /// Removal goes by delegate equality, the same method on the same target; a handler that is not
    /// subscribed is ignored.
    /// </summary>
    public static ZEvent<T1, T2> operator -(ZEvent<T1, T2> appEvent, Action<T1, T2> handler) => Without(appEvent, handler);

    public static ZEvent<T1, T2> operator +(ZEvent<T1, T2> appEvent, Action handler) => With(appEvent, handler);

    public static ZEvent<T1, T2> operator -(ZEvent<T1, T2> appEvent, Action handler) => Without(appEvent, handler);

    public void Invoke(T1 first, T2 second) =>
        Raise<Action<T1, T2>, (T1, T2)>(
            (first, second),
            static (handler, values) => handler(values.Item1, values.Item2));
}
