using Cafe.Engine.StateMachines;

namespace Cafe.Modules.Cameras;

/// <summary>A state action that drives the world camera; the state machine's container injects the service.</summary>
public abstract class CameraAction : StateAction
{
    public ICameraService? CameraService { get; set; }

    /// <summary>
    /// Finishes once the camera's move has ended. The move ends inside the frame loop, and the finish runs
    /// right there, whatever context the state was entered from; a finish after the state was left does nothing.
    /// </summary>
    protected void FinishWhenDone(Task move) =>
        move.ContinueWith(
            static (_, action) => ((CameraAction)action!).Finish(),
            this,
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
}
