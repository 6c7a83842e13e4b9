using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Core.Messaging;
using Cafe.Core.Tasks;
using Cafe.Core.Tests.Fixtures;
using Autofac;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Microsoft.Extensions.Time.Testing;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Core.Tests.Boot;

public sealed class BootTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly List<string> _journal = [];

    public BootTests()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        _host = new HeadlessHost(_log, time, advanceTime: time.Advance);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Booting_runs_the_boot_set_and_changes_to_the_game_scene_behind_the_loading_screen()
    {
        // The boot set logs the player in through the server link, a module above the core: a plain task that
        // completes at once stands in for it here.
        using var boot = CoreBoot.Start(_host, CoreContent.NextToProgram(), registerTasks: tasks => tasks.Register<Task>("TaskLoginOrRegister"));
        var bus = boot.Container.Resolve<MessageBus>();
        bus.Subscribe<LoadingStartEvent>(_ => _journal.Add("start"));
        bus.Subscribe<LoadingEndEvent>(e => _journal.Add("end " + e.scene));
        var kernel = boot.Kernel;
        var screen = (LoadingScreen)_host.World.Find("LoadingScreen")!.GetComponent<LoadingScreen>()!;
        screen.Shown += () => _journal.Add("screen shown");
        screen.Hidden += () => _journal.Add("screen hidden");

        Assert.Equal("Boot", kernel.currentScene?.sceneName);
        _host.RunUntil(() => kernel.currentScene?.sceneName == "Cafe - Game" && !kernel.changingMainScene, maxSeconds: 10);
        _host.RunUntil(() => !screen.IsVisible && !screen.IsTransitioning, maxSeconds: 2);

        Assert.Equal(["end Boot", "start", "end Boot", "screen shown", "start", "end Cafe - Game", "screen hidden"], _journal);
        Assert.Equal("Boot", kernel.previousScene?.sceneName);
        Assert.Null(_host.Scenes.GetScene("Boot"));
        Assert.NotNull(_host.Scenes.GetScene("Cafe - Game"));
        Assert.Equal("Cafe - Game", _host.Scenes.ActiveScene?.Name);
        // The game scene's layout names the cafe's template; it is built into that scene.
        Assert.Equal("Cafe - Game", _host.World.Find("Cafe")?.Scene.Name);
        Assert.Equal(60, _host.Loop.TargetFrameRate);
        Assert.Equal(1f, screen.Progress);
        Assert.Contains("screen shown", _journal);
        Assert.Equal("screen hidden", _journal[^1]);
        Assert.True(_journal.IndexOf("screen shown") < _journal.LastIndexOf("end Cafe - Game"));
        Assert.DoesNotContain(_log.Entries, l => l.Level >= LogLevel.Warning);
    }
}
