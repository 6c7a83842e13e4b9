using Cafe.Engine.StateMachines;

namespace Cafe.Modules.Cameras;

/// <summary>A state action that drives the world camera; the state machine's container injects the service.</summary>
public abstract class CameraAction : StateAction
{
    public ICameraService? CameraService { get; set; }
}
