namespace Cafe.Engine.Scene;

/// <summary>A scene in the world: a named, ordered set of root objects that are loaded and unloaded together.</summary>
public sealed class LoadedScene
{
    internal LoadedScene(SceneWorld world, string name)
    {
        World = world;
        Name = name;
        IsLoaded = true;
    }

    public string Name { get; }

    public SceneWorld World { get; }

    /// <summary>False once unloaded; an unloaded scene takes no new objects.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Injects the components that templates build in this scene (set by the scene's container scope).</summary>
    public IComponentInjector? Injector { get; set; }

    public int RootCount => RootTransforms.Count;

    internal List<Transform> RootTransforms { get; } = new();

    public SceneObject GetRoot(int index)
    {
        if ((uint)index >= (uint)RootTransforms.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Scene '{Name}' has {RootTransforms.Count} root objects");
        }

        return RootTransforms[index].SceneObject;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with the root objects in order.</summary>
    public void GetRootObjects(List<SceneObject> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        for (var i = 0; i < RootTransforms.Count; i++)
        {
            results.Add(RootTransforms[i].SceneObject);
        }
    }

    public SceneObject CreateObject(string name) => new(this, name);

    public override string ToString() => Name;
}
