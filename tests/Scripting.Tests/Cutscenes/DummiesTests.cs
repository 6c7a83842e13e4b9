/*
 * Runs cutscene script lines through a ScriptWorld that also binds the dummies system, then checks
 * the puppets they leave behind. The constructor writes a small PUPPET template into a temporary
 * content folder, initializes the system and places two targets, Door at the origin and Counter at
 * x = 4. Each test launches a script, moves time on with Step or RunFor, and plays the walk
 * module's part by hand through the walks kept in Walks.Made. xUnit builds a new instance for each
 * test, so no puppet, recording or folder is shared between them.
 */
using System.Numerics;
using Autofac;
using Cafe.Engine.Templates;
using Cafe.Scripting.Cutscenes;
using Cafe.Scripting.Tests.Fixtures;

namespace Cafe.Scripting.Tests.Cutscenes;

/// <summary>Cutscene puppets driven by scripts: spawned from their template at a target, walked, teleported, turned and removed.</summary>
public sealed class DummiesTests : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly ScriptWorld _world;

    public DummiesTests()
    {
        Directory.CreateDirectory(_content.File("resources/Dummies"));
        File.WriteAllText(_content.File("resources/Dummies/PUPPET.json"), """{ "name": "Puppet", "children": [ { "name": "Body" } ] }""");
        _world = new ScriptWorld(b =>
        {
            b.RegisterInstance(new TemplateInstantiator(new TemplateLoader(new ContentRoot(_content.Path), new ComponentTypeRegistry())));
            // Walks and Events are set by property initializers, which run before the constructor
            // body, so the container holds the same instances the tests read.
            b.RegisterInstance(Walks).As<IDummyWalks>();
            b.RegisterInstance(Events).As<IDummyEventListener>();
            new DummiesInstaller().Install(b);
        });
        _world.Resolve<IDummiesSystem>().Initialize();
        Place("Door", new Vector3(0, 0, 0));
        Place("Counter", new Vector3(4, 0, 0));
    }

    public void Dispose()
    {
        // The world goes before the folder its template loader reads from.
        _world.Dispose();
        _content.Dispose();
    }

    private RecordingDummyWalks Walks { get; } = new();

    private RecordingDummyEvents Events { get; } = new();

    private IDummiesSystem Dummies => _world.Resolve<IDummiesSystem>();

    [Fact]
    public void Two_spawns_of_one_id_make_one_puppet_at_the_first_target_named_by_its_id()
    {
        _world.Launch("SPAWN PUPPET Door\nSPAWN PUPPET Counter");

        // No frame is stepped: both lines have run when Launch returns. The second SPAWN leaves
        // the puppet at Door, (0, 0, 0), rather than Counter's (4, 0, 0), and raises no second
        // event.
        var puppet = Assert.Single(((DummiesSystem)Dummies).Dummies);
        Assert.Equal(["spawned PUPPET"], Events.Heard);
        Assert.Equal("PUPPET", puppet.View.Name);
        Assert.Equal(Vector3.Zero, puppet.View.Transform.Position);
        Assert.Equal(DummiesContainer.ObjectName, puppet.View.Parent!.Name);
    }

    [Fact]
    public void A_walk_goes_through_the_walk_module_and_ends_only_when_the_puppet_has_arrived_and_turned()
    {
        _world.Launch("SPAWN PUPPET Door");
        // Walking from Door to Counter goes along X, a heading of 90 degrees. Turning the target
        // by half a turn makes the final 180 degrees provable as the target's own rotation.
        _world.Host.World.Find("Counter")!.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var walk = _world.Launch("MOVE PUPPET Counter");
        var puppet = Dummies.Find("PUPPET")!;
        var slot = Assert.Single(Walks.Made);
        Assert.Equal((Vector3.Zero, new Vector3(4, 0, 0)), Assert.Single(slot.Asked));
        // The recorded walk moves nothing by itself, so a whole second passes and the command
        // still waits.
        _world.RunFor(1);
        Assert.Equal(0, walk());
        Assert.True(puppet.Navigation.IsMoving);
        Assert.True(puppet.View.GetComponent<Engine.Animation.Animator>() is null, "the fixture's puppet has no animator to tell");

        slot.Arrive();
        // Arrive has told the puppet it is there; the waiting command needs a frame to notice and
        // finish.
        _world.Step();

        Assert.Equal(1, walk());
        Assert.False(puppet.Navigation.IsMoving);
        Assert.Equal(1, slot.Stops);
        Assert.Equal(180f, puppet.View.Transform.EulerAngles.Y, 1);

        var back = _world.Launch("MOVE PUPPET Door NO_WAIT");
        Assert.Equal(1, back());
        // The second walk goes through the slot made at spawn, so its request is the second in the
        // same list.
        Assert.Equal(2, slot.Asked.Count);
        Assert.True(puppet.Navigation.IsMoving);
    }

    [Fact]
    public void At_each_corner_the_puppet_turns_towards_the_next_leg_at_its_turning_speed()
    {
        _world.Launch("SPAWN PUPPET Door");
        _world.Launch("MOVE PUPPET Counter");
        var puppet = Dummies.Find("PUPPET")!;
        var slot = Assert.Single(Walks.Made);

        // A quarter turn at 360 degrees a second takes a quarter of a second.
        slot.TurnCorner(Vector3.UnitX);
        // 0.1 seconds at 360 degrees a second is about 36 degrees, well inside the range. Another
        // 0.2 seconds passes the 0.25 the turn needs, so it rests at 90, the heading of +X.
        _world.RunFor(0.1);
        Assert.InRange(puppet.View.Transform.EulerAngles.Y, 10f, 80f);
        _world.RunFor(0.2);
        Assert.Equal(90f, puppet.View.Transform.EulerAngles.Y, 1);

        // The end of the path gives no direction: the puppet keeps its heading.
        slot.TurnCorner(Vector3.Zero);
        _world.RunFor(0.3);
        Assert.Equal(90f, puppet.View.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void Teleport_reads_its_puppet_from_the_fourth_field_and_animate_turns_it_and_waits_its_seconds()
    {
        // The command word counts as the first field, so PUPPET is the fourth, and "whatever" has
        // no effect on the result checked here.
        _world.Launch("SPAWN PUPPET Door\nTELEPORT Counter whatever PUPPET");
        Assert.Equal(4f, Dummies.Find("PUPPET")!.View.Transform.Position.X, 3);

        var animate = _world.Launch("ANIMATE PUPPET \"Wave hello\" 2 (0,90,0)");
        // The turn is complete before any time has run; the 2 seconds hold back the script alone.
        // At 1.5 seconds it still waits, at 2.2 it has finished.
        Assert.Equal(90f, Dummies.Find("PUPPET")!.View.Transform.EulerAngles.Y, 1);
        _world.RunFor(1.5);
        Assert.Equal(0, animate());
        _world.RunFor(0.7);
        Assert.Equal(1, animate());
    }

    /// <summary>
    /// The second row climbs out of the Dummies folder and gets the same kind of message as a name
    /// with no template.
    /// </summary>
    [Theory]
    [InlineData("SPAWN NOBODY Door", "No asset at path Dummies/NOBODY")]
    [InlineData("SPAWN ../../secrets Door", "No asset at path Dummies/../../secrets")]
    [InlineData("DESPAWN NOBODY", "Can't despawn the current dummy with id NOBODY")]
    public void A_missing_or_unsafe_template_and_an_unknown_puppet_are_logged_and_the_script_goes_on(string line, string message)
    {
        // The FILTER line is the witness: its name reaches the tap filter only if the script ran
        // on past the failing line.
        var finished = _world.Launch(line + "\nFILTER after");

        Assert.Equal(1, finished());
        Assert.Contains(_world.Log.Entries, e => e.Message == message);
        Assert.Equal("after", _world.Select.ObjectNameFilter);
    }

    [Fact]
    public void Despawn_removes_the_puppet_and_its_object()
    {
        _world.Launch("SPAWN PUPPET Door\nDESPAWN PUPPET");

        Assert.Null(Dummies.Find("PUPPET"));
        Assert.Equal(["spawned PUPPET", "despawned PUPPET"], Events.Heard);
        Assert.True(Assert.Single(Walks.Made).Disposed);
        // The id is forgotten at once, but the object's absence from the world is checked after a
        // frame has passed.
        _world.Step();
        Assert.Null(_world.Host.World.Find("PUPPET"));
    }

    private void Place(string name, Vector3 position) => _world.Scene.CreateObject(name).Transform.Position = position;
}
