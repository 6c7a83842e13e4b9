using Cafe.Engine.Templates;

namespace Cafe.Modules.SceneEffects;

/// <summary>The scene effects that designers drop into templates, by the names the templates use.</summary>
public static class SceneEffectsComponentTypes
{
    public static ComponentTypeRegistry RegisterSceneEffects(this ComponentTypeRegistry components)
    {
        ArgumentNullException.ThrowIfNull(components);
        return components
            .Register<DoorLeaf>()
            .Register<DoorView>()
            .Register<DoorSensor>()
            .Register<SetDayCycleTime>()
            .Register<SetMaskPlanes>()
            .Register<CameraImageEffect>()
            .Register<Rotate>();
    }
}
