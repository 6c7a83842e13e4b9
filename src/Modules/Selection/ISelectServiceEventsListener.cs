using Cafe.Engine.Scene;

namespace Cafe.Modules.Selection;

/// <summary>Decides what a tap on the world means.</summary>
public interface ISelectServiceEventsListener
{
    /// <param name="sceneObjects">The objects hit, nearest first; one object may appear once per collider hit.</param>
    void OnSceneObjectSelected(List<SceneObject> sceneObjects);
}
