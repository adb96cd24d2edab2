/*
 * Selects how Routine ends a wait; Frame must stay zero because Wait.Frame is default.
 */
namespace Loomzy.Engine;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
    While,
    Routine,
    Nested,
}
