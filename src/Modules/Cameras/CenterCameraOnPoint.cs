using System.Numerics;
using Cafe.Engine.StateMachines;

namespace Cafe.Modules.Cameras;

/// <summary>Centres the view on a point and finishes when the move has ended.</summary>
public sealed class CenterCameraOnPoint : CameraAction
{
    public StateValue<Vector3> FocusPoint = new(Vector3.Zero);

    public StateValue<float> Duration = new(0f);

    protected override async void OnEnter()
    {
        if (CameraService != null)
        {
            await CameraService.CenterOn(FocusPoint.Value, Duration.Value);
        }

        Finish();
    }
}
