/*
 * Selects which scheduler pass and test resume a waiting routine.
 */
namespace Engine.Routines;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    Until,
}
