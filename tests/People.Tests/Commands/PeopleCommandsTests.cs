/*
 * Exercises the commands that walk a person to a place or slot and play animations, in a
 * PeopleCafe built for each test. A test gets a command from the movement or animation use cases,
 * hands its Execute routine to the cafe to run, and steps frames until the run is done or a time
 * limit passes. Only then is the final Result read; while a command is under way it is Undefined.
 * Several tests pass a finished command back in and check whether the same object is taken up
 * again or a new one is made.
 */
using System.Numerics;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Scene;
using Cafe.Game.Commands;

namespace Cafe.Domains.People.Tests.Commands;

public sealed class PeopleCommandsTests : IDisposable
{
    /// <summary>
    /// A quarter turn about Y, which carries +Z onto +X. It differs clearly from the identity
    /// rotation, so a final pose that was never applied would be noticed.
    /// </summary>
    private static readonly Quaternion FacingRight = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);

    private readonly PeopleCafe _cafe = PeopleCafe.Create();
    private readonly IPeopleMovementUseCases _movement;
    private readonly IPeopleAnimationUseCases _animation;

    public PeopleCommandsTests()
    {
        _movement = _cafe.Resolve<IPeopleMovementUseCases>();
        _animation = _cafe.Resolve<IPeopleAnimationUseCases>();
    }

    public void Dispose() => _cafe.Dispose();

    [Fact]
    public void A_walk_with_teleport_ends_exactly_on_the_final_pose_and_releases_the_navigation()
    {
        var person = _cafe.Spawn(eCafePeopleType.CLIENT);
        // The walk's goal and the final pose lie about 0.32 apart, the length of (0.3, 0, -0.1).
        // Ending exactly on the second point can then only come from the teleport, not from the
        // walk.
        var command = _movement.MoveToPosition(person, new Vector3(2f, 0f, -3f), new Vector3(2.3f, 0f, -3.1f), FacingRight, teleportOnArrival: true);

        var run = _cafe.Run(command.Execute());
        // Two frames let the walk begin. Without this check a command that jumped straight to the
        // pose would pass as well.
        _cafe.Frames(2);
        Assert.True(person.CafeView!.IsMoving);
        _cafe.RunUntil("the walk ends", () => run.IsDone, maxSeconds: 20);

        Assert.Equal(eCommandResult.Success, command.Result);
        Assert.Equal(new Vector3(2.3f, 0f, -3.1f), person.CafeView.Position);
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // 0.99999 allows about half a degree.
        Assert.True(Quaternion.Dot(FacingRight, person.CafeView.Rotation) > 0.99999f);
        Assert.False(person.CafeView.IsMoving);
    }

    [Fact]
    public void A_slot_with_a_remote_point_is_walked_to_through_that_point_and_teleport_puts_the_person_on_the_slot()
    {
        var person = _cafe.Spawn(eCafePeopleType.WAITER);
        var slot = _cafe.FreeSlot(eSlotType.IDLE, eSlotType.PROCESS);
        var view = slot.View!;
        // A slot becomes remote through this flag together with a scene object under the same
        // parent, named after the slot plus _RemotePoint. Here that point is 1.5 to the side of
        // the slot.
        view.isRemote = true;
        var remote = new SceneObject(view.SceneObject.Parent!, view.SceneObject.Name + "_RemotePoint");
        remote.Transform.Position = view.Position + new Vector3(1.5f, 0f, 0f);
        var arrivedAt = Vector3.Zero;

        var command = _movement.MoveToSlot(person, slot, teleportOnArrival: true);
        // The callback fires after the command's routine has ended, so arrivedAt holds the
        // position the person was left in. If it stayed zero, the routine would never have come to
        // its end.
        var run = _cafe.Run(Then(command.Execute(), () => arrivedAt = person.CafeView!.Position));
        _cafe.RunUntil("the walk to the slot ends", () => run.IsDone, maxSeconds: 60);

        Assert.Equal(eCommandResult.Success, command.Result);
        Assert.True(Vector3.Distance(person.CafeView!.Position, view.Position) < 1e-4f);
        // The absolute value is taken because a quaternion and its negative describe the same
        // rotation; a slot's stored rotation may have either sign.
        Assert.True(MathF.Abs(Quaternion.Dot(person.CafeView.Rotation, view.Rotation)) > 0.9999f);
        Assert.NotEqual(Vector3.Zero, arrivedAt);
    }

    /// <summary>A plain walk taken up again goes where it is pointed now: a slot after a place, then a place again, each with its own teleport.</summary>
    [Fact]
    public void A_plain_walk_taken_up_again_walks_to_each_new_place_and_slot_with_its_own_teleport()
    {
        var person = _cafe.Spawn(eCafePeopleType.WAITER);
        var slot = _cafe.FreeSlot(eSlotType.IDLE, eSlotType.PROCESS);
        var view = slot.View!;
        var place = person.CafeView!.Position + new Vector3(2f, 0f, 1f);
        // Built with no earlier command to take up, this is the object that the next three calls
        // must return again.
        var first = _movement.MoveToPosition(person, place, place, Quaternion.Identity, teleportOnArrival: false);
        var run = _cafe.Run(first.Execute());
        _cafe.RunUntil("the first walk ends", () => run.IsDone, maxSeconds: 60);
        Assert.Equal(eCommandResult.Success, first.Result);

        // The finished walk is offered as the last argument. It must come back as the same object,
        // now aimed at a slot and with the teleport switched on, although it was made for a place
        // without one.
        var second = _movement.MoveToSlot(person, slot, teleportOnArrival: true, first);
        run = _cafe.Run(second.Execute());
        _cafe.Frames(2);
        Assert.Same(first, second);
        // A command taken up again must drop its earlier Success once it runs, or a caller polling
        // Result would think the new walk had already ended.
        Assert.Equal(eCommandResult.Undefined, second.Result);
        _cafe.RunUntil("the walk to the slot ends", () => run.IsDone, maxSeconds: 60);
        Assert.Equal(eCommandResult.Success, second.Result);
        Assert.True(Vector3.Distance(person.CafeView.Position, view.Position) < 1e-4f);
        Assert.True(MathF.Abs(Quaternion.Dot(person.CafeView.Rotation, view.Rotation)) > 0.9999f);

        var back = view.Position + new Vector3(-2.5f, 0f, 0.5f);
        // The final pose is 0.4 from the walk's goal. With the teleport off again the person must
        // stop near back, within 0.5, and not on beside; a flag left over from the slot walk would
        // put it exactly there.
        var beside = back + new Vector3(0.4f, 0f, 0f);
        var third = _movement.MoveToPosition(person, back, beside, FacingRight, teleportOnArrival: false, second);
        run = _cafe.Run(third.Execute());
        _cafe.RunUntil("the walk back ends", () => run.IsDone, maxSeconds: 60);
        Assert.Same(first, third);
        Assert.Equal(eCommandResult.Success, third.Result);
        Assert.True(Vector3.Distance(back, person.CafeView.Position) < 0.5f, $"the walk back ended at {person.CafeView.Position}");
        Assert.NotEqual(beside, person.CafeView.Position);

        // The goal and the final pose are now far apart and the teleport is back on, so landing
        // exactly on beside shows that goal, pose, rotation and flag were all taken from this
        // call.
        var fourth = _movement.MoveToPosition(person, place, beside, FacingRight, teleportOnArrival: true, third);
        run = _cafe.Run(fourth.Execute());
        _cafe.RunUntil("the last walk ends", () => run.IsDone, maxSeconds: 60);
        Assert.Same(first, fourth);
        Assert.Equal(beside, person.CafeView.Position);
        Assert.True(Quaternion.Dot(FacingRight, person.CafeView.Rotation) > 0.99999f);
    }

    /// <summary>
    /// Three kinds of offered command are each tried against a new walk to a place and a new walk
    /// to a slot, giving six cases.
    /// </summary>
    [Theory]
    [InlineData("none", false)]
    [InlineData("none", true)]
    [InlineData("another person's", false)]
    [InlineData("another person's", true)]
    [InlineData("a walk and animate", false)]
    [InlineData("a walk and animate", true)]
    public void A_command_that_is_not_a_plain_walk_of_the_person_is_not_taken_up_and_is_left_as_it_was(string finished, bool toSlot)
    {
        var person = _cafe.Spawn(eCafePeopleType.COOK);
        var other = _cafe.Spawn(eCafePeopleType.COOK);
        var slot = _cafe.FreeSlot(eSlotType.PROCESS);
        var otherPlace = other.CafeView!.Position + new Vector3(-1f, 0f, 0.5f);
        // The offered command is built but not yet run. That lets the end of the test run it and
        // see whether the refused offer changed its person, its goal or its animation.
        ICommand? given = finished switch
        {
            "none" => null,
            "another person's" => _movement.MoveToPosition(other, otherPlace, otherPlace, Quaternion.Identity, teleportOnArrival: true),
            _ => _movement.MoveToSlotAndAnimate(person, slot, teleportOnArrival: true),
        };

        var target = person.CafeView!.Position + new Vector3(1.5f, 0f, 1f);
        var command = toSlot
            ? _movement.MoveToSlot(person, slot, teleportOnArrival: true, given)
            : _movement.MoveToPosition(person, target, target, Quaternion.Identity, teleportOnArrival: true, given);

        // In the case none this compares with null, so it only says that a command was returned.
        Assert.NotSame(given, command);
        var run = _cafe.Run(command.Execute());
        _cafe.RunUntil("the walk ends", () => run.IsDone, maxSeconds: 60);
        Assert.Equal(eCommandResult.Success, command.Result);
        Assert.True(Vector3.Distance(person.CafeView.Position, toSlot ? slot.View!.Position : target) < 1e-4f);
        // The new command must be a plain walk: even when it ends on the slot, the slot's
        // animation may not have started.
        Assert.NotEqual(slot.View!.animationName, person.CafeView.Animator!.CurrentState!.Name);
        if (given == null)
        {
            return;
        }

        if (finished == "a walk and animate")
        {
            // Still a walk and animate to the slot: once put on it, it plays the slot's animation.
            run = _cafe.Run(given.Execute());
            // When the new walk went to the slot, the cook already stands there as this run starts
            // and the distance alone proves nothing. The wait therefore also asks that the person
            // is not moving, and one more frame gives the animation time to start.
            _cafe.RunUntil("the cook is put on the slot", () => Vector3.Distance(person.CafeView.Position, slot.View.Position) < 1e-4f && !person.CafeView.IsMoving, maxSeconds: 60);
            _cafe.Frame();
            Assert.Equal(slot.View.animationName, person.CafeView.Animator.CurrentState!.Name);
        }
        else
        {
            run = _cafe.Run(given.Execute());
        }

        _cafe.RunUntil("the command given ends", () => run.IsDone, maxSeconds: 60);
        Assert.Equal(eCommandResult.Success, given.Result);
        // Exact equality is possible because the offered commands were built with the teleport on.
        // The other person must stand on its own place, which shows its goal was not overwritten.
        Assert.Equal(finished == "another person's" ? otherPlace : slot.View.Position, finished == "another person's" ? other.CafeView.Position : person.CafeView.Position);
    }

    [Fact]
    public void A_walk_and_animate_whose_walk_fails_never_animates_and_reports_the_navigation_error()
    {
        var person = _cafe.Spawn(eCafePeopleType.COOK);
        var slot = _cafe.FreeSlot(eSlotType.PROCESS);
        // A NaN coordinate gives the navigation a goal it cannot reach, which makes the walk fail
        // quickly. For a walk to a slot this failure ends the command before the animation; the
        // walk to a place tested further down behaves differently.
        slot.View!.Transform.Position = new Vector3(float.NaN, 0f, 0f);

        var command = _movement.MoveToSlotAndAnimate(person, slot, teleportOnArrival: false);
        var run = _cafe.Run(command.Execute());
        _cafe.RunUntil("the command ends", () => run.IsDone, maxSeconds: 5);

        Assert.Equal(eCommandResult.Failure, command.Result);
        Assert.Equal("OnNavigationError", command.ErrorMessage);
        Assert.NotEqual(slot.View.animationName, person.CafeView!.Animator!.CurrentState!.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walk_run_again_walks_again_rather_than_ending_at_once(bool toSlot)
    {
        var person = _cafe.Spawn(eCafePeopleType.WAITER);
        var start = person.CafeView!.Position;
        // For a place the goal is 3 away from the start. For a slot it is replaced below by the
        // slot's own position, so the final distance check serves both rows.
        var target = start + new Vector3(3f, 0f, 0f);
        ICommand command;
        if (toSlot)
        {
            var slot = _cafe.FreeSlot(eSlotType.IDLE, eSlotType.PROCESS);
            target = slot.View!.Position;
            command = _movement.MoveToSlot(person, slot, teleportOnArrival: false);
        }
        else
        {
            command = _movement.MoveToPosition(person, target, target, Quaternion.Identity, teleportOnArrival: false);
        }

        var first = _cafe.Run(command.Execute());
        _cafe.RunUntil("the first walk ends", () => first.IsDone, maxSeconds: 60);
        Assert.Equal(eCommandResult.Success, command.Result);

        // Puts the person back at the start so that the second run has a distance to cover; from
        // the goal, ending at once would be correct and the test would show nothing.
        person.Navigation!.Teleport(start, Quaternion.Identity);
        var again = _cafe.Run(command.Execute());
        _cafe.Frames(3);

        // After three frames the run must still be going, with the result reset and the person
        // moving. A command that remembered its earlier arrival would already be done here.
        Assert.False(again.IsDone, "the second run ended before walking");
        Assert.Equal(eCommandResult.Undefined, command.Result);
        Assert.True(person.CafeView.IsMoving);
        _cafe.RunUntil("the second walk ends", () => again.IsDone, maxSeconds: 60);
        Assert.Equal(eCommandResult.Success, command.Result);
        // With no teleport the walk stops near the goal and not exactly on it, hence the tolerance
        // of 0.5.
        Assert.True(Vector3.Distance(target, person.CafeView.Position) < 0.5f, $"the second walk ended at {person.CafeView.Position}");
    }

    /// <summary>
    /// Three states in which a walk is not listening for an arrival, each for a place and a slot:
    /// not executed, executed with its routine never advanced, and finished.
    /// </summary>
    [Theory]
    [InlineData("never run", false)]
    [InlineData("never run", true)]
    [InlineData("run, never stepped", false)]
    [InlineData("run, never stepped", true)]
    [InlineData("ran to its end", false)]
    [InlineData("ran to its end", true)]
    public void Disposing_a_walk_that_holds_no_listener_leaves_the_walk_in_progress_listening(string how, bool toSlot)
    {
        var person = _cafe.Spawn(eCafePeopleType.WAITER);
        var slot = _cafe.FreeSlot(eSlotType.IDLE, eSlotType.PROCESS);
        // Only half a unit away, so the row that runs this walk to its end stays short.
        var here = person.CafeView!.Position + new Vector3(0f, 0f, 0.5f);
        var other = toSlot
            ? _movement.MoveToSlot(person, slot, teleportOnArrival: false)
            : _movement.MoveToPosition(person, here, here, Quaternion.Identity, teleportOnArrival: false);
        if (how == "run, never stepped")
        {
            // The returned routine is dropped without being stepped, so the command has been asked
            // to run but has made no progress.
            other.Execute();
        }
        else if (how == "ran to its end")
        {
            var run = _cafe.Run(other.Execute());
            _cafe.RunUntil("the other walk ends", () => run.IsDone, maxSeconds: 60);
        }

        var away = person.CafeView.Position + new Vector3(-3f, 0f, 2f);
        var walk = _movement.MoveToPosition(person, away, away, Quaternion.Identity, teleportOnArrival: false);
        var walking = _cafe.Run(walk.Execute());
        _cafe.Frames(2);
        // Both commands belong to the same person and so to the same navigation. If disposing this
        // one removed a listener it does not hold, the walk in progress would miss its arrival and
        // the wait below would run out of time.
        other.ForceDispose();

        _cafe.RunUntil("the walk in progress hears its arrival", () => walking.IsDone, maxSeconds: 30);
        Assert.Equal(eCommandResult.Success, walk.Result);
    }

    [Fact]
    public void A_walk_and_animate_plays_the_slot_animation_once_after_arriving_on_the_slot()
    {
        var person = _cafe.Spawn(eCafePeopleType.COOK);
        var slot = _cafe.FreeSlot(eSlotType.PROCESS);
        var view = slot.View!;

        var command = _movement.MoveToSlotAndAnimate(person, slot, teleportOnArrival: true);
        var run = _cafe.Run(command.Execute());
        // Waits for the moment the person is put on the slot, not for the end of the command,
        // because the animation can only be caught between the two.
        _cafe.RunUntil("the cook is put on the slot", () => Vector3.Distance(person.CafeView!.Position, view.Position) < 1e-4f, maxSeconds: 60);
        _cafe.Frame();

        // The run must outlast the arrival: the command ends when the animation has played, not
        // when the walk does.
        Assert.False(run.IsDone);
        Assert.Equal(view.animationName, person.CafeView!.Animator!.CurrentState!.Name);
        _cafe.RunUntil("the animation ends", () => run.IsDone, maxSeconds: 5);
        Assert.Equal(eCommandResult.Success, command.Result);
        Assert.Equal(string.Empty, command.ErrorMessage);
    }

    /// <summary>A walk taken up again reads the slot it is given now: its place, and its animation's name.</summary>
    [Fact]
    public void A_walk_and_animate_taken_up_again_walks_to_the_slot_as_it_is_now()
    {
        var person = _cafe.Spawn(eCafePeopleType.COOK);
        var slot = _cafe.FreeSlot(eSlotType.PROCESS);
        var view = slot.View!;
        var first = _movement.MoveToSlotAndAnimate(person, slot, teleportOnArrival: true);
        var run = _cafe.Run(first.Execute());
        _cafe.RunUntil("the first walk ends", () => run.IsDone, maxSeconds: 60);
        Assert.Equal(eCommandResult.Success, first.Result);

        // The slot moves after the first run. A command that kept the old position would leave the
        // cook standing where it is, and the wait for the moved slot would fail.
        view.Transform.Position += new Vector3(2f, 0f, 0f);
        var second = _movement.MoveToSlotAndAnimate(person, slot, teleportOnArrival: true, first);
        run = _cafe.Run(second.Execute());
        _cafe.RunUntil("the cook is put on the moved slot", () => Vector3.Distance(person.CafeView!.Position, view.Position) < 1e-4f, maxSeconds: 60);
        _cafe.Frame();
        Assert.Same(first, second);
        Assert.False(run.IsDone);
        Assert.Equal(eCommandResult.Undefined, second.Result);
        Assert.Equal(view.animationName, person.CafeView!.Animator!.CurrentState!.Name);
        _cafe.RunUntil("the second walk ends", () => run.IsDone, maxSeconds: 5);
        Assert.Equal(eCommandResult.Success, second.Result);

        // The animator has no state of this name, so the failure shows that the name was read
        // again when the command was taken up; with the old name the third run would succeed.
        view.animationName = "juggle";
        var third = _movement.MoveToSlotAndAnimate(person, slot, teleportOnArrival: true, second);
        run = _cafe.Run(third.Execute());
        _cafe.RunUntil("the third walk ends", () => run.IsDone, maxSeconds: 60);
        Assert.Same(first, third);
        Assert.Equal(eCommandResult.Failure, third.Result);
        Assert.Equal("NoAnimatorState", third.ErrorMessage);
    }

    /// <summary>A walk to a place and then an animation, taken up again for the next place and animation, each as it is given.</summary>
    [Fact]
    public void A_walk_to_a_place_then_an_animation_plays_it_once_on_arrival_and_is_taken_up_again_for_the_next()
    {
        var person = _cafe.Spawn(eCafePeopleType.COOK);
        // Only the name is borrowed from the slot, as one the cook's animator knows. The walk goes
        // to a free position and has nothing to do with the slot.
        var animation = _cafe.FreeSlot(eSlotType.PROCESS).View!.animationName;
        var first = _movement.MoveToPositionAndAnimate(person, new Vector3(2f, 0f, -3f), new Vector3(2.3f, 0f, -3.1f), FacingRight, teleportOnArrival: true, animation, finished: null);
        var run = _cafe.Run(first.Execute());
        _cafe.RunUntil("the cook is put on the final pose", () => Vector3.Distance(person.CafeView!.Position, new Vector3(2.3f, 0f, -3.1f)) < 1e-4f, maxSeconds: 60);
        _cafe.Frame();
        // At the final pose the command is still running, since it waits for the animation to play
        // through.
        Assert.False(run.IsDone);
        Assert.Equal(animation, person.CafeView!.Animator!.CurrentState!.Name);
        _cafe.RunUntil("the animation ends", () => run.IsDone, maxSeconds: 5);
        Assert.Equal(eCommandResult.Success, first.Result);

        // An empty animation name means there is nothing to play: the command succeeds after the
        // walk. It also shows that the animation of the first run is not carried over.
        var second = _movement.MoveToPositionAndAnimate(person, new Vector3(-1f, 0f, 1f), new Vector3(-1.2f, 0f, 1.1f), Quaternion.Identity, teleportOnArrival: true, string.Empty, first);
        Assert.Same(first, second);
        run = _cafe.Run(second.Execute());
        _cafe.RunUntil("the second walk ends", () => run.IsDone, maxSeconds: 60);
        Assert.Equal(eCommandResult.Success, second.Result);
        Assert.Equal(new Vector3(-1.2f, 0f, 1.1f), person.CafeView.Position);

        var third = _movement.MoveToPositionAndAnimate(person, new Vector3(2f, 0f, -3f), new Vector3(2.3f, 0f, -3.1f), FacingRight, teleportOnArrival: true, "juggle", second);
        Assert.Same(first, third);
        run = _cafe.Run(third.Execute());
        _cafe.RunUntil("the third walk ends", () => run.IsDone, maxSeconds: 60);
        Assert.Equal(eCommandResult.Failure, third.Result);
        Assert.Equal("NoAnimatorState", third.ErrorMessage);
        // The missing animation fails the command only after the walk and its teleport are
        // complete, so the person still ends on the final pose.
        Assert.Equal(new Vector3(2.3f, 0f, -3.1f), person.CafeView.Position);
    }

    /// <summary>
    /// After a failed walk the animation is still started, as a walk followed by the animation's own command did: an
    /// animation the animator lacks reports its own failure over the walk's.
    /// </summary>
    [Theory]
    [InlineData("juggle", "NoAnimatorState")]
    [InlineData("", "OnNavigationError")]
    public void A_walk_to_a_place_that_fails_still_starts_its_animation(string animation, string error)
    {
        var person = _cafe.Spawn(eCafePeopleType.COOK);
        // The walk fails in both rows. With juggle the animation is tried next and its error
        // replaces the walk's; with an empty name nothing follows, so the navigation error
        // remains.
        var nowhere = new Vector3(float.NaN, 0f, 0f);

        var command = _movement.MoveToPositionAndAnimate(person, nowhere, nowhere, Quaternion.Identity, teleportOnArrival: true, animation, finished: null);
        var run = _cafe.Run(command.Execute());
        _cafe.RunUntil("the command ends", () => run.IsDone, maxSeconds: 5);

        Assert.Equal(eCommandResult.Failure, command.Result);
        Assert.Equal(error, command.ErrorMessage);
    }

    /// <summary>
    /// To be taken up, a command must be a walk to a place with an animation, for the same person
    /// and with the same teleport setting. Each row after the first breaks one of these. Plain
    /// walks are less strict, as they accept a changed teleport setting.
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("another person's")]
    [InlineData("a walk to a slot and its animation")]
    [InlineData("a walk without the teleport")]
    [InlineData("a plain walk to a place")]
    public void A_command_that_is_not_a_walk_then_animation_of_the_person_is_not_taken_up(string finished)
    {
        var person = _cafe.Spawn(eCafePeopleType.COOK);
        var other = _cafe.Spawn(eCafePeopleType.COOK);
        var slot = _cafe.FreeSlot(eSlotType.PROCESS);
        var place = new Vector3(2f, 0f, -3f);
        ICommand? given = finished switch
        {
            "none" => null,
            "another person's" => _movement.MoveToPositionAndAnimate(other, place, place, Quaternion.Identity, teleportOnArrival: true, string.Empty, finished: null),
            "a walk to a slot and its animation" => _movement.MoveToSlotAndAnimate(person, slot, teleportOnArrival: true),
            "a walk without the teleport" => _movement.MoveToPositionAndAnimate(person, place, place, Quaternion.Identity, teleportOnArrival: false, string.Empty, finished: null),
            _ => _movement.MoveToPosition(person, place, place, Quaternion.Identity, teleportOnArrival: true),
        };

        // The goal matches the one in the offered commands, so a refusal cannot be due to a
        // different place; only kind, person or teleport setting tell them apart.
        var command = _movement.MoveToPositionAndAnimate(person, place, new Vector3(2.3f, 0f, -3.1f), FacingRight, teleportOnArrival: true, string.Empty, given);

        Assert.NotSame(given, command);
        var run = _cafe.Run(command.Execute());
        _cafe.RunUntil("the walk ends", () => run.IsDone, maxSeconds: 60);
        Assert.Equal(eCommandResult.Success, command.Result);
        Assert.Equal(new Vector3(2.3f, 0f, -3.1f), person.CafeView!.Position);
    }

    /// <summary>
    /// The same conditions for walks to a slot with an animation. The slot is the same in all the
    /// slot rows, so it cannot be the reason for refusing the offer.
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("another person's")]
    [InlineData("a walk without the animation")]
    [InlineData("a walk without the teleport")]
    [InlineData("a walk to a place")]
    public void A_command_that_is_not_such_a_walk_of_the_person_is_not_taken_up(string finished)
    {
        var person = _cafe.Spawn(eCafePeopleType.COOK);
        var other = _cafe.Spawn(eCafePeopleType.COOK);
        var slot = _cafe.FreeSlot(eSlotType.PROCESS);
        ICommand? given = finished switch
        {
            "none" => null,
            "another person's" => _movement.MoveToSlotAndAnimate(other, slot, teleportOnArrival: true),
            "a walk without the animation" => _movement.MoveToSlot(person, slot, teleportOnArrival: true),
            "a walk without the teleport" => _movement.MoveToSlotAndAnimate(person, slot, teleportOnArrival: false),
            _ => _movement.MoveToPosition(person, Vector3.Zero, Vector3.Zero, Quaternion.Identity, teleportOnArrival: true),
        };

        var command = _movement.MoveToSlotAndAnimate(person, slot, teleportOnArrival: true, given);

        Assert.NotSame(given, command);
        var run = _cafe.Run(command.Execute());
        _cafe.RunUntil("the walk ends", () => run.IsDone, maxSeconds: 60);
        Assert.Equal(eCommandResult.Success, command.Result);
        // The new command must do its own full walk, whatever was offered; the offered one is
        // never run here.
        Assert.True(Vector3.Distance(person.CafeView!.Position, slot.View!.Position) < 1e-4f);
    }

    [Fact]
    public void A_walk_and_animate_to_a_slot_whose_animation_the_animator_lacks_fails_after_the_walk()
    {
        var person = _cafe.Spawn(eCafePeopleType.COOK);
        var slot = _cafe.FreeSlot(eSlotType.PROCESS);
        // Changed before the command is made, so the missing state is met on the very first run.
        // The position check below shows that the walk itself was completed before the failure.
        slot.View!.animationName = "juggle";

        var command = _movement.MoveToSlotAndAnimate(person, slot, teleportOnArrival: true);
        var run = _cafe.Run(command.Execute());
        _cafe.RunUntil("the command ends", () => run.IsDone, maxSeconds: 60);

        Assert.Equal(eCommandResult.Failure, command.Result);
        Assert.Equal("NoAnimatorState", command.ErrorMessage);
        Assert.True(Vector3.Distance(person.CafeView!.Position, slot.View.Position) < 1e-4f);
    }

    /// <summary>
    /// Two ways to reach the same state: by the slot, or by the slot's animation name with a cross
    /// fade. Both must end by the same rule.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_animation_ends_when_its_state_has_played_once(bool crossFade)
    {
        var person = _cafe.Spawn(eCafePeopleType.COOK);
        var slot = _cafe.FreeSlot(eSlotType.PROCESS);
        var command = crossFade ? _animation.PlayAnimation(person, slot.View!.animationName, crossFade: true) : _animation.PlaySlotAnimation(person, slot);

        var run = _cafe.Run(command.Execute());
        _cafe.Frames(2);
        Assert.Equal(slot.View!.animationName, person.CafeView!.Animator!.CurrentState!.Name);
        // The run must still be going after these sixty frames and end within the following
        // second. This catches both a command that ends as soon as the state is entered and one
        // that waits for a second play.
        _cafe.Frames(60);
        Assert.False(run.IsDone);
        _cafe.RunUntil("the animation ends", () => run.IsDone, maxSeconds: 1);

        Assert.Equal(eCommandResult.Success, command.Result);
    }

    [Fact]
    public void A_cross_fade_into_the_state_already_playing_ends_after_one_play()
    {
        var person = _cafe.Spawn(eCafePeopleType.COOK);
        // No change of state can be seen when the target is the one already playing. A command
        // that waited for such a change would hang, which the limit of three seconds would reveal.
        var command = _animation.PlayAnimation(person, "idle", crossFade: true);

        var run = _cafe.Run(command.Execute());
        _cafe.RunUntil("the animation ends", () => run.IsDone, maxSeconds: 3);

        Assert.Equal(eCommandResult.Success, command.Result);
    }

    [Fact]
    public void Animation_commands_fail_without_slot_person_animator_or_state()
    {
        var slot = _cafe.FreeSlot(eSlotType.PROCESS);
        // Created but not spawned, this person has no animator and is not in the world. It serves
        // both the NullAnimator and the NotInWorld case, while the spawned one has an animator
        // that merely lacks the state.
        var outside = _cafe.People.CreateController(eCafePeopleType.COOK)!;
        var inside = _cafe.Spawn(eCafePeopleType.COOK);

        AssertFails(_animation.PlaySlotAnimation(inside, null), "Slot is null");
        AssertFails(_animation.PlaySlotAnimation(null, slot), "Person NULL for animating in slot ");
        AssertFails(_animation.PlayAnimation(outside, "cook", crossFade: false), "NullAnimator");
        AssertFails(_animation.PlayAnimation(inside, "juggle", crossFade: false), "NoAnimatorState");
        AssertFails(_movement.MoveToPosition(outside, Vector3.One, Vector3.One, Quaternion.Identity, false), "NotInWorld");
    }

    /// <summary>
    /// Expects the failure within a single frame, so it suits only errors found before any walking
    /// or playing starts. Only the beginning of the message is compared, which lets a message go on
    /// with details such as those of a slot.
    /// </summary>
    private void AssertFails(ICommand command, string message)
    {
        var run = _cafe.Run(command.Execute());
        _cafe.Frame();
        Assert.True(run.IsDone);
        Assert.Equal(eCommandResult.Failure, command.Result);
        Assert.StartsWith(message, command.ErrorMessage, StringComparison.Ordinal);
    }

    /// <summary>
    /// Yields the inner routine as a whole, so it relies on a runner that plays a nested routine to
    /// its end before resuming this one. The action then runs whether the command succeeded or
    /// failed, since Result is not consulted.
    /// </summary>
    private static System.Collections.IEnumerator Then(System.Collections.IEnumerator routine, Action atEnd)
    {
        yield return routine;
        atEnd();
    }
}
