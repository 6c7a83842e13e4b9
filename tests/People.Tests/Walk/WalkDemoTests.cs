/*
 * Drives WalkDemoController through a headless host, with simulated key presses as the means of
 * control. The constructor puts the input and the path-finding service into the loop's phases,
 * builds the demo in a scene and hands it its dependencies before the first step. The test then
 * reads the units back from the demo, and the recording log shows whether any error was reported
 * along the way.
 */
using System.Numerics;
using Cafe.Domains.People.Walk.Demo;
using Cafe.Engine.Hosting;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Navigation;
using Cafe.Engine.Randomness;

namespace Cafe.Domains.People.Tests.Walk;

public sealed class WalkDemoTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly InputState _input = new();
    private readonly WalkDemoController _demo;

    public WalkDemoTests()
    {
        _host = new HeadlessHost(_log, TimeProvider.System);
        _host.Loop.Add(FramePhase.Input, _input);
        var paths = new PathfindingService(new NavigationGridSettings(), new WalkWorld.ListObstacles(), _log);
        _host.Loop.Add(FramePhase.Tickables, paths);
        var scene = _host.Scenes.CreateScene("Demo");
        _demo = scene.CreateObject("Walk demo").AddComponent<WalkDemoController>();
        _demo.Input = _input;
        _demo.Random = new SeededRandom(7);
        _demo.Log = _log;
        _demo.Paths = paths;
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Keys_spawn_units_that_wander_change_their_speed_pause_them_and_destroy_them()
    {
        Press(Key.A);
        Press(Key.A);
        Assert.Equal(2, _demo.UnitCount);
        var latest = _demo.Units[1];

        _host.Step(120);
        Assert.NotEqual(Vector3.Zero, latest.Position);
        Press(Key.Digit3);
        Assert.Equal(5f, latest.Speed);

        Press(Key.Space);
        Assert.True(latest.Walk!.IsPaused);
        var held = latest.Position;
        _host.Step(30);
        Assert.Equal(held, latest.Position);
        Press(Key.Space);
        Assert.False(latest.Walk.IsPaused);

        Press(Key.D);
        Assert.Equal(1, _demo.UnitCount);
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// Takes two frames: one runs with the key down and the next with it released, so a second
    /// Press of the same key, as with A or Space, counts as a new press.
    /// </summary>
    private void Press(Key key)
    {
        _input.PressKey(key);
        _host.Step();
        _input.ReleaseKey(key);
        _host.Step();
    }
}
