using Cafe.Engine.Scene;

namespace Cafe.Scripting.Commands;

/// <summary>The first active object of the loaded scenes by name.</summary>
public interface ISceneObjectFinder
{
    SceneObject? Find(string name);
}
