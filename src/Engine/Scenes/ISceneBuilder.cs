using Cafe.Engine.Scene;

namespace Cafe.Engine.Scenes;

/// <summary>Builds the root objects of a named scene.</summary>
public interface ISceneBuilder
{
    /// <summary>
    /// Builds into <paramref name="scene"/>. Each value yielded (progress, 0 to 1) ends one step: an
    /// asynchronous load runs one step per frame, a synchronous load runs them all at once.
    /// </summary>
    IEnumerable<float> Build(LoadedScene scene);
}
