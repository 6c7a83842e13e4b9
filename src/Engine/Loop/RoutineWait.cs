namespace Cafe.Engine.Loop;

/// <summary>What a suspended routine waits for.</summary>
internal enum RoutineWait
{
    NextFrame,
    ScaledTime,
    UnscaledTime,
    EndOfFrame,
    Routine,
    Task,
    Custom,
}
