using Cafe.Engine.Scene;

namespace Cafe.Scripting.Cutscenes;

/// <summary>The scene object every spawned puppet hangs under, made when the first puppet needs it.</summary>
public sealed class DummiesContainer(LoadedScene scene)
{
    public const string ObjectName = "DummiesContainer";

    private SceneObject? _root;

    public SceneObject Root => _root is { IsDestroyed: false } root ? root : _root = scene.CreateObject(ObjectName);
}
