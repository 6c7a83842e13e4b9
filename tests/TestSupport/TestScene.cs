using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.TestSupport;

/// <summary>One loaded scene in a world of its own, for components that need a transform tree.</summary>
public sealed class TestScene
{
    public TestScene()
    {
        Loop = new FrameLoop(Log);
        World = new SceneWorld(Loop, Log);
        Scene = World.AddScene("Test");
    }

    public RecordingLog Log { get; } = new();

    public FrameLoop Loop { get; }

    public SceneWorld World { get; }

    public LoadedScene Scene { get; }

    public SceneObject Create(string name) => Scene.CreateObject(name);
}
