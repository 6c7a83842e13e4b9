/*
 * Checks which colliders a sphere query finds, by distance, layer and trigger choice. Room places
 * colliders at known distances from the origin, and the tests grow the radius past them. The array
 * form returns all matches, while the buffer form fills what the caller supplies and returns the
 * number written.
 */
using System.Numerics;
using Cafe.Engine.Physics;

namespace Cafe.Engine.Tests.Physics;

public class OverlapSphereTests
{
    /// <summary>Around the origin: a box reaching to 0.5, a sphere whose surface is 1.2 away, a trigger and a box on layer 3 both 1.1 away, and a far box.</summary>
    private static TestWorld Room()
    {
        var world = new TestWorld();
        world.Box("box", new Vector3(1.5f, 0f, 0f));
        world.Sphere("ball", new Vector3(0f, 0f, 1.7f), 0.5f);
        world.Box("trigger", new Vector3(-1.6f, 0f, 0f), trigger: true);
        world.Box("far", new Vector3(0f, 5f, 0f));
        world.Box("other layer", new Vector3(0f, -1.6f, 0f), layer: 3);
        return world;
    }

    /// <summary>
    /// At 0.9 the sphere stops short of the nearest box, whose face is at x = 1.5 - 0.5 = 1. A
    /// radius of exactly 1 just touches it, and touching counts.
    /// </summary>
    [Theory]
    [InlineData(0.9f, LayerMaskChoice.Everything, TriggerInteraction.Collide, "")]
    [InlineData(1f, LayerMaskChoice.Everything, TriggerInteraction.Collide, "box")]
    [InlineData(1.25f, LayerMaskChoice.Everything, TriggerInteraction.Collide, "ball,box,other layer,trigger")]
    [InlineData(1.25f, LayerMaskChoice.Everything, TriggerInteraction.Ignore, "ball,box,other layer")]
    [InlineData(1.25f, LayerMaskChoice.DefaultOnly, TriggerInteraction.Collide, "ball,box,trigger")]
    public void The_colliders_touching_the_sphere_are_found(float radius, LayerMaskChoice mask, TriggerInteraction triggers, string expected)
    {
        var world = Room();
        // Attribute arguments must be constants, so the cases carry an enum and the mask is made
        // here.
        var layers = mask == LayerMaskChoice.Everything ? LayerMask.Everything : LayerMask.Of(0);

        var found = world.Physics.OverlapSphere(Vector3.Zero, radius, layers, triggers);

        var names = Array.ConvertAll(found, collider => collider.SceneObject.Name);
        // Sorted so that the check does not depend on the order in which the query reports
        // colliders.
        Array.Sort(names, StringComparer.Ordinal);
        // Splitting an empty string gives one empty name, not none, so the empty case is handled
        // apart.
        Assert.Equal(expected.Length == 0 ? [] : expected.Split(','), names);
    }

    [Fact]
    public void A_buffer_takes_as_many_as_fit_and_allocates_nothing_when_warm()
    {
        var world = Room();
        var buffer = new Collider[2];
        // A warm-up call, so that anything the query sets up once is not counted.
        world.Physics.OverlapSphereNonAlloc(Vector3.Zero, 2f, buffer, LayerMask.Everything, TriggerInteraction.Collide);

        var count = 0;
        var allocated = Allocations.SteadyBytes(() =>
            count = world.Physics.OverlapSphereNonAlloc(Vector3.Zero, 2f, buffer, LayerMask.Everything, TriggerInteraction.Collide));

        // Four colliders lie within 2 units, but the count is what was written, not what was
        // found.
        Assert.Equal(2, count);
        Assert.NotNull(buffer[0]);
        Assert.NotSame(buffer[0], buffer[1]);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_scaled_sphere_grows_with_its_largest_axis()
    {
        var world = new TestWorld();
        var ball = world.Sphere("ball", new Vector3(3f, 0f, 0f), 0.5f);
        ball.Transform.LocalScale = new Vector3(1f, 4f, 1f);

        // The radius becomes 0.5 * 4 = 2 in all directions, although only Y is stretched, so the
        // surface is 3 - 2 = 1 from the origin along X.
        Assert.Single(world.Physics.OverlapSphere(Vector3.Zero, 1.01f));
        Assert.Empty(world.Physics.OverlapSphere(Vector3.Zero, 0.99f));
    }

    public enum LayerMaskChoice
    {
        Everything,
        DefaultOnly,
    }
}
