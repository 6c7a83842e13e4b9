/*
 * Fixes the conventions of the transform math: +Z is forward, +X right and +Y up, angles are in
 * degrees and apply Z, then X, then Y, and a matrix scales, then rotates, then moves. Tests set
 * local or world values and read them back through matrices, directions or children, often against
 * numbers worked out by hand. Others cover changes of parent and placement through a kept
 * ParentSpace. Points are compared within a tolerance, but the local matrix must match bit for
 * bit.
 */
using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Tests.Scene;

public class TransformTests
{
    private const float Tolerance = 1e-4f;
    private readonly TestWorld _world = new();

    /// <summary>
    /// The scales cover all ones, mixed sizes with one mirrored axis, and zeros of both signs.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 0.5f, -3f)]
    [InlineData(0f, 1f, -0f)]
    public void A_local_matrix_is_bit_for_bit_the_product_of_its_scale_rotation_and_translation(float sx, float sy, float sz)
    {
        // Zeros of either sign, units and fractions in every part, where a sign of zero or a rounding would show.
        float[] values = [0f, -0f, 1f, -1f, 0.5f, -0.3f, 7.25f, -1e-20f];
        var random = new Random(11);
        var t = _world.Create("A").Transform;
        var scale = new Vector3(sx, sy, sz);
        for (var i = 0; i < 4000; i++)
        {
            // Reads the loop's i, so a whole round draws from one source: every third round from
            // the table of special values, the others from the range -10 to 10.
            float Pick() => i % 3 == 0 ? values[random.Next(values.Length)] : (float)((random.NextDouble() * 20) - 10);
            var rotation = new Quaternion(Pick(), Pick(), Pick(), Pick());
            // A round from the table can draw four zeros, which have no direction to turn into a
            // rotation, so near-zero quaternions are passed over.
            if (rotation.LengthSquared() < 1e-6f)
            {
                continue;
            }

            var position = new Vector3(Pick(), Pick(), Pick());
            t.LocalScale = scale;
            t.LocalRotation = rotation;
            t.LocalPosition = position;

            // Uses the rotation read back, not the one drawn, because the drawn one is seldom of
            // unit length and the stored one may differ. System.Numerics multiplies row vectors
            // from the left, so the leftmost matrix, the scale, applies first.
            var expected = Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(t.LocalRotation)
                * Matrix4x4.CreateTranslation(position);
            Assert.Equal(Bits(expected), Bits(t.LocalToWorldMatrix));
        }
    }

    [Fact]
    public void Turning_90_degrees_about_y_points_forward_along_plus_x()
    {
        var t = _world.Create("A").Transform;
        t.LocalEulerAngles = new Vector3(0, 90, 0);

        AssertClose(Vector3.UnitX, t.Forward);
        // Right is checked too because it fixes the sense of the turn: what sends +Z to +X must
        // send +X to -Z. Up is the axis and stays.
        AssertClose(-Vector3.UnitZ, t.Right);
        AssertClose(Vector3.UnitY, t.Up);
    }

    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)] // pitching down by +90 about X: forward goes to -Y
    [InlineData(0, 0, 90, 0, 0, 1)] // roll does not move forward
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void Forward_for_known_euler_angles(float x, float y, float z, float fx, float fy, float fz)
    {
        var t = _world.Create("A").Transform;
        t.EulerAngles = new Vector3(x, y, z);
        AssertClose(new Vector3(fx, fy, fz), t.Forward);
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y()
    {
        var t = _world.Create("A").Transform;
        // Two turns of 90 make the order visible: with Y before X, forward would go to +X and the
        // X turn would leave it there.
        t.LocalEulerAngles = new Vector3(90, 90, 0);

        // Z: none; X +90 sends forward to -Y; Y +90 leaves -Y alone. Right: X keeps +X, Y sends +X to -Z.
        AssertClose(-Vector3.UnitY, t.Forward);
        AssertClose(-Vector3.UnitZ, t.Right);

        // The same check for Z against Y: with Y first, right would go to -Z and the Z turn would
        // leave it there.
        t.LocalEulerAngles = new Vector3(0, 90, 90);
        // Z +90 sends right to up; Y leaves up alone.
        AssertClose(Vector3.UnitY, t.Right);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(45, 300, 0)]
    [InlineData(0, 0, 359)]
    [InlineData(80, 170, 250)]
    [InlineData(300, 10, 120)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var t = _world.Create("A").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        // Angles come back between 0 and 360, so 300 must not return as -60. The X values keep
        // away from 90 and 270, where Y and Z turn about the same line and cannot be told apart.
        var back = t.LocalEulerAngles;

        Assert.Equal(x, back.X, 0.01f);
        Assert.Equal(y, back.Y, 0.01f);
        Assert.Equal(z, back.Z, 0.01f);
    }

    [Fact]
    public void Euler_angles_looking_straight_down_keep_the_same_rotation()
    {
        // At X = 90 many pairs of Y and Z give one rotation, so the angles may come back
        // different. The test compares where two axes end up, which settles the third.
        var q = EulerMath.ToQuaternion(new Vector3(90, 30, 40));
        var back = EulerMath.ToQuaternion(EulerMath.FromQuaternion(q));

        AssertClose(Vector3.Transform(Vector3.UnitZ, q), Vector3.Transform(Vector3.UnitZ, back));
        AssertClose(Vector3.Transform(Vector3.UnitX, q), Vector3.Transform(Vector3.UnitX, back));
    }

    [Fact]
    public void A_child_of_a_rotated_scaled_moved_parent_lands_where_hand_math_says()
    {
        var parent = _world.Create("P").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject(parent.SceneObject, "C").Transform;
        child.LocalPosition = new Vector3(0, 0, 1);

        // Local +Z scaled by 2 and turned to +X, then moved by 10 on X.
        AssertClose(new Vector3(12, 0, 0), child.Position);
        AssertClose(new Vector3(12, 0, 0), parent.TransformPoint(new Vector3(0, 0, 1)));
        // The same steps backwards: taking off 10 leaves (2, 0, 0), turning back gives (0, 0, 2),
        // and halving gives (0, 0, 1).
        AssertClose(new Vector3(0, 0, 1), parent.InverseTransformPoint(new Vector3(12, 0, 0)));
        // Directions take only the rotation: the result has length 1 despite the scale of 2, and
        // the move by 10 plays no part.
        AssertClose(Vector3.UnitX, parent.TransformDirection(Vector3.UnitZ));
        AssertClose(Vector3.UnitZ, parent.InverseTransformDirection(Vector3.UnitX));
        AssertClose(new Vector3(2, 2, 2), child.LossyScale);
        AssertClose(Vector3.UnitX, child.Forward);
    }

    [Fact]
    public void Moving_a_parent_moves_its_children_through_the_cached_matrices()
    {
        var parent = _world.Create("P").Transform;
        var child = new SceneObject(parent.SceneObject, "C").Transform;
        var grandchild = new SceneObject(child.SceneObject, "G").Transform;
        grandchild.LocalPosition = new Vector3(1, 0, 0);
        // This read has the matrices worked out before anything moves; without it, a cache that
        // failed to notice the later moves would go unseen.
        AssertClose(new Vector3(1, 0, 0), grandchild.Position);

        parent.LocalPosition = new Vector3(0, 5, 0);
        AssertClose(new Vector3(1, 5, 0), grandchild.Position);

        child.LocalEulerAngles = new Vector3(0, 0, 90);
        // The child's turn sends the offset (1, 0, 0) to (0, 1, 0), and the parent's 5 on Y comes
        // on top.
        AssertClose(new Vector3(0, 6, 0), grandchild.Position);
    }

    [Fact]
    public void World_position_and_rotation_setters_work_under_a_parent()
    {
        var parent = _world.Create("P").Transform;
        parent.Position = new Vector3(1, 2, 3);
        parent.EulerAngles = new Vector3(0, 90, 0);
        var child = new SceneObject(parent.SceneObject, "C").Transform;

        child.Position = new Vector3(5, 5, 5);
        child.Rotation = Quaternion.Identity;

        AssertClose(new Vector3(5, 5, 5), child.Position);
        AssertClose(Vector3.UnitZ, child.Forward);
        // To face along the world axes under a parent turned by 90, the child needs -90 locally,
        // which is reported as 270.
        AssertClose(new Vector3(0, 270, 0), child.LocalEulerAngles, 0.01f);
    }

    [Fact]
    public void Placing_through_a_kept_parent_space_matches_the_world_setters_and_follows_the_parent()
    {
        var parent = _world.Create("P").Transform;
        parent.Position = new Vector3(1, 2, 3);
        parent.EulerAngles = new Vector3(0, 40, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var other = _world.Create("Q").Transform;
        other.Position = new Vector3(-4, 0, 1);
        var placed = new SceneObject(parent.SceneObject, "A").Transform;
        var reference = new SceneObject(parent.SceneObject, "B").Transform;
        var turn = Quaternion.CreateFromYawPitchRoll(1.1f, 0f, 0f);
        // A default space is a valid start. It is passed by ref, so one placement can leave it
        // ready for the next.
        var space = default(ParentSpace);

        placed.SetPositionAndRotation(ref space, new Vector3(5, 0, 5), turn);
        // Reference is a sibling with the same parent and gets the same pose through the world
        // setters, so even the local values must agree.
        reference.Position = new Vector3(5, 0, 5);
        reference.Rotation = turn;
        AssertClose(reference.LocalPosition, placed.LocalPosition, 1e-5f);
        AssertClose(reference.LocalEulerAngles, placed.LocalEulerAngles, 1e-3f);

        // The parent moves between two placements: the space notices and maps through where it is now.
        parent.Position = new Vector3(10, 0, 0);
        placed.SetPosition(ref space, new Vector3(5, 0, 5));
        AssertClose(new Vector3(5, 0, 5), placed.Position);

        // A child of another parent, through the same space.
        placed.SetParent(other, keepWorld: false);
        placed.SetPosition(ref space, new Vector3(7, 1, 7));
        AssertClose(new Vector3(7, 1, 7), placed.Position);

        // A root has no parent, so the mapping left in the space by the last placement must not be
        // applied to it.
        var root = _world.Create("R").Transform;
        root.SetPositionAndRotation(ref space, new Vector3(3, 3, 3), turn);
        AssertClose(new Vector3(3, 3, 3), root.Position);
        AssertClose(Vector3.Transform(Vector3.UnitZ, turn), root.Forward);
    }

    [Fact]
    public void SetParent_keeping_world_leaves_the_world_pose_alone()
    {
        var parent = _world.Create("P").Transform;
        parent.Position = new Vector3(3, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var mover = _world.Create("M").Transform;
        mover.Position = new Vector3(1, 1, 1);
        mover.EulerAngles = new Vector3(0, 45, 0);

        mover.SetParent(parent, keepWorld: true);

        AssertClose(new Vector3(1, 1, 1), mover.Position);
        AssertClose(new Vector3(0, 45, 0), mover.EulerAngles, 0.01f);
        AssertClose(Vector3.One, mover.LossyScale);
        // The world scale stays 1 under a parent of scale 2, so the local scale has to become 0.5.
        AssertClose(new Vector3(0.5f, 0.5f, 0.5f), mover.LocalScale);
        Assert.Same(parent, mover.Parent);
    }

    [Fact]
    public void SetParent_without_keeping_world_keeps_the_local_pose()
    {
        var parent = _world.Create("P").Transform;
        parent.Position = new Vector3(3, 0, 0);
        var mover = _world.Create("M").Transform;
        mover.LocalPosition = new Vector3(1, 0, 0);

        mover.SetParent(parent, keepWorld: false);

        AssertClose(new Vector3(1, 0, 0), mover.LocalPosition);
        // The kept local 1 now counts from the parent's 3, so the object jumps from 1 to 4 on X.
        AssertClose(new Vector3(4, 0, 0), mover.Position);
    }

    [Fact]
    public void The_local_to_world_matrix_scales_then_rotates_then_moves()
    {
        var t = _world.Create("A").Transform;
        t.LocalScale = new Vector3(3, 1, 1);
        t.LocalEulerAngles = new Vector3(0, 0, 90);
        t.LocalPosition = new Vector3(0, 0, 7);

        // +X is stretched to 3, turned to +Y, then moved 7 along Z. Turning before scaling would
        // give (0, 1, 7), since the scale acts on X alone.
        AssertClose(new Vector3(0, 3, 7), Vector3.Transform(Vector3.UnitX, t.LocalToWorldMatrix));
        AssertClose(Vector3.UnitX, Vector3.Transform(new Vector3(0, 3, 7), t.WorldToLocalMatrix));
    }

    [Fact]
    public void A_zero_rotation_quaternion_is_refused()
    {
        var t = _world.Create("A").Transform;
        // The default quaternion is all zeros, not the identity, and cannot be brought to unit
        // length.
        Assert.Throws<ArgumentException>(() => t.LocalRotation = default);
    }

    /// <summary>
    /// The tolerance is a distance, in degrees when angles are passed. Angles are not wrapped, so
    /// 359.99 and 0 count as far apart.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = Tolerance)
    {
        Assert.True(
            Vector3.Distance(expected, actual) <= tolerance,
            $"Expected {expected}, got {actual}");
    }

    /// <summary>
    /// Float equality treats 0 and -0 as the same; comparing the raw bits tells them apart.
    /// </summary>
    private static int[] Bits(Matrix4x4 m) =>
    [
        BitConverter.SingleToInt32Bits(m.M11), BitConverter.SingleToInt32Bits(m.M12), BitConverter.SingleToInt32Bits(m.M13), BitConverter.SingleToInt32Bits(m.M14),
        BitConverter.SingleToInt32Bits(m.M21), BitConverter.SingleToInt32Bits(m.M22), BitConverter.SingleToInt32Bits(m.M23), BitConverter.SingleToInt32Bits(m.M24),
        BitConverter.SingleToInt32Bits(m.M31), BitConverter.SingleToInt32Bits(m.M32), BitConverter.SingleToInt32Bits(m.M33), BitConverter.SingleToInt32Bits(m.M34),
        BitConverter.SingleToInt32Bits(m.M41), BitConverter.SingleToInt32Bits(m.M42), BitConverter.SingleToInt32Bits(m.M43), BitConverter.SingleToInt32Bits(m.M44),
    ];
}
