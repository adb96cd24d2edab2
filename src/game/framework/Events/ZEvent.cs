/*
 * An event without arguments: Invoke passes the base's Raise an empty tuple, which the lambda
 * ignores when it calls each handler.
 */
namespace Loomzy.Framework;

public sealed class ZEvent : ZEventBase
{
    public static ZEvent operator +(ZEvent appEvent, Action handler) => With(appEvent, handler);

    public static ZEvent operator -(ZEvent appEvent, Action handler) => Without(appEvent, handler);

    public void Invoke() => Raise(default(ValueTuple), static (Action handler, ValueTuple _) => handler());
}
