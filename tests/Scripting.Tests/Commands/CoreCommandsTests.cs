/*
 * Runs short scripts through a ScriptWorld and checks what the camera, wait, click, filter and
 * point commands do to the scene, the tap filter and the pointers. Launch starts a script and
 * returns a function that counts how often it has finished. Step and RunFor then move the world
 * on, so a check made before them sees what happened during Launch itself. Effects are read back
 * from recorded calls, the current tap filter and the logged errors. The last tests call the
 * number and vector readers directly.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Scroll;
using Cafe.Scripting.Commands;
using Cafe.Scripting.Commands.Core;
using Cafe.Scripting.Targets;
using Cafe.Scripting.Tests.Fixtures;

namespace Cafe.Scripting.Tests.Commands;

/// <summary>The core commands as scripts use them: camera, waits, clicks, filters, pointers and their targets.</summary>
public sealed class CoreCommandsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so events, locks and recorded
    /// calls never carry over from one test to another.
    /// </summary>
    private readonly ScriptWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Camera_center_waits_its_time_and_a_tenth_unless_told_not_to_wait()
    {
        Place("Spot");
        var waits = _world.Launch("CAMERA CENTER Spot 1");
        // The command asks for 1 second. It must still be running at 1.05 and be done by 1.15.
        _world.RunFor(1.05);
        Assert.Equal(0, waits());
        _world.RunFor(0.1);
        Assert.Equal(1, waits());

        // The zero offset is written out because NO_WAIT comes after it in the line. The script is
        // finished before any frame runs, but the camera receives the same two calls as before.
        var noWait = _world.Launch("CAMERA CENTER Spot 1 (0,0,0) NO_WAIT");
        Assert.Equal(1, noWait());
        Assert.Equal(["Lock", "CenterOn <0, 0, 0> 1", "Lock", "CenterOn <0, 0, 0> 1"], _world.Camera.Calls);
    }

    [Fact]
    public void Camera_with_an_unknown_action_logs_and_completes_and_a_missing_target_moves_nothing()
    {
        // Both lines fail in their own way, and neither may stop the script: the unknown action
        // and the missing target are logged, and the script still finishes.
        var finished = _world.Launch("CAMERA SPIN\nCAMERA CENTER Nowhere 2");

        Assert.Equal(1, finished());
        Assert.Contains("Invalid camera command", _world.Errors);
        // The writer of the script is told which line names a target that is not there.
        Assert.Contains(TxtCommandTargetable.TargetNotFound + "Nowhere (script 'test', line 2)", _world.Errors);
        Assert.Empty(_world.Camera.Calls);
    }

    /// <summary>
    /// CHECK_HISTORY lets an event sent before the launch satisfy the wait. Although the line asks
    /// for a lock with True, the filter set beforehand must still be in place at the end.
    /// </summary>
    [Fact]
    public void Wait_event_with_history_completes_at_once_for_an_event_sent_before_and_leaves_the_filter()
    {
        _world.Events.SendEvent("E");
        _world.Select.Lock("Before");
        var finished = _world.Launch("WAIT_EVENT E True CHECK_HISTORY");

        Assert.Equal(1, finished());
        Assert.Equal("Before", _world.Select.ObjectNameFilter);
    }

    [Fact]
    public void Wait_event_without_history_waits_for_a_new_event_and_locks_taps_when_asked()
    {
        // Sent before the launch and without CHECK_HISTORY in the line, this event must not count.
        // The script is still waiting two frames later.
        _world.Events.SendEvent("E");
        var finished = _world.Launch("WAIT_EVENT E True");
        _world.Step(2);
        Assert.Equal(0, finished());
        Assert.Equal(TxtCommandWaitEvent.LockFilter, _world.Select.ObjectNameFilter);

        _world.Events.SendEvent("E");
        _world.Step(2);
        Assert.Equal(1, finished());
        // The command must take its listener off when it ends, or a later event would reach a
        // finished wait.
        Assert.Equal(0, _world.Events.ListenerCount);
    }

    [Fact]
    public void Wait_multi_event_completes_on_any_of_its_events()
    {
        var finished = _world.Launch("WAIT_MULTI_EVENT A B");
        // C is not in the list, so it leaves the script waiting. B alone then ends it, although A
        // is never sent.
        _world.Events.SendEvent("C");
        _world.Step(2);
        Assert.Equal(0, finished());
        _world.Events.SendEvent("B");
        _world.Step(2);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void Click_points_lets_only_its_target_take_taps_and_ends_on_its_event()
    {
        var button = PlaceUI("HireButton");
        // The second line waits for an event that never comes, so the script stays open and the
        // state left by CLICK can be checked before the script ends.
        var finished = _world.Launch("CLICK HireButton ON_BUTTON_CLICKED\nWAIT_EVENT NEXT");
        _world.Step();

        Assert.Equal("HireButton", _world.Select.ObjectNameFilter);
        Assert.Equal(["Interface HireButton 0"], _world.Pointers.Calls);
        Assert.True(_world.Camera.Locked);

        // An event with another name must neither end the click nor loosen the filter.
        _world.Events.SendEvent("SOMETHING_ELSE");
        _world.Step(2);
        Assert.Equal("HireButton", _world.Select.ObjectNameFilter);

        _world.Events.SendEvent("ON_BUTTON_CLICKED");
        _world.Step(2);
        Assert.Equal(TxtCommandClick.DoneFilter, _world.Select.ObjectNameFilter);
        Assert.Equal(["Interface HireButton 0", "Hide"], _world.Pointers.Calls);
        Assert.Equal(0, finished());
        Assert.NotNull(button);
    }

    /// <summary>
    /// With no event field, the target's name serves as the event's name too, so sending "Target"
    /// completes the click.
    /// </summary>
    [Fact]
    public void Click_without_an_event_field_waits_for_an_event_named_like_its_target()
    {
        PlaceUI("Target");
        var finished = _world.Launch("CLICK Target");
        _world.Step();
        _world.Events.SendEvent("Target");
        _world.Step(2);

        Assert.Equal(1, finished());
    }

    [Fact]
    public void Click_with_no_pointer_locks_on_its_target_at_once_and_shows_no_hand()
    {
        PlaceUI("Target");
        // No Step follows, because without a pointer the lock is already set when Launch returns.
        _world.Launch("CLICK Target EV NO_POINTER");

        Assert.Equal("Target", _world.Select.ObjectNameFilter);
        Assert.Empty(_world.Pointers.Calls);
    }

    [Fact]
    public void Click_on_a_target_that_is_nowhere_logs_and_completes_a_frame_later()
    {
        var finished = _world.Launch("// the first line is a comment\nCLICK Ghost EV", "TUT_Ghost");
        Assert.Equal(0, finished());
        _world.Step(2);

        Assert.Equal(1, finished());
        Assert.Contains(ScriptLog.TutorialTag + " Target with name Ghost not found (script 'TUT_Ghost', line 2)", _world.Errors);
    }

    /// <summary>
    /// The item lies below a ScrollRect. A list that moved during the wait could carry the target
    /// away, so scrolling is switched off until the event arrives and must be on again afterwards.
    /// </summary>
    [Fact]
    public void Click_inside_a_scroll_view_holds_the_scroll_still_while_it_waits_and_gives_it_back()
    {
        var list = new SceneObject(_world.Scene.CreateObject("Canvas"), "List");
        var scroll = list.AddComponent<ScrollRect>();
        var item = new SceneObject(list, "Item");
        RectTransform.Require(item);
        _world.Launch("CLICK Item EV");
        _world.Step();
        Assert.False(scroll.Enabled);

        _world.Events.SendEvent("EV");
        _world.Step(3);
        Assert.True(scroll.Enabled);
    }

    [Fact]
    public void Click_on_a_world_object_follows_it_with_follow_and_points_at_it_otherwise()
    {
        _world.Scene.CreateObject("TABLE_1");
        _world.Launch("CLICK TABLE_1 A FOLLOW");
        // The first click has to end before the second launch. Its end is what puts "Hide" between
        // the two pointer calls below.
        _world.Events.SendEvent("A");
        _world.Step(3);
        _world.Launch("CLICK TABLE_1 B");

        Assert.Equal(["Follow TABLE_1", "Hide", "World TABLE_1"], _world.Pointers.Calls);
    }

    /// <summary>
    /// Without the quotes, the space would split the name and "Button" would be read as the event
    /// field. The filter must receive the name without its quotes.
    /// </summary>
    [Fact]
    public void A_quoted_target_with_a_space_takes_one_field_and_is_found_by_the_text_between_its_quotes()
    {
        PlaceUI("Big Button");
        var finished = _world.Launch("CLICK \"Big Button\" DONE");
        _world.Step();
        Assert.Equal("Big Button", _world.Select.ObjectNameFilter);

        _world.Events.SendEvent("DONE");
        _world.Step(3);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void A_registered_target_wins_over_a_scene_object_of_the_same_name()
    {
        _world.Scene.CreateObject("Spot");
        var registered = _world.Scene.CreateObject("Elsewhere").AddComponent<Targetable>();
        // The key is set before the service is injected, because injection is what registers the
        // object under it; this test makes no separate Register call.
        registered._keyId = "Spot";
        registered.InjectDependencies(_world.Resolve<ITargetableService>());
        _world.Launch("POINT Spot");

        Assert.Equal(["World Elsewhere"], _world.Pointers.Calls);
    }

    [Fact]
    public void Registering_one_key_twice_keeps_the_first_holder_and_logs_the_second()
    {
        var service = _world.Resolve<ITargetableService>();
        var first = _world.Scene.CreateObject("First").AddComponent<Targetable>();
        var second = _world.Scene.CreateObject("Second").AddComponent<Targetable>();
        first._keyId = second._keyId = "KEY";
        first.InjectDependencies(service);
        // Registering the same holder again must log nothing: the single error expected below
        // belongs to Second.
        first.Register();
        second.InjectDependencies(service);

        Assert.Same(first, service.GetTarget("KEY"));
        Assert.Single(_world.Errors);
        Assert.Contains("Second is trying to register the id KEY, but it's already registered to First", _world.Errors.Single(), StringComparison.Ordinal);
    }

    [Fact]
    public void Point_hide_completes_when_the_hands_call_back_and_filter_sets_the_tap_filter()
    {
        // FILTER runs after POINT HIDE has completed, so finding its filter set, with no frame
        // stepped, shows that the pointers' callback moved the script on.
        var finished = _world.Launch("POINT HIDE\nFILTER OnlyThis");

        Assert.Equal(1, finished());
        Assert.Equal(["Hide"], _world.Pointers.Calls);
        Assert.Equal("OnlyThis", _world.Select.ObjectNameFilter);
    }

    /// <summary>
    /// The comma is not taken as a decimal mark or skipped. "1,5" fails as a whole and leaves zero,
    /// not 1 or 15.
    /// </summary>
    [Theory]
    [InlineData("1.5e1", 15f, true)]
    [InlineData("1,5", 0f, false)]
    [InlineData("-2", -2f, true)]
    public void Numbers_read_in_the_invariant_notation_and_zero_when_they_do_not(string text, float expected, bool parses)
    {
        Assert.Equal(parses, TxtCommandBase.TryParseFloat(text, out var value));
        Assert.Equal(expected, value);
    }

    /// <summary>
    /// A fourth number is ignored. One unreadable number makes the whole vector zero, so "(1,x,3)"
    /// does not become (1,0,3). Fewer than three numbers throw.
    /// </summary>
    [Fact]
    public void A_vector_reads_its_first_three_numbers_and_too_few_is_a_script_error()
    {
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), TxtCommandBase.ParseToVector3("(1,2,3,4)"));
        Assert.Equal(System.Numerics.Vector3.Zero, TxtCommandBase.ParseToVector3("(1,x,3)"));
        Assert.Throws<FormatException>(() => TxtCommandBase.ParseToVector3("(1,2)"));
    }

    private SceneObject Place(string name) => _world.Scene.CreateObject(name);

    /// <summary>
    /// The node sits under a canvas and has a RectTransform, which makes a click point at it as
    /// "Interface" rather than "World". The canvas gets a different name, so a search for the
    /// target finds the node.
    /// </summary>
    private SceneObject PlaceUI(string name)
    {
        var canvas = _world.Scene.CreateObject("Canvas_" + name);
        var node = new SceneObject(canvas, name);
        RectTransform.Require(node);
        return node;
    }
}
