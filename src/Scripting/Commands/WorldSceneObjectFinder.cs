/*
 * Finds scene objects by name by asking the scene world.
 */
using Cafe.Engine.Scene;

namespace Cafe.Scripting.Commands;

public sealed class WorldSceneObjectFinder(SceneWorld world) : ISceneObjectFinder
{
    public SceneObject? Find(string name) => world.Find(name);
}
