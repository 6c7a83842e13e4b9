/*
 * Stateless helpers through which SubFSMLoader builds a sub-machine's object; the caller holds the
 * returned instance and decides when to destroy it.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Modules.StateMachines;

/// <summary>Creating template instances placed at their container's origin; the scene's injector fills their components.</summary>
public static class SceneObjectUtils
{
    public static bool EditorModeActive => false;

    public static SceneObject Instantiate(TemplateInstantiator templates, string templatePath, SceneObject container)
    {
        ArgumentNullException.ThrowIfNull(templates);
        var instance = templates.Instantiate(templatePath, container);
        // Overwrites the root position and rotation the template gave, so an offset authored there
        // has no effect; scale stays as instantiated.
        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.LocalRotation = Quaternion.Identity;
        return instance;
    }

    public static void Destroy(SceneObject instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        instance.Destroy();
    }
}
