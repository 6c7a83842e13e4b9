using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Game.Views;

/// <summary>A billboard fixed when enabled: the object looks the way the main camera looks at that moment.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnEnable()
    {
        var camera = SceneObject.World.FindWithTag(Camera.MainCameraTag);
        if (camera is null)
        {
            SceneObject.World.Log.Error(string.Empty, "Could not find the main camera");
            return;
        }

        Transform.Rotation = camera.Transform.Rotation;
    }
}
