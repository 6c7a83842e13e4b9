using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Tests.Loop;

namespace Cafe.Engine.Tests.Scene;

/// <summary>A loop and a world with one scene, stepped by hand at 0.25 s (exact in binary).</summary>
public sealed class TestWorld
{
    public const float Step = 0.25f;

    public TestWorld()
    {
        Loop = new FrameLoop(Log);
        World = new SceneWorld(Loop, Log);
        Scene = World.AddScene("Test");
    }

    public RecordingLog Log { get; } = new();

    public FrameLoop Loop { get; }

    public SceneWorld World { get; }

    public LoadedScene Scene { get; }

    public List<string> Events { get; } = new();

    public SceneObject Create(string name) => Scene.CreateObject(name);

    public Probe AddProbe(SceneObject target, string? name = null)
    {
        var probe = new Probe(Events, name ?? target.Name);
        target.AddComponent(probe);
        return probe;
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Loop.RunFrame(Step);
        }
    }
}
