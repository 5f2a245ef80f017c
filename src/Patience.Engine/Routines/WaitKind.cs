namespace Patience.Engine.Routines;

/// <summary>The things a routine can wait for.</summary>
internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    Steps,
    Routine,
    Task,
}
