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
            new DummiesInstaller().Install(b);
        });
        _world.Resolve<IDummiesSystem>().Initialize();
        Place("Door", new Vector3(0, 0, 0));
        Place("Counter", new Vector3(4, 0, 0));
    }

    public void Dispose()
    {
        _world.Dispose();
        _content.Dispose();
    }

    private IDummiesSystem Dummies => _world.Resolve<IDummiesSystem>();

    [Fact]
    public void Two_spawns_of_one_id_make_one_puppet_at_the_first_target_named_by_its_id()
    {
        _world.Launch("SPAWN PUPPET Door\nSPAWN PUPPET Counter");

        var puppet = Assert.Single(((DummiesSystem)Dummies).Dummies);
        Assert.Equal("PUPPET", puppet.View.Name);
        Assert.Equal(Vector3.Zero, puppet.View.Transform.Position);
        Assert.Equal(DummiesContainer.ObjectName, puppet.View.Parent!.Name);
    }

    [Fact]
    public void A_walk_ends_only_at_the_target_and_with_no_wait_the_script_goes_on_while_the_puppet_walks()
    {
        _world.Launch("SPAWN PUPPET Door");
        var walk = _world.Launch("MOVE PUPPET Counter");
        var puppet = Dummies.Find("PUPPET")!;
        _world.RunFor(1);
        Assert.Equal(0, walk());
        Assert.True(puppet.Navigation.IsMoving);

        _world.RunFor(1.5);
        Assert.Equal(1, walk());
        Assert.False(puppet.Navigation.IsMoving);
        Assert.Equal(4f, puppet.View.Transform.Position.X, 3);

        var back = _world.Launch("MOVE PUPPET Door NO_WAIT");
        Assert.Equal(1, back());
        _world.RunFor(0.5);
        Assert.True(puppet.View.Transform.Position.X < 4f);
    }

    [Fact]
    public void Teleport_reads_its_puppet_from_the_fourth_field_and_animate_turns_it_and_waits_its_seconds()
    {
        _world.Launch("SPAWN PUPPET Door\nTELEPORT Counter whatever PUPPET");
        Assert.Equal(4f, Dummies.Find("PUPPET")!.View.Transform.Position.X, 3);

        var animate = _world.Launch("ANIMATE PUPPET \"Wave hello\" 2 (0,90,0)");
        Assert.Equal(90f, Dummies.Find("PUPPET")!.View.Transform.EulerAngles.Y, 1);
        _world.RunFor(1.5);
        Assert.Equal(0, animate());
        _world.RunFor(0.7);
        Assert.Equal(1, animate());
    }

    [Theory]
    [InlineData("SPAWN NOBODY Door", "No asset at path Dummies/NOBODY")]
    [InlineData("SPAWN ../../secrets Door", "No asset at path Dummies/../../secrets")]
    [InlineData("DESPAWN NOBODY", "Can't despawn the current dummy with id NOBODY")]
    public void A_missing_or_unsafe_template_and_an_unknown_puppet_are_logged_and_the_script_goes_on(string line, string message)
    {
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
        _world.Step();
        Assert.Null(_world.Host.World.Find("PUPPET"));
    }

    private void Place(string name, Vector3 position) => _world.Scene.CreateObject(name).Transform.Position = position;
}
