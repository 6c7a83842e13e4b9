using Cafe.Engine.Scene;
using Cafe.Modules.Selection;

namespace Cafe.Modules.Tests.Selection;

/// <summary>Writes down what taps selected, and stands in for the interface's input filter.</summary>
public sealed class SelectionRecorder : ISelectServiceEventsListener, IClickableObjectFilter
{
    public List<List<string>> Selections { get; } = [];

    public string? clickableObject { get; set; } = "stale";

    public void OnSceneObjectSelected(List<SceneObject> sceneObjects) => Selections.Add(sceneObjects.ConvertAll(o => o.Name));
}
