using Cafe.Engine.StateMachines;

namespace Cafe.Modules.Cameras;

/// <summary>Centres the view on an object and finishes when the move has ended.</summary>
public sealed class CenterCameraOnElement : CameraAction
{
    public StateValue<object?> SceneObject = new(null);

    public StateValue<float> Duration = new(0f);

    protected override async void OnEnter()
    {
        if (CameraService == null || SceneObject.Value is not Engine.Scene.SceneObject target)
        {
            Finish();
            return;
        }

        await CameraService.CenterOn(target.Transform.Position, Duration.Value);
        Finish();
    }
}
