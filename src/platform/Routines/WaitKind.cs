/*
 * Selects how a Coroutine tests a wait; Frame must stay zero because Wait.Frame is the default
 * struct.
 */
namespace Purlwick.Platform.Routines;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
    Tween,
}
