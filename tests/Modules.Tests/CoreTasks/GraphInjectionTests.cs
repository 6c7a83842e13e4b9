/*
 * Checks how a container fills the units of a state machine graph, with graph JSON written to a
 * temporary folder and loaded through the factory. The constructor writes three graphs that nest
 * one inside the other and builds a container with a music service and a log. The tests on that
 * chain create a machine from the top graph and read the play count to see whether the unit at the
 * bottom got its service. Two more inject a lone unit from a poorer container and check the error,
 * and the last raises a server error on a graph of its own.
 */
using Autofac;
using Cafe.Engine.Logging;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Modules.Audio;
using Cafe.Modules.CoreTasks;
using Cafe.Server.Framework;

namespace Cafe.Modules.Tests.CoreTasks;

/// <summary>The container filling the units of a graph and of the graphs nested in it, to any depth.</summary>
public sealed class GraphInjectionTests : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly RecordingLog _log = new();
    private readonly CountingMusic _music = new();
    private readonly IContainer _container;
    private readonly StateMachineFactory _factory;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the folder, the log and the play count
    /// start empty every time.
    /// </summary>
    public GraphInjectionTests()
    {
        // State A leads to middle, its state B to bottom, and C there holds the music unit at
        // index 0 and a plain one at index 1; the assertions rely on these positions.
        Write("graphs/top.json", """{ "start": "A", "states": [ { "name": "A", "actions": [ { "type": "Plain" } ], "subMachine": "middle" } ] }""");
        Write("graphs/middle.json", """{ "start": "B", "states": [ { "name": "B", "subMachine": "bottom" } ] }""");
        Write("graphs/bottom.json", """{ "start": "C", "states": [ { "name": "C", "actions": [ { "type": "PlayMusic" }, { "type": "Plain" } ] } ] }""");
        // The registered names must match the "type" values in the JSON above.
        var actions = new StateActionRegistry().Register<PlayMusicUnit>("PlayMusic").Register<PlainAction>("Plain");
        _factory = new StateMachineFactory(new StateMachineGraphLoader(new ContentRoot(_content.Path), actions), _log);
        var builder = new ContainerBuilder();
        builder.RegisterInstance<IMusicService>(_music);
        builder.RegisterInstance<ILog>(_log);
        _container = builder.Build();
    }

    public void Dispose()
    {
        _container.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_music_unit_three_graphs_deep_is_injected_and_plays_while_a_plain_unit_is_left_alone()
    {
        var machine = _factory.Create("graphs/top.json");

        // Injection has to come before Start: starting enters A, B and C in one go, and the music
        // unit plays on that entry.
        machine.InjectGraph(_container);
        machine.Start();

        // Two hops down: the first is the middle graph under A, the second the bottom graph under
        // B.
        var bottom = machine.ActiveSubMachine?.ActiveSubMachine;
        Assert.NotNull(bottom);
        Assert.Equal(1, _music.Plays);
        Assert.Contains(_log.Entries, e => e.Message.Contains("Injected PlayMusic node.", StringComparison.Ordinal));
        // The container does hold an ILog, so a null here shows that a matching property type
        // alone does not get a unit filled.
        Assert.Null(((PlainAction)machine.GetActions("A")[0]).Log);
        Assert.Null(((PlainAction)bottom.GetActions("C")[1]).Log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_component_beside_a_machine_injects_its_graph_when_the_container_injects_it(bool script)
    {
        using var host = new Cafe.Engine.Hosting.HeadlessHost(_log, new Microsoft.Extensions.Time.Testing.FakeTimeProvider());
        var owner = host.World.AddScene("Cafe").CreateObject("Barista");
        // The owner stays inactive while the graph, the factory and the injection are put in
        // place; activating it at the end is what starts the machine.
        owner.SetActive(false);
        var machine = owner.AddComponent<StateMachineComponent>();
        machine.Graph = "graphs/top.json";
        machine.Factory = _factory;
        Cafe.Engine.Scene.Component injected = script ? owner.AddComponent<InjectedScriptMachine>() : owner.AddComponent<InjectedStateMachine>();

        new Cafe.Engine.Composition.ScopeInjector(_container).Inject(injected);
        owner.SetActive(true);

        Assert.Equal(1, _music.Plays);
    }

    [Fact]
    public void Without_the_graph_injection_the_music_unit_has_no_service_and_plays_nothing()
    {
        var machine = _factory.Create("graphs/top.json");

        machine.Start();

        Assert.Equal(0, _music.Plays);
    }

    [Fact]
    public void An_injectable_unit_whose_service_is_missing_fails_naming_it()
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance<ILog>(_log);
        using var logOnly = builder.Build();

        // The log is registered, so the marked Log member is filled and the failure comes from the
        // later request for the music service in OnInject.
        var error = Assert.Throws<InvalidOperationException>(() => new PlayMusicUnit().InjectUnit(logOnly));

        Assert.Contains("PlayMusicUnit.OnInject needs a IMusicService", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_injectable_unit_whose_marked_member_nothing_provides_fails_naming_the_unit_and_the_member()
    {
        using var empty = new ContainerBuilder().Build();

        var error = Assert.Throws<Cafe.Engine.Composition.InjectionException>(() => new PlayMusicUnit().InjectUnit(empty));

        // With nothing registered, injection already stops at the marked member, before the music
        // service is asked for.
        Assert.Equal("Log", error.Member);
        Assert.Contains("PlayMusicUnit", error.Owner, StringComparison.Ordinal);
        Assert.Contains("ILog", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_server_error_raised_on_a_graph_gives_it_the_code_and_takes_its_transition()
    {
        Write("graphs/errors.json", """{ "start": "Idle", "variables": [ { "name": "ErrorCode", "type": "int" } ], "states": [ { "name": "Idle", "transitions": [ { "event": "ServerError", "to": "Failed" } ] }, { "name": "Failed" } ] }""");
        var machine = _factory.Create("graphs/errors.json");
        machine.Start();

        // No frame runs after this, so both the variable and the state must have changed by the
        // time Raise returns.
        ServerErrorEvent.Raise(machine, 402);

        Assert.Equal("Failed", machine.CurrentStateName);
        Assert.True(machine.Variables.TryGet<int>(ServerErrorEvent.ErrorCode, out var code));
        Assert.Equal(402, code);
    }

    private void Write(string path, string json)
    {
        // The path is relative to the content folder; its parent folder is created first because
        // the temporary folder starts without a graphs folder.
        var file = Path.Combine(_content.Path, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    public sealed class PlainAction : StateAction
    {
        public ILog? Log { get; set; }
    }

    /// <summary>
    /// Counts only PlayMusic; the other calls do nothing, so a unit that used one of them would
    /// leave Plays at 0.
    /// </summary>
    private sealed class CountingMusic : IMusicService
    {
        public int Plays { get; private set; }

        public bool IsMuted { get; set; }

        public float Volume { get; set; }

        public void PlayMusic() => Plays++;

        public void PlayMusicOneShot(string song)
        {
        }

        public void PauseMusic()
        {
        }

        public void ResumeMusic()
        {
        }

        public void StopMusic()
        {
        }
    }
}
