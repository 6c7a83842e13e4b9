/*
 * Pins down how scene objects and components are found and ordered: on the object itself, down
 * through children, up through parents, and across the world by name or tag. It also covers
 * sibling order, the layer range and moves between scenes. xUnit builds the class anew for each
 * test, so every test starts from its own TestWorld. The private component types at the end are
 * there to be searched for; Unused is never added to an object, so it stands for a miss.
 */
using Cafe.Engine.Scene;

namespace Cafe.Engine.Tests.Scene;

public class LookupTests
{
    private readonly TestWorld _world = new();

    [Fact]
    public void Components_are_found_by_class_and_by_interface_on_self()
    {
        var sceneObject = _world.Create("A");
        var first = sceneObject.AddComponent<Speaker>();
        var second = sceneObject.AddComponent<Speaker>();
        sceneObject.AddComponent<Quiet>();

        // Two Speakers are attached, so the single lookup must give the one added first, whether
        // asked for by class or by interface.
        Assert.Same(first, sceneObject.GetComponent<Speaker>());
        Assert.Same(first, sceneObject.GetComponent<ISpeaker>());
        Assert.Null(sceneObject.GetComponent<Unused>());
        Assert.True(sceneObject.TryGetComponent<Quiet>(out _));
        Assert.False(sceneObject.TryGetComponent<Unused>(out _));

        var all = new List<ISpeaker>();
        // The list comes back in the order of adding, without Quiet, which does not implement
        // ISpeaker.
        sceneObject.GetComponents(all);
        Assert.Equal(new ISpeaker[] { first, second }, all);
    }

    [Fact]
    public void In_children_searches_pre_order_self_first_and_skips_inactive_unless_asked()
    {
        // Root -> (A -> A1), (B inactive -> B1)
        var root = _world.Create("Root");
        var a = new SceneObject(root, "A");
        var a1 = new SceneObject(a, "A1");
        var b = new SceneObject(root, "B");
        var b1 = new SceneObject(b, "B1");
        var onA1 = a1.AddComponent<Speaker>();
        var onB1 = b1.AddComponent<Speaker>();
        // Added after onB1 but expected before it below, so the order must come from the tree and
        // not from when components were added.
        var onB = b.AddComponent<Speaker>();
        // Hides B1 as well, although B1 itself is never switched off.
        b.SetActive(false);

        Assert.Same(onA1, root.GetComponentInChildren<ISpeaker>());
        Assert.Null(b.GetComponentInChildren<ISpeaker>());
        Assert.Same(onB, b.GetComponentInChildren<ISpeaker>(includeInactive: true));

        var active = new List<Speaker>();
        root.GetComponentsInChildren(active);
        Assert.Equal([onA1], active);

        var everything = new List<Speaker>();
        root.GetComponentsInChildren(everything, includeInactive: true);
        Assert.Equal([onA1, onB, onB1], everything);

        // Added last of all, yet found first, because the search visits the starting object before
        // its children.
        var self = root.AddComponent<Speaker>();
        Assert.Same(self, root.GetComponentInChildren<Speaker>());
    }

    [Fact]
    public void In_parents_searches_self_then_upwards()
    {
        var root = _world.Create("Root");
        var middle = new SceneObject(root, "Middle");
        var leaf = new SceneObject(middle, "Leaf");
        var onRoot = root.AddComponent<Speaker>();
        var onMiddle = middle.AddComponent<Speaker>();

        // Leaf has no Speaker, so the search climbs one step and stops at Middle without reaching
        // Root.
        Assert.Same(onMiddle, leaf.GetComponentInParent<ISpeaker>());
        Assert.Same(onRoot, root.GetComponentInParent<Speaker>());

        var found = new List<Speaker>();
        leaf.GetComponentsInParent(found);
        Assert.Equal([onMiddle, onRoot], found);
    }

    [Fact]
    public void Find_by_name_and_tag_sees_only_active_objects_of_loaded_scenes()
    {
        var other = _world.World.AddScene("Other");
        var visible = new SceneObject(new SceneObject(other, "Holder"), "Target") { Tag = "Enemy" };
        var hidden = new SceneObject(_world.Scene, "Target") { Tag = "Enemy" };
        // Hidden shares its name and tag with visible and sits in the scene searched first, so it
        // would win if inactive objects counted.
        hidden.SetActive(false);
        var second = new SceneObject(_world.Scene, "Second") { Tag = "Enemy" };

        Assert.Same(visible, _world.World.Find("Target"));
        Assert.Same(second, _world.World.FindWithTag("Enemy"));
        var all = new List<SceneObject>();
        _world.World.FindAllWithTag("Enemy", all);
        // Second was created after visible but comes first, because the scenes are walked in order
        // and its scene is the earlier one.
        Assert.Equal([second, visible], all);

        _world.World.RemoveScene(other);
        // An object called Target still exists in the first scene, but it is inactive, so the
        // search finds nothing.
        Assert.Null(_world.World.Find("Target"));
        Assert.True(visible.IsDestroyed);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void A_layer_outside_0_to_31_is_refused(int layer)
    {
        var sceneObject = _world.Create("A");
        Assert.Throws<ArgumentOutOfRangeException>(() => sceneObject.Layer = layer);
    }

    [Fact]
    public void Sibling_order_can_be_changed_for_children_and_roots()
    {
        var parent = _world.Create("P");
        var a = new SceneObject(parent, "a");
        var b = new SceneObject(parent, "b");
        var c = new SceneObject(parent, "c");

        c.Transform.SetAsFirstSibling();
        Assert.Equal(["c", "a", "b"], Names(parent));
        a.Transform.SetAsLastSibling();
        Assert.Equal(["c", "b", "a"], Names(parent));
        // The index is the place in the finished list: taking a out of c, b, a and putting it at 1
        // gives c, a, b.
        a.Transform.SetSiblingIndex(1);
        Assert.Equal(["c", "a", "b"], Names(parent));
        Assert.Equal(2, b.Transform.GetSiblingIndex());
        // A negative index is not refused but taken as 0, so b goes to the front.
        b.Transform.SetSiblingIndex(-5);
        Assert.Equal(["b", "c", "a"], Names(parent));

        var second = _world.Create("Second");
        second.Transform.SetAsFirstSibling();
        Assert.Same(second, _world.Scene.GetRoot(0));
        Assert.Equal(1, parent.Transform.GetSiblingIndex());
    }

    [Fact]
    public void A_parent_cannot_become_the_child_of_its_own_descendant()
    {
        var parent = _world.Create("P");
        var child = new SceneObject(parent, "C");

        // Either call would close a loop in the tree, so an object is refused as parent if it is
        // the mover itself or lies below it.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(parent.Transform));
    }

    [Fact]
    public void A_child_moved_under_an_object_of_another_scene_belongs_to_that_scene()
    {
        var other = _world.World.AddScene("Other");
        var holder = new SceneObject(other, "Holder");
        var mover = _world.Create("Mover");
        var grandchild = new SceneObject(mover, "G");

        // Grandchild is not touched here but must change scene along with its parent. Mover was
        // the only root of the first scene, which drops to 0 roots.
        mover.Transform.SetParent(holder.Transform);

        Assert.Same(other, mover.Scene);
        Assert.Same(other, grandchild.Scene);
        Assert.Equal(0, _world.Scene.RootCount);
    }

    private static string[] Names(SceneObject parent) =>
        Enumerable.Range(0, parent.ChildCount).Select(i => parent.GetChild(i).Name).ToArray();

    private interface ISpeaker
    {
    }

    private sealed class Speaker : Component, ISpeaker
    {
    }

    private sealed class Quiet : Component
    {
    }

    private sealed class Unused : Component
    {
    }
}
