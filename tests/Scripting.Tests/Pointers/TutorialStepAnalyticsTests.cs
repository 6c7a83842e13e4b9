/*
 * Checks which completed script commands reach analytics and under what name. Scripts run on an
 * engine built here, whose listener sends to a recording analytics object, while the ScriptWorld
 * lends the command factory, routines and log.
 */
using Cafe.Game.Ports.LiveOps;
using Cafe.Scripting.Pointers;
using Cafe.Scripting.Tests.Fixtures;
using Cafe.TestSupport;

namespace Cafe.Scripting.Tests.Pointers;

/// <summary>Each completed wait, click or line of a tutorial script is a step for analytics, numbered by its place among the commands.</summary>
public sealed class TutorialStepAnalyticsTests : IDisposable
{
    private readonly RecordingGameAnalytics _analytics = new();
    private readonly ScriptWorld _world;

    public TutorialStepAnalyticsTests()
    {
        _world = new ScriptWorld();
        // The world's own engine reports to its recording listener, so a second engine is needed
        // to put the analytics listener in that place.
        _engine = new Cafe.Scripting.Commands.TxtCommandEngine(_world.Select, _world.Resolve<Cafe.Scripting.Commands.ITxtCommandFactory>(), _world.Host.Loop.Routines, _world.Log, new TxtEngineEventListener(_analytics));
    }

    private readonly Cafe.Scripting.Commands.TxtCommandEngine _engine;

    public void Dispose()
    {
        _engine.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void Only_waits_clicks_and_lines_send_their_step_zero_padded_under_the_tutorial_in_lower_case()
    {
        // The ten FILTER lines send nothing but still count, so the two waits are steps 11 and 12,
        // sent as 011 and 012. The CAMERA line after them is silent.
        var lines = string.Join('\n', Enumerable.Repeat("FILTER x", 10)) + "\nWAIT 0\nWAIT 0\nCAMERA LOCK";
        _engine.Launch(lines, null, "TUT_X");
        _world.RunFor(0.5);

        Assert.Equal(["011:Tutorial/tut_x/Steps", "012:Tutorial/tut_x/Steps"], _analytics.Events);
    }

    [Fact]
    public void A_script_without_an_id_sends_nothing()
    {
        _engine.Launch("WAIT 0", null, string.Empty);
        _world.RunFor(0.2);

        Assert.Empty(_analytics.Events);
    }
}
