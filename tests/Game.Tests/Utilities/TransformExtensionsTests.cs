/*
 * Checks the recursive child search and the path text on a small tree built in a headless host,
 * which is disposed after each test.
 */
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;
using Cafe.Game.Utilities;

namespace Cafe.Game.Tests.Utilities;

public sealed class TransformExtensionsTests : IDisposable
{
    private readonly HeadlessHost _host = new(new RecordingLog(), TimeProvider.System);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_search_is_depth_first_and_a_grandchild_of_the_first_child_wins()
    {
        var root = _host.Scenes.CreateScene("S").CreateObject("Root");
        var first = new SceneObject(root, "First");
        var deep = new SceneObject(new SceneObject(first, "Middle"), "Target");
        // Nearer to the root than the other "Target", but created after "First", whose whole
        // branch is searched before it.
        _ = new SceneObject(root, "Target");

        Assert.Same(deep.Transform, root.Transform.FindChildRecursive("Target"));
        // Names match by exact case, and the search starts below the root, so the root's own name
        // finds nothing.
        Assert.Null(root.Transform.FindChildRecursive("target"));
        Assert.Null(root.Transform.FindChildRecursive("Root"));
        Assert.Equal("/Root/First/Middle/Target", deep.Transform.GetPath());
    }
}
