using Cafe.Engine.Scene;

namespace Cafe.Modules.Selection;

public interface ISelectServiceEventsListener
{
    /// <summary>The objects under a tap, nearest first.</summary>
    void OnSceneObjectSelected(List<SceneObject> selected);
}
