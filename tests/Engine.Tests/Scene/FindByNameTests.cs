using Cafe.Engine.Scene;

namespace Cafe.Engine.Tests.Scene;

/// <summary>
/// A search by name answers at once when no object carries the name; every way an object takes a name or gives it
/// up must be seen, or a live object would be missed.
/// </summary>
public class FindByNameTests
{
    private readonly TestWorld _world = new();

    private SceneWorld World => _world.World;

    [Fact]
    public void A_name_taken_by_creation_or_renaming_is_found_and_one_given_up_is_not()
    {
        var root = _world.Create("Root");
        Assert.Null(World.Find("Point"));

        var point = new SceneObject(root, "Point");
        Assert.Same(point, World.Find("Point"));

        point.Name = "Elsewhere";
        Assert.Null(World.Find("Point"));
        Assert.Same(point, World.Find("Elsewhere"));

        root.Name = "Point";
        Assert.Same(root, World.Find("Point"));

        point.Name = "Point";
        root.Name = "Root";
        Assert.Same(point, World.Find("Point"));
        Assert.Null(World.Find("Elsewhere"));
    }

    [Fact]
    public void Destroying_one_of_two_namesakes_leaves_the_other_found()
    {
        var first = _world.Create("Point");
        var holder = _world.Create("Holder");
        var second = new SceneObject(holder, "Point");

        first.Destroy();
        _world.RunFrames();
        Assert.Same(second, World.Find("Point"));

        // Renaming the destroyed one away from the name must not take the live one's share.
        first.Name = "Gone";
        Assert.Same(second, World.Find("Point"));
        Assert.Null(World.Find("Gone"));

        holder.Destroy();
        _world.RunFrames();
        Assert.Null(World.Find("Point"));

        var third = _world.Create("Point");
        Assert.Same(third, World.Find("Point"));
    }

    [Fact]
    public void An_unloaded_scene_takes_its_names_with_it_and_a_scene_loaded_again_brings_them()
    {
        var other = World.AddScene("Other");
        _ = new SceneObject(new SceneObject(other, "Holder"), "Point");
        World.RemoveScene(other);
        Assert.Null(World.Find("Point"));

        var again = World.AddScene("Other");
        var point = new SceneObject(again, "Point");
        Assert.Same(point, World.Find("Point"));
    }

    [Fact]
    public void An_object_moved_under_another_world_is_found_there_and_no_longer_in_its_own()
    {
        var elsewhere = new TestWorld();
        var point = _world.Create("Point");
        var child = new SceneObject(point, "Child");

        point.Transform.SetParent(elsewhere.Create("Holder").Transform);

        Assert.Null(World.Find("Point"));
        Assert.Null(World.Find("Child"));
        Assert.Same(point, elsewhere.World.Find("Point"));
        Assert.Same(child, elsewhere.World.Find("Child"));
    }
}
