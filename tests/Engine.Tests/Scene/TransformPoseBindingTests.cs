/*
 * Checks transforms bound to a pose source, where a pose is published to a slot and taken in only
 * on a read, against the rule that the result must look as if each pose had been written through
 * the setters at once. Tree builds a chain of holder, walker and model; a test binds the walker,
 * publishes into a TestPoseSource, and reads at or below the walker. The source counts its reads
 * and lists the slots let go, so laziness and release can be checked as well as places.
 */
using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Tests.Scene;

public sealed class TransformPoseBindingTests
{
    /// <summary>
    /// A distance, not exact equality, because poses go through a turned and scaled holder and come
    /// back with float rounding.
    /// </summary>
    private const float Tolerance = 1e-4f;
    private readonly TestWorld _world = new();
    private readonly TestPoseSource _source = new();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_bound_walker_and_its_model_read_what_writing_each_published_pose_would_have_given(int seed)
    {
        // Two identical trees: one walker takes its poses from the source when read, the other has each one written
        // through its setters when it is published. Reads come only now and then, so poses pile up between them.
        var bound = Tree("Bound");
        var written = Tree("Written");
        bound.Walker.BindPose(_source, 4);
        // A fixed seed repeats the same sequence in each run, so the step named in a failure can
        // be reached again.
        var random = new Random(seed);
        // Each tree keeps one space over all the steps, so a space gone stale after its walker or
        // holder moved would show as a difference.
        var boundSpace = default(ParentSpace);
        var writtenSpace = default(ParentSpace);
        for (var step = 0; step < 400; step++)
        {
            var point = new Vector3(random.Next(-50, 50) / 10f, 0f, random.Next(-50, 50) / 10f);
            var turn = Quaternion.CreateFromYawPitchRoll(random.Next(0, 360) * MathF.PI / 180f, 0f, 0f);
            // Of twelve equal chances, five publish a position, two a position with a turn, one
            // each moves the holder, turns the walker or places the model, and two (10 and 11)
            // compare the trees.
            switch (random.Next(12))
            {
                case < 5:
                    // No turn is given, so the walker must keep its last one, even if that came
                    // from the setter in case 8.
                    _source.Publish(4, point);
                    written.Walker.Position = point;
                    break;
                case 5:
                case 6:
                    _source.Publish(4, point, turn);
                    written.Walker.Position = point;
                    written.Walker.Rotation = turn;
                    break;
                case 7:
                    // The holder moves while poses are pending: they stay where they were published, and go with it.
                    bound.Holder.LocalPosition = point;
                    bound.Holder.LocalRotation = turn;
                    written.Holder.LocalPosition = point;
                    written.Holder.LocalRotation = turn;
                    break;
                case 8:
                    // A position may still be pending here; writing the rotation must not lose it.
                    bound.Walker.Rotation = turn;
                    written.Walker.Rotation = turn;
                    break;
                case 9:
                    // Places the model in the world while its walker may have a pose pending, so
                    // that pose has to be taken in before the local position is worked out.
                    bound.Model.SetPosition(ref boundSpace, point);
                    written.Model.SetPosition(ref writtenSpace, point);
                    break;
                default:
                    AssertSame(written, bound, step);
                    break;
            }
        }

        // The last steps may have left poses unread; this catches them. The loop ends at 399, so
        // 400 marks this check in a failure message.
        AssertSame(written, bound, 400);
    }

    [Fact]
    public void Publishing_touches_no_transform_until_something_at_or_below_it_is_read()
    {
        var tree = Tree("Walker");
        tree.Walker.BindPose(_source, 0);
        for (var i = 1; i <= 5; i++)
        {
            _source.Publish(0, new Vector3(i, 0f, 0f));
        }

        Assert.Equal(0, _source.Reads);

        // Only the model is read, yet the walker above it must take its pose first. One read
        // brings the fifth pose; the four before it are skipped.
        var model = tree.Model.Position;

        Assert.Equal(1, _source.Reads);
        AssertClose(new Vector3(5f, 0f, 0f), tree.Walker.Position);
        AssertClose(tree.Walker.TransformPoint(ModelOffset), model);
        // Nothing was published since the last read, so the source must not be asked again.
        _ = tree.Walker.LocalPosition;
        Assert.Equal(1, _source.Reads);
    }

    [Fact]
    public void A_write_through_a_setter_stands_until_a_newer_pose_is_published()
    {
        var tree = Tree("Walker");
        tree.Walker.BindPose(_source, 0);
        _source.Publish(0, new Vector3(1f, 0f, 0f), Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f));

        // The published pose is still unread at this point. The setters come later, so it must not
        // overwrite them at the next read.
        tree.Walker.Position = new Vector3(7f, 0f, 7f);
        tree.Walker.Rotation = Quaternion.Identity;

        AssertClose(new Vector3(7f, 0f, 7f), tree.Walker.Position);
        AssertClose(Vector3.UnitZ, tree.Walker.Forward);
        _source.Publish(0, new Vector3(2f, 0f, 0f));
        AssertClose(new Vector3(2f, 0f, 0f), tree.Walker.Position);
        // The second pose had no rotation, so the identity written by the setter stands and the
        // turn published first does not come back.
        AssertClose(Vector3.UnitZ, tree.Walker.Forward);
    }

    [Theory]
    [InlineData("unbound")]
    [InlineData("bound elsewhere")]
    [InlineData("destroyed")]
    public void A_walker_let_go_keeps_its_last_pose_and_answers_only_to_its_setters(string how)
    {
        var tree = Tree("Walker");
        tree.Walker.BindPose(_source, 2);
        _source.Publish(2, new Vector3(3f, 0f, 1f));
        Assert.Empty(_source.Unbinds);
        if (how == "unbound")
        {
            tree.Walker.UnbindPose();
        }
        else if (how == "bound elsewhere")
        {
            // The new source has published nothing for slot 0, so it reports no change and the
            // walker stays where the first source left it.
            tree.Walker.BindPose(new TestPoseSource(), 0);
        }
        else
        {
            tree.Walker.SceneObject.Destroy();
            // A frame is run before the check, so the test does not depend on destruction being
            // done when Destroy returns.
            _world.RunFrames();
            Assert.True(tree.Walker.SceneObject.IsDestroyed);
        }

        // The source is told once which slot was let go, after the transform took what was published for it.
        Assert.Equal([2], _source.Unbinds);
        var reads = _source.Reads;
        var place = tree.Walker.Position;
        _source.Publish(2, new Vector3(9f, 0f, 9f));

        Assert.NotSame(_source, tree.Walker.PoseSource);
        Assert.Equal(how == "bound elsewhere", tree.Walker.PoseSource != null);
        AssertClose(place, tree.Walker.Position);
        Assert.Equal(reads, _source.Reads);
        Assert.Equal([2], _source.Unbinds);
        // For a destroyed walker it is enough that its place no longer changes, as checked above.
        // The exact pose, the setters and the model are checked only on one still alive.
        if (how != "destroyed")
        {
            AssertClose(new Vector3(3f, 0f, 1f), tree.Walker.Position);
            AssertClose(tree.Walker.TransformPoint(ModelOffset), tree.Model.Position);
            tree.Walker.Position = new Vector3(-1f, 0f, 0f);
            AssertClose(new Vector3(-1f, 0f, 0f), tree.Walker.Position);
            AssertClose(tree.Walker.TransformPoint(ModelOffset), tree.Model.Position);
        }
    }

    [Fact]
    public void A_walker_moved_to_another_parent_keeps_its_place_and_follows_later_poses_there()
    {
        var tree = Tree("Walker");
        var other = _world.Create("Other").Transform;
        // This parent differs from the holder in place and turn, so a pose mapped through the
        // wrong parent would land somewhere else.
        other.Position = new Vector3(-4f, 1f, 2f);
        other.EulerAngles = new Vector3(0f, 75f, 0f);
        tree.Walker.BindPose(_source, 0);
        _source.Publish(0, new Vector3(1f, 0f, 1f));

        tree.Walker.SetParent(other);

        AssertClose(new Vector3(1f, 0f, 1f), tree.Walker.Position);
        _source.Publish(0, new Vector3(2f, 0f, 5f));
        AssertClose(new Vector3(2f, 0f, 5f), tree.Walker.Position);
        AssertClose(tree.Walker.TransformPoint(ModelOffset), tree.Model.Position);

        // Put back where it came from without keeping its world: the pose published before lands under the other parent first.
        _source.Publish(0, new Vector3(3f, 0f, 3f));
        tree.Walker.SetParent(tree.Holder, keepWorld: false);
        // With keepWorld false the local position is what carries over: (3, 0, 3) is turned into a
        // local point of the other parent, and that same local point is then placed under the
        // holder.
        AssertClose(tree.Holder.TransformPoint(other.InverseTransformPoint(new Vector3(3f, 0f, 3f))), tree.Walker.Position);
    }

    [Fact]
    public void An_item_carried_by_a_bound_walker_follows_it_and_one_put_down_stays()
    {
        var tree = Tree("Walker");
        tree.Walker.BindPose(_source, 0);
        var item = _world.Create("Tray").Transform;
        item.Position = new Vector3(0f, 1f, 0f);
        item.SetParent(tree.Walker);
        // Taken in the walker's own space after attaching, so the tray is expected at the same
        // local point wherever the walker goes.
        var offset = tree.Walker.InverseTransformPoint(item.Position);

        _source.Publish(0, new Vector3(4f, 0f, 0f));

        AssertClose(tree.Walker.TransformPoint(offset), item.Position);

        item.SetParent(null);
        var putDown = item.Position;
        var reads = _source.Reads;
        _source.Publish(0, new Vector3(8f, 0f, 0f));

        AssertClose(putDown, item.Position);
        // The tray is no longer below the walker, so reading it leaves the count alone even though
        // a new pose is waiting there.
        Assert.Equal(reads, _source.Reads);
        AssertClose(new Vector3(8f, 0f, 0f), tree.Walker.Position);
    }

    private static readonly Vector3 ModelOffset = new(0f, 0.5f, 0.25f);

    /// <summary>
    /// The holder is moved, turned by 30 degrees and doubled in size so that local and world values
    /// differ. The model's offset of 0.5 up and 0.25 forward becomes 1 up and 0.5 forward in the
    /// world.
    /// </summary>
    private Placed Tree(string name)
    {
        var holder = _world.Create(name + " holder").Transform;
        holder.Position = new Vector3(3f, 0f, -2f);
        holder.EulerAngles = new Vector3(0f, 30f, 0f);
        holder.LocalScale = new Vector3(2f, 2f, 2f);
        var walker = new SceneObject(holder.SceneObject, name).Transform;
        var model = new SceneObject(walker.SceneObject, name + " model").Transform;
        model.LocalPosition = ModelOffset;
        return new Placed(holder, walker, model);
    }

    /// <summary>
    /// Comparing Forward is enough for the rotations, since the turns used here are all about Y and
    /// none is a roll.
    /// </summary>
    private static void AssertSame(Placed expected, Placed actual, int step)
    {
        AssertClose(expected.Walker.Position, actual.Walker.Position, step);
        AssertClose(expected.Walker.Forward, actual.Walker.Forward, step);
        AssertClose(expected.Model.Position, actual.Model.Position, step);
        AssertClose(expected.Model.Forward, actual.Model.Forward, step);
    }

    /// <summary>
    /// The default of -1 marks a check made outside the stepped test.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, int step = -1) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"step {step}: expected {expected}, got {actual}");

    private sealed record Placed(Transform Holder, Transform Walker, Transform Model);
}
