/*
 * Gives scene tests a place to build objects, attach probes and advance time. Log, loop, world and
 * scene come from one TestScene, so they belong together, and four frames of Step make exactly one
 * second.
 */
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Tests.Loop;

namespace Cafe.Engine.Tests.Scene;

/// <summary>A loop and a world with one scene, stepped by hand at 0.25 s (exact in binary).</summary>
public sealed class TestWorld
{
    public const float Step = 0.25f;

    private readonly TestScene _scene = new();

    public RecordingLog Log => _scene.Log;

    public FrameLoop Loop => _scene.Loop;

    public SceneWorld World => _scene.World;

    public LoadedScene Scene => _scene.Scene;

    public List<string> Events { get; } = new();

    public SceneObject Create(string name) => _scene.Create(name);

    public Probe AddProbe(SceneObject target, string? name = null)
    {
        // Without a name the probe takes its target's.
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
