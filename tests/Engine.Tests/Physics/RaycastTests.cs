/*
 * Checks ray casts against boxes and spheres: hit order, points and normals, filters, length
 * limits, transforms, and colliders that leave the world. Most tests cast along +Z through
 * Corridor, whose objects sit at known distances, and compare names and distances of the hits.
 * RaycastAll returns each hit nearest first, Raycast only the nearest, and RaycastNonAlloc as many
 * of the nearest as the buffer holds. Rule checks on bad input, gravity and allocation share the
 * same test world.
 */
using System.Numerics;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Physics;
using Cafe.Engine.Tests.Mathematics;

namespace Cafe.Engine.Tests.Physics;

public class RaycastTests
{
    private const int Gameplay = 5;

    /// <summary>
    /// Starts at the origin, so a hit's distance equals its Z.
    /// </summary>
    private static readonly Ray AlongZ = new(Vector3.Zero, Vector3.UnitZ);

    /// <summary>
    /// Along +Z from the origin: an inactive box at 2, a disabled one at 3, a gameplay-layer box at 4, a box
    /// turned 45° at 5, a trigger at 6, a sphere at 10 and a box stretched four times along Z at 20.
    /// </summary>
    private static TestWorld Corridor()
    {
        var world = new TestWorld();
        // This box and the next stand nearest to the ray's start, so a query that wrongly counted
        // them would report them first.
        world.Box("inactive", new Vector3(0f, 0f, 2f)).SceneObject.SetActive(false);
        world.Box("disabled", new Vector3(0f, 0f, 3f)).Enabled = false;
        world.Box("gameplay", new Vector3(0f, 0f, 4f), layer: Gameplay);
        world.Box("turned", new Vector3(0f, 0f, 5f)).Transform.Rotation = Euler.Degrees(0f, 45f, 0f);
        world.Box("trigger", new Vector3(0f, 0f, 6f), trigger: true);
        world.Sphere("sphere", new Vector3(0f, 0f, 10f), 1f);
        world.Box("stretched", new Vector3(0f, 0f, 20f)).Transform.LocalScale = new Vector3(1f, 1f, 4f);
        return world;
    }

    [Fact]
    public void Every_hit_comes_nearest_first_with_its_point_normal_and_distance()
    {
        var world = Corridor();

        var hits = world.Physics.RaycastAll(AlongZ);

        Assert.Equal(["gameplay", "turned", "trigger", "sphere", "stretched"], Names(hits));
        // The turned box meets the ray with an edge, half a diagonal before its centre: 5 - 0.707
        // = 4.293. The stretched box has a half depth of 0.5 * 4 = 2, so its face is at 18.
        Assert.Equal([3.5f, 5f - MathF.Sqrt(0.5f), 5.5f, 9f, 18f], Distances(hits), new FloatComparer(1e-4f));
        VectorAssert.Near(new Vector3(0f, 0f, 3.5f), hits[0].Point);
        // Normals point back against the ray. The turned box is left out, since on an edge either
        // face could supply the normal.
        VectorAssert.Near(-Vector3.UnitZ, hits[0].Normal);
        VectorAssert.Near(-Vector3.UnitZ, hits[3].Normal);
        Assert.Same(hits[3].Collider.SceneObject, hits[3].SceneObject);
    }

    [Theory]
    [InlineData(true, TriggerInteraction.Collide, "gameplay,turned,trigger,sphere,stretched")]
    [InlineData(true, TriggerInteraction.Ignore, "gameplay,turned,sphere,stretched")]
    [InlineData(false, TriggerInteraction.Collide, "turned,trigger,sphere,stretched")]
    [InlineData(false, TriggerInteraction.Ignore, "turned,sphere,stretched")]
    public void Layer_masks_and_the_trigger_choice_filter_the_hits(bool gameplayInMask, TriggerInteraction triggers, string expected)
    {
        var world = Corridor();
        // Dropping the gameplay layer removes the nearest hit, so the single-hit query below must
        // move on to the turned box.
        var mask = gameplayInMask ? LayerMask.Everything : LayerMask.Everything.Without(Gameplay);

        var hits = world.Physics.RaycastAll(AlongZ, float.PositiveInfinity, mask, triggers);

        Assert.Equal(expected.Split(','), Names(hits));
        // The single-hit form must apply the same filters as the list form and agree with its
        // first entry.
        Assert.True(world.Physics.Raycast(AlongZ, out var nearest, float.PositiveInfinity, mask, triggers));
        Assert.Equal(expected.Split(',')[0], nearest.SceneObject.Name);
    }

    [Fact]
    public void Only_the_gameplay_layer_is_found_when_the_mask_names_it_alone()
    {
        var world = Corridor();

        var hits = world.Physics.RaycastAll(AlongZ, float.PositiveInfinity, LayerMask.Of(Gameplay), TriggerInteraction.Collide);

        Assert.Equal(["gameplay"], Names(hits));
    }

    /// <summary>
    /// The sphere's surface is at exactly 9, so the limit is inclusive: 9 keeps it and 8.99 drops
    /// it. The first active box starts at 3.5, beyond a limit of 3.
    /// </summary>
    [Theory]
    [InlineData(9f, "gameplay,turned,trigger,sphere")]
    [InlineData(8.99f, "gameplay,turned,trigger")]
    [InlineData(3f, "")]
    public void Hits_beyond_the_length_do_not_count(float maxDistance, string expected)
    {
        var world = Corridor();

        var hits = world.Physics.RaycastAll(AlongZ, maxDistance, LayerMask.Everything, TriggerInteraction.Collide);

        Assert.Equal(expected.Length == 0 ? [] : expected.Split(','), Names(hits));
    }

    [Fact]
    public void A_small_buffer_keeps_the_nearest_hits_in_order()
    {
        var world = Corridor();
        var buffer = new RaycastHit[2];

        // Cast back from z = 30, the ray meets the boxes in the reverse of their creation order,
        // so the buffer must be filled by distance and not by order of discovery.
        var count = world.Physics.RaycastNonAlloc(new Ray(new Vector3(0f, 0f, 30f), -Vector3.UnitZ), buffer);

        Assert.Equal(2, count);
        Assert.Equal(["stretched", "sphere"], Names(buffer));
        // The far face of the stretched box is at z = 22, and 30 - 22 = 8.
        Assert.Equal(8f, buffer[0].Distance, 4);
        VectorAssert.Near(Vector3.UnitZ, buffer[0].Normal);
        // A buffer with no room is allowed and gives 0, though the ray does hit things.
        Assert.Equal(0, world.Physics.RaycastNonAlloc(AlongZ, Span<RaycastHit>.Empty));
    }

    [Fact]
    public void A_box_under_a_turned_and_scaled_parent_follows_both()
    {
        var world = new TestWorld();
        var parent = world.Object("parent", new Vector3(10f, 0f, 0f));
        parent.Transform.Rotation = Euler.Degrees(0f, 90f, 0f);
        parent.Transform.LocalScale = new Vector3(1f, 1f, 3f);
        var child = world.Object("child", Vector3.Zero);
        // With keepWorld false the child keeps its local position of zero, so it moves to the
        // parent's place at x = 10.
        child.Transform.SetParent(parent.Transform, keepWorld: false);
        child.AddComponent<BoxCollider>();

        // The parent's Z, stretched three times, now runs along world +X: the box spans x 8.5 to 11.5.
        Assert.True(world.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), out var hit));
        Assert.Equal(8.5f, hit.Distance, 4);
        // The box's near face is at z = -0.5, 4.5 along Z from the start. A slope of 0.12 reaches
        // y = 0.54 there, above the top at 0.5, and misses; 0.1 reaches 0.45 and hits.
        Assert.False(world.Physics.Raycast(new Ray(new Vector3(10f, 0f, -5f), new Vector3(0f, 0.12f, 1f)), out _));
        Assert.True(world.Physics.Raycast(new Ray(new Vector3(10f, 0f, -5f), new Vector3(0f, 0.1f, 1f)), out _));
    }

    [Fact]
    public void Objects_that_are_deactivated_or_destroyed_drop_out_of_queries()
    {
        var world = new TestWorld();
        var near = world.Box("near", new Vector3(0f, 0f, 2f));
        world.Box("far", new Vector3(0f, 0f, 4f));

        near.SceneObject.SetActive(false);
        Assert.True(world.Physics.Raycast(AlongZ, out var hit));
        Assert.Equal("far", hit.SceneObject.Name);

        // Switching the object on again must bring its collider back, not just leave it removed.
        near.SceneObject.SetActive(true);
        Assert.True(world.Physics.Raycast(AlongZ, out hit));
        Assert.Equal("near", hit.SceneObject.Name);

        near.SceneObject.Destroy();
        // The step lets the destruction take effect before the query and the count; a deactivated
        // object needed no step.
        world.Step();
        Assert.True(world.Physics.Raycast(AlongZ, out hit));
        Assert.Equal("far", hit.SceneObject.Name);
        // The destroyed collider must be gone from the physics world itself, not merely skipped by
        // queries.
        Assert.Equal(1, world.Physics.ColliderCount);
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_sees_only_what_lies_ahead()
    {
        var world = new TestWorld();
        world.Sphere("around", Vector3.Zero, 3f);
        world.Box("ahead", new Vector3(0f, 0f, 5f));

        var hits = world.Physics.RaycastAll(AlongZ);

        // The ray leaves the surrounding sphere at z = 3, and that exit is not reported as a hit.
        Assert.Equal(["ahead"], Names(hits));
    }

    [Fact]
    public void Bad_lengths_are_refused()
    {
        var world = Corridor();

        // A negative length, a NaN length and a negative radius throw, while positive infinity is
        // a valid length, as the other tests use it.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            world.Physics.Raycast(AlongZ, out _, -1f, LayerMask.Everything, TriggerInteraction.Collide));
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            world.Physics.RaycastAll(AlongZ, float.NaN, LayerMask.Everything, TriggerInteraction.Collide));
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Physics.OverlapSphere(Vector3.Zero, -1f));
    }

    [Fact]
    public void Gravity_pulls_down_by_default_and_refuses_what_is_not_a_number()
    {
        var world = new TestWorld();

        // Read through the interface to check that it gives the default too; the setter is then
        // used on the class.
        Assert.Equal(new Vector3(0f, -9.81f, 0f), ((IPhysics)world.Physics).Gravity);
        world.Physics.Gravity = new Vector3(0f, -1.62f, 0f);
        Assert.Equal(-1.62f, world.Physics.Gravity.Y);
        // A NaN would spread to every velocity it is added to, so the setter refuses it.
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Physics.Gravity = new Vector3(float.NaN, 0f, 0f));
    }

    [Fact]
    public void Steady_ray_casts_into_a_buffer_allocate_nothing()
    {
        var world = Corridor();
        var buffer = new RaycastHit[8];
        // One call of each form before measuring, so that first-use work is not counted.
        world.Physics.RaycastNonAlloc(AlongZ, buffer);
        world.Physics.Raycast(AlongZ, out _);

        Assert.Equal(0, Allocations.SteadyBytes(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                // Eight slots hold all five hits of the corridor, so the full set is gathered and
                // ordered on each pass.
                world.Physics.RaycastNonAlloc(AlongZ, buffer);
                world.Physics.Raycast(AlongZ, out _);
            }
        }));
    }

    /// <summary>
    /// Takes a span so that arrays from RaycastAll and caller-owned buffers both fit. It reads all
    /// slots, not just the counted ones, so a buffer has to be full, as the two-slot one is.
    /// </summary>
    private static string[] Names(ReadOnlySpan<RaycastHit> hits)
    {
        var names = new string[hits.Length];
        for (var i = 0; i < hits.Length; i++)
        {
            names[i] = hits[i].SceneObject.Name;
        }

        return names;
    }

    private static float[] Distances(RaycastHit[] hits) => Array.ConvertAll(hits, hit => hit.Distance);
}
