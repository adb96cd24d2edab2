/*
 * Carries one value to its subscribers, with + and - editing the shared handler list in place.
 */
namespace Loomzy.Framework;

/// <summary>Takes handlers of its arguments, and plain ones that ignore them.</summary>
public sealed class ZEvent<T> : ZEventBase
{
    public static ZEvent<T> operator +(ZEvent<T> appEvent, Action<T> handler) => With(appEvent, handler);

    public static ZEvent<T> operator -(ZEvent<T> appEvent, Action<T> handler) => Without(appEvent, handler);

    /// <summary>
    /// Plain handlers share the list with typed ones, so adding an equal delegate twice throws here
    /// too.
    /// </summary>
    public static ZEvent<T> operator +(ZEvent<T> appEvent, Action handler) => With(appEvent, handler);

    public static ZEvent<T> operator -(ZEvent<T> appEvent, Action handler) => Without(appEvent, handler);

    public void Invoke(T argument) => Raise<Action<T>, T>(argument, static (handler, value) => handler(value));
}
