using Cafe.Engine.Scene;

namespace Cafe.Engine.Scenes;

/// <summary>A scene builder that builds everything in one step.</summary>
public sealed class DelegateSceneBuilder : ISceneBuilder
{
    private readonly Action<LoadedScene> _build;

    public DelegateSceneBuilder(Action<LoadedScene> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        _build = build;
    }

    public IEnumerable<float> Build(LoadedScene scene)
    {
        _build(scene);
        return [];
    }
}
