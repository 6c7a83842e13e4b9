/*
 * Drives HeadlessGame on a headless host and checks how a run ends: the frames it reports agree
 * with the loop's own count, and quitting is asked for once. The constructor subscribes the
 * QuitCounter before any run, so no quit request is missed.
 */
using Cafe.Desktop.Running;
using Cafe.Desktop.Tests.Support;
using Cafe.Engine.Device;
using Cafe.Engine.Hosting;

namespace Cafe.Desktop.Tests.Running;

public sealed class HeadlessGameTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly ApplicationEvents _events;
    private readonly QuitCounter _quit = new();
    private readonly HeadlessGame _game;

    public HeadlessGameTests()
    {
        _host = new HeadlessHost(_log, TimeProvider.System);
        _events = new ApplicationEvents(_log);
        _events.Subscribe(_quit);
        _game = new HeadlessGame(_host, _events, TimeProvider.System, _log);
    }

    [Fact]
    public void A_counted_run_steps_exactly_that_many_frames_then_quits_once_and_unloads_its_scenes()
    {
        // Gives the run a scene to unload; without it a scene count of 0 would prove nothing.
        _host.Scenes.CreateScene("cafe");

        var frames = _game.Run(120, CancellationToken.None);

        Assert.Equal(120, frames);
        Assert.Equal(120, _host.Loop.FrameCount);
        Assert.Equal(1, _quit.QuitRequests);
        Assert.Equal(0, _host.World.SceneCount);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(null)]
    public void A_run_stopped_before_it_starts_runs_no_frame_but_still_quits_cleanly(int? frames)
    {
        using var stopped = new CancellationTokenSource();
        // Cancelled before Run is called, so the token has to be looked at before the first frame.
        stopped.Cancel();

        var run = _game.Run(frames, stopped.Token);

        Assert.Equal(0, run);
        Assert.Equal(0, _host.Loop.FrameCount);
        Assert.Equal(1, _quit.QuitRequests);
    }

    public void Dispose() => _host.Dispose();
}
