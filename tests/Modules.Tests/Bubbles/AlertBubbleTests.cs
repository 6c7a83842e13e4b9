/*
 * Follows an alert bubble from the pool through showing, hiding and going back, in a BubbleWorld
 * where time passes only in RunFor or a world step. A bubble is an animated view whose first child
 * holds its content, the icon of one mood, which is animated separately. Contents that have been
 * shown stay loaded but inactive under that child, so many tests compare object identity and child
 * counts to tell reuse from a new load. The show and hide tasks are kept and checked for
 * completion after time has run, since awaiting them first would leave nobody to advance the
 * clock.
 */
using System.Numerics;
using Cafe.Modules.Bubbles;

namespace Cafe.Modules.Tests.Bubbles;

public sealed class AlertBubbleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so pooled bubbles do
    /// not carry over between tests.
    /// </summary>
    private readonly BubbleWorld _bubbles = new();

    public void Dispose() => _bubbles.Dispose();

    private static SceneObjectPath Content(AlertBubbleView bubble) => new(bubble.SceneObject.GetChild(0));

    /// <summary>
    /// Nothing has been spawned here, so the holder and its two inactive bubbles must come from
    /// setting up the pool.
    /// </summary>
    [Fact]
    public void The_pool_makes_its_holder_with_two_bubbles_before_the_first_spawn()
    {
        var holder = _bubbles.Container.GetChild(0);

        Assert.Equal(AlertBubbleViewPool.HolderName, holder.Name);
        Assert.Equal(2, holder.ChildCount);
        Assert.False(holder.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void A_one_shot_shows_the_content_then_hides_both()
    {
        var owner = _bubbles.World.Object("Client");
        var bubble = (AlertBubbleView)new CreateAlertsUseCases(_bubbles.Pool).CreateAlert(eBubbleAlert.HAPPY, owner.Transform);
        // The bubble is moved out of the pool's holder to sit under its owner with no offset, so
        // it follows the character.
        Assert.Same(owner, bubble.SceneObject.Parent);
        Assert.Equal(Vector3.Zero, bubble.Transform.LocalPosition);
        Assert.True(BubbleWorld.IsVisible(bubble));

        _bubbles.RunFor(1f);
        Assert.NotNull(bubble.CurrentContent);
        Assert.Equal("Alert_HAPPY", Content(bubble).Child);
        Assert.True(BubbleWorld.IsVisible(bubble.CurrentContent));

        // Six seconds in all are enough for both the content and the bubble to play their way in,
        // idle and go.
        _bubbles.RunFor(5f);

        Assert.False(BubbleWorld.IsVisible(bubble));
        Assert.False(BubbleWorld.IsVisible(bubble.CurrentContent));
        AssertPutAway(bubble, "Alert_HAPPY");
        Assert.False(bubble.IsTransitioning);
    }

    /// <summary>
    /// Goes from happy to angry and back to happy. The third show must bring back the first object
    /// instead of loading another, so the container ends with two children, of which only the
    /// asked-for one is active.
    /// </summary>
    [Fact]
    public void A_second_one_shot_replaces_the_content_and_keeps_the_first_hidden_for_its_next_show()
    {
        var bubble = (AlertBubbleView)_bubbles.Pool.Spawn();
        var first = bubble.ShowOneshotAsync(eBubbleAlert.HAPPY);
        _bubbles.RunFor(6f);
        Assert.True(first.IsCompletedSuccessfully);
        var happy = bubble.CurrentContent!.SceneObject;

        var second = bubble.ShowOneshotAsync(eBubbleAlert.ANGRY);
        _bubbles.RunFor(1f);
        Assert.True(BubbleWorld.IsVisible(bubble.CurrentContent));
        _bubbles.RunFor(5f);
        Assert.True(second.IsCompletedSuccessfully);
        AssertPutAway(bubble, "Alert_ANGRY");
        var angry = bubble.CurrentContent!.SceneObject;
        Assert.False(happy.IsDestroyed);
        Assert.False(happy.ActiveSelf);

        var third = bubble.ShowOneshotAsync(eBubbleAlert.HAPPY);
        _bubbles.RunFor(1f);

        Assert.Same(happy, bubble.CurrentContent!.SceneObject);
        Assert.True(happy.ActiveSelf);
        Assert.False(angry.ActiveSelf);
        // Being active is not enough: the icon was last left in its hidden pose, and its show
        // animation has to run again for it to be seen.
        Assert.True(BubbleWorld.IsVisible(bubble.CurrentContent), "the kept content shows as a new one would");
        Assert.Equal(2, bubble.SceneObject.GetChild(0).ChildCount);
        _bubbles.RunFor(5f);
        Assert.True(third.IsCompletedSuccessfully);
        Assert.False(BubbleWorld.IsVisible(bubble.CurrentContent));
    }

    /// <summary>
    /// Content outlives the trip through the pool. The pool hands out the bubble it got back last,
    /// so the same object returns and a show of the same mood must reuse its icon, keeping the
    /// child count at 1; another mood then adds a second.
    /// </summary>
    [Fact]
    public void A_bubble_spawned_again_takes_up_the_content_it_left_and_swaps_it_as_before()
    {
        var bubble = (AlertBubbleView)_bubbles.Pool.Spawn();
        bubble.ShowOneshotAsync(eBubbleAlert.HAPPY);
        _bubbles.RunFor(6f);
        var happy = bubble.CurrentContent!.SceneObject;
        _bubbles.Pool.Despawn(bubble);

        var again = (AlertBubbleView)_bubbles.Pool.Spawn();
        Assert.Same(bubble, again);
        var same = again.ShowOneshotAsync(eBubbleAlert.HAPPY);
        _bubbles.RunFor(6f);
        Assert.True(same.IsCompletedSuccessfully);
        Assert.Same(happy, again.CurrentContent!.SceneObject);
        Assert.Equal(1, again.SceneObject.GetChild(0).ChildCount);

        _bubbles.Pool.Despawn(again);
        var third = (AlertBubbleView)_bubbles.Pool.Spawn();
        var angry = third.ShowOneshotAsync(eBubbleAlert.ANGRY);
        _bubbles.RunFor(6f);

        Assert.True(angry.IsCompletedSuccessfully);
        AssertPutAway(third, "Alert_ANGRY");
        Assert.False(happy.ActiveSelf);

        // Spawned again, the bubble takes up the content it showed last, not the hidden one kept before it: asked for
        // the hidden one's mood, it shows that one and hides the other.
        var angryObject = third.CurrentContent!.SceneObject;
        _bubbles.Pool.Despawn(third);
        var fourth = (AlertBubbleView)_bubbles.Pool.Spawn();
        var happyAgain = fourth.ShowOneshotAsync(eBubbleAlert.HAPPY);
        _bubbles.RunFor(1f);

        Assert.Same(happy, fourth.CurrentContent!.SceneObject);
        Assert.True(happy.ActiveSelf);
        Assert.False(angryObject.ActiveSelf);
        Assert.True(BubbleWorld.IsVisible(fourth.CurrentContent));
        Assert.Equal(2, fourth.SceneObject.GetChild(0).ChildCount);
        _bubbles.RunFor(5f);
        Assert.True(happyAgain.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Kept icons are of use only while the bubble still has the same content family and container.
    /// Changing either while the bubble is in the pool must clear both icons, the one shown last
    /// and the hidden one before it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bubble_spawned_again_for_another_family_or_without_its_container_destroys_the_contents_it_kept(bool withoutContainer)
    {
        var bubble = (AlertBubbleView)_bubbles.Pool.Spawn();
        bubble.ShowOneshotAsync(eBubbleAlert.HAPPY);
        _bubbles.RunFor(6f);
        var happy = bubble.CurrentContent!.SceneObject;
        bubble.ShowOneshotAsync(eBubbleAlert.ANGRY);
        _bubbles.RunFor(6f);
        var angry = bubble.CurrentContent!.SceneObject;
        Assert.Equal(2, bubble.SceneObject.GetChild(0).ChildCount);
        _bubbles.Pool.Despawn(bubble);

        if (withoutContainer)
        {
            bubble.contentContainer = "Elsewhere";
        }
        else
        {
            // The content name is the prefix, an underscore and the mood. Asking for ANGRY again
            // shows that a kept icon is not matched on its mood alone: Alert_ANGRY must go and
            // Alert_VERY_ANGRY be loaded.
            bubble.contentPrefix = "Alert_VERY";
        }

        var again = (AlertBubbleView)_bubbles.Pool.Spawn();
        Assert.Same(bubble, again);
        // The old content is already dropped on spawning, before a show asks for anything.
        Assert.Null(again.CurrentContent);
        var show = again.ShowOneshotAsync(eBubbleAlert.ANGRY);
        _bubbles.RunFor(6f);

        Assert.True(show.IsCompletedSuccessfully);
        Assert.True(happy.IsDestroyed);
        Assert.True(angry.IsDestroyed);
        if (withoutContainer)
        {
            // With no child of the configured name there is nowhere to load an icon, so the show
            // still ends normally but leaves the bubble without content.
            Assert.Null(again.CurrentContent);
            Assert.Equal(0, again.SceneObject.GetChild(0).ChildCount);
        }
        else
        {
            Assert.Equal("Alert_VERY_ANGRY", again.CurrentContent!.SceneObject.Name);
            Assert.Equal(1, again.SceneObject.GetChild(0).ChildCount);
        }
    }

    /// <summary>
    /// ShowAsync completes only after the content's idle time, and then leaves bubble and content
    /// up. HideAsync works from the inside out: after 0.05 seconds the icon is gone while the
    /// bubble still stands, and the bubble follows within the next three seconds.
    /// </summary>
    [Fact]
    public void A_show_stays_up_until_a_hide_takes_the_content_and_then_the_bubble_away()
    {
        var bubble = (AlertBubbleView)_bubbles.Pool.Spawn();

        var show = bubble.ShowAsync(eBubbleAlert.ANGRY);
        _bubbles.RunFor(1f);
        Assert.False(show.IsCompleted, "the content stays its idle time");
        Assert.True(BubbleWorld.IsVisible(bubble.CurrentContent!));
        Assert.True(bubble.CurrentContent!.IsTransitioning);
        _bubbles.RunFor(5f);
        Assert.True(show.IsCompletedSuccessfully);
        Assert.False(bubble.CurrentContent.IsTransitioning);
        Assert.True(BubbleWorld.IsVisible(bubble), "a show alone leaves the bubble up");
        Assert.True(BubbleWorld.IsVisible(bubble.CurrentContent));

        var hide = bubble.HideAsync();
        _bubbles.RunFor(0.05f);
        Assert.False(BubbleWorld.IsVisible(bubble.CurrentContent));
        Assert.True(BubbleWorld.IsVisible(bubble), "the bubble goes once its content has gone");
        _bubbles.RunFor(3f);

        Assert.True(hide.IsCompletedSuccessfully);
        Assert.False(BubbleWorld.IsVisible(bubble));
        Assert.False(bubble.IsTransitioning);
        AssertPutAway(bubble, "Alert_ANGRY");
    }

    /// <summary>
    /// The task is complete without any time having run, so the switch is tested before loading or
    /// animating begins; code that waits for a show is not held up.
    /// </summary>
    [Fact]
    public void With_world_indicators_off_a_show_returns_at_once_and_loads_nothing()
    {
        var bubble = (AlertBubbleView)_bubbles.Pool.Spawn();

        bubble.DisableWorldIndicators();
        var show = bubble.ShowAsync(eBubbleAlert.ANGRY);

        Assert.True(show.IsCompletedSuccessfully);
        Assert.False(BubbleWorld.IsVisible(bubble));
        Assert.Null(bubble.CurrentContent);
    }

    /// <summary>
    /// Switching off in the middle of a show must deactivate the icon, not just stop its animation.
    /// The icon stays loaded, so after switching on again the next show finds the same object.
    /// </summary>
    [Fact]
    public void Switching_world_indicators_off_takes_a_shown_content_out_of_the_world_and_the_next_show_brings_it_back()
    {
        var bubble = (AlertBubbleView)_bubbles.Pool.Spawn();
        _ = bubble.ShowAsync(eBubbleAlert.HAPPY);
        _bubbles.RunFor(1f);
        var happy = bubble.CurrentContent!.SceneObject;
        Assert.True(happy.ActiveSelf);

        bubble.DisableWorldIndicators();
        _bubbles.RunFor(0.05f);

        Assert.False(happy.ActiveSelf);
        Assert.False(BubbleWorld.IsVisible(bubble));

        bubble.EnableWorldIndicators();
        _ = bubble.ShowOneshotAsync(eBubbleAlert.HAPPY);
        _bubbles.RunFor(1f);

        Assert.Same(happy, bubble.CurrentContent!.SceneObject);
        Assert.True(happy.ActiveSelf);
        Assert.Equal("Alert_HAPPY", Content(bubble).Child);
    }

    [Fact]
    public void A_bubble_under_a_rotating_parent_keeps_facing_the_camera()
    {
        var owner = _bubbles.World.Object("Client");
        var bubble = _bubbles.Pool.Spawn();
        bubble.BindView(owner.Transform);

        // A turn of 1.3 radians, about 74.5 degrees, would carry a child along; one step must set
        // the bubble back to the fixed angles checked below.
        owner.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.3f);
        _bubbles.World.Step();

        var euler = ((AlertBubbleView)bubble).Transform.EulerAngles;
        Assert.Equal(48f, euler.X, 2);
        Assert.Equal(135f, euler.Y, 2);
        Assert.Equal(0f, euler.Z, 2);
    }

    [Fact]
    public void Despawning_cancels_the_flow_and_the_bubble_stays_still_in_the_pool()
    {
        var bubble = (AlertBubbleView)_bubbles.Pool.Spawn();
        var flow = bubble.ShowOneshotAsync(eBubbleAlert.HAPPY);
        _bubbles.RunFor(1f);
        var thrown = new List<Exception>();
        // First-chance events are raised for an exception even if it is caught later, which is how
        // a swallowed cancellation can be seen at all. They come from the whole process, so the
        // type and a stack trace through the bubble code filter out the rest, and the lock covers
        // events raised on other threads.
        void Record(object? sender, System.Runtime.ExceptionServices.FirstChanceExceptionEventArgs e)
        {
            if (e.Exception is OperationCanceledException && e.Exception.StackTrace?.Contains("Bubbles", StringComparison.Ordinal) == true)
            {
                lock (thrown)
                {
                    thrown.Add(e.Exception);
                }
            }
        }

        AppDomain.CurrentDomain.FirstChanceException += Record;
        try
        {
            _bubbles.Pool.Despawn(bubble);
            _bubbles.RunFor(6f);
        }
        finally
        {
            // The event belongs to the process and would go on calling this handler in later tests
            // if it stayed subscribed.
            AppDomain.CurrentDomain.FirstChanceException -= Record;
        }

        // Cancelled by the despawn, the flow still has to end as completed, neither cancelled nor
        // faulted.
        Assert.True(flow.IsCompletedSuccessfully);
        // Clients leave mid-animation all the time: a cut-short flow ends without throwing at each await.
        Assert.Empty(thrown);
        // Despawning puts the bubble back under the holder and deactivates it. It went in while
        // visible and still counts as visible six seconds later, which shows that the hide part of
        // the cut-short flow never ran.
        Assert.False(bubble.SceneObject.ActiveSelf);
        Assert.Same(_bubbles.Container.GetChild(0), bubble.SceneObject.Parent);
        Assert.True(BubbleWorld.IsVisible(bubble), "nothing drove the despawned bubble on");
    }

    [Fact]
    public void A_transition_whose_end_never_comes_times_out()
    {
        var bubble = (AlertBubbleView)_bubbles.Pool.Spawn();
        // A speed of zero freezes the bubble's animator, so the state end that the view waits for
        // cannot arrive and only the timeout can release it.
        bubble.Animator!.Runtime!.Speed = 0f;

        var show = bubble.ShowAsync(eBubbleAlert.HAPPY);
        _bubbles.RunFor(AnimatedView.TransitionTimeoutSeconds + 0.5f);

        // Running half a second past the limit must clear the transition and log it. The show goes
        // on to load its content and does not fault, so a stuck animator costs time but does not
        // break the caller.
        Assert.False(bubble.IsTransitioning);
        Assert.NotNull(bubble.CurrentContent);
        Assert.Contains(_bubbles.World.Log.Entries, entry => entry.Message.Contains("no end of its transition came", StringComparison.Ordinal));
        Assert.False(show.IsFaulted);
    }

    /// <summary>The names below a bubble's content container.</summary>
    // A content that has gone is still loaded under the container, for its next show, but out of the world: its
    // animator moves nothing, so an icon left active would hang over its character.
    private static void AssertPutAway(AlertBubbleView bubble, string name)
    {
        var content = bubble.CurrentContent!.SceneObject;
        Assert.Equal(name, content.Name);
        Assert.Same(bubble.SceneObject.GetChild(0), content.Parent);
        Assert.False(content.ActiveSelf);
        // Child skips inactive objects, so null means that no icon kept under the container is
        // active, not only that the current one is off.
        Assert.Null(Content(bubble).Child);
    }

    /// <summary>
    /// Gives the name of the icon in view below a container, so that assertions need not care how
    /// many hidden ones are kept beside it.
    /// </summary>
    private readonly record struct SceneObjectPath(Engine.Scene.SceneObject Container)
    {
        public string? Child
        {
            get
            {
                for (var i = 0; i < Container.ChildCount; i++)
                {
                    // Objects on their way to destruction can still be listed as children, and
                    // kept icons are listed but inactive; both are passed over. With two kept
                    // icons and the second active, the loop returns the second one's name.
                    if (!Container.GetChild(i).IsDestroying && Container.GetChild(i).ActiveSelf)
                    {
                        return Container.GetChild(i).Name;
                    }
                }

                return null;
            }
        }
    }
}
