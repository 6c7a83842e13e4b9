using Cafe.Engine.Animation;
using Cafe.Modules.Bubbles;

namespace Cafe.Modules.Tests.Bubbles;

public sealed class AlertBubbleTests : IDisposable
{
    private readonly TestBubbles b = new();

    public void Dispose() => b.Dispose();

    private static Animator AnimatorOf(IAlertBubbleView bubble) => ((AlertBubbleView)bubble).SceneObject.GetComponent<Animator>()!;

    [Fact]
    public void The_pool_holds_two_bubbles_before_the_first_spawn()
    {
        Assert.Equal(AlertBubbleViewPool.HOLDER_NAME, b.Pool.Holder.Name);
        Assert.Equal(2, b.Pool.Holder.ChildCount);
        Assert.Equal(2, b.Pool.FreeCount);
    }

    [Fact]
    public void A_one_shot_pops_up_loads_its_content_and_goes()
    {
        var owner = b.Scene.Create("client");
        var bubble = new CreateAlertsUseCases(b.Pool).CreateAlert(eBubbleAlert.HAPPY, owner.Transform);
        var view = (AlertBubbleView)bubble;
        Assert.Same(owner.Transform, view.Transform.Parent);

        b.Run(0.1f);
        Assert.True(AnimatorOf(bubble).GetBool("IsVisible"));
        Assert.Null(view.Content);

        // The test content has no animator, so it neither pops up nor idles: the bubble goes at once.
        b.Run(0.4f);
        Assert.Equal("Alert_HAPPY", view.Content?.SceneObject.Name);
        Assert.Same(view.Content!.SceneObject.Parent, view.SceneObject.GetChild(0));
        Assert.False(AnimatorOf(bubble).GetBool("IsVisible"));
        b.Run(0.5f);
        Assert.Equal("hidden", AnimatorOf(bubble).CurrentState!.Name);
    }

    [Fact]
    public void A_second_alert_replaces_the_content()
    {
        var bubble = b.Pool.Spawn();
        _ = bubble.ShowOneshotAsync(eBubbleAlert.HAPPY);
        b.Run(5f);
        _ = bubble.ShowOneshotAsync(eBubbleAlert.ANGRY);
        b.Run(1f);

        var content = ((AlertBubbleView)bubble).Content!;
        Assert.Equal("Alert_ANGRY", content.SceneObject.Name);
    }

    [Fact]
    public void Switched_off_indicators_show_nothing()
    {
        var bubble = b.Pool.Spawn();
        bubble.DisableWorldIndicators();

        var shown = bubble.ShowAsync(eBubbleAlert.HAPPY);

        Assert.True(shown.IsCompletedSuccessfully);
        Assert.Null(((AlertBubbleView)bubble).Content);
        Assert.False(AnimatorOf(bubble).GetBool("IsVisible"));
    }

    [Fact]
    public void Despawning_cancels_the_flow_of_the_previous_owner()
    {
        var bubble = b.Pool.Spawn();
        var flow = bubble.ShowOneshotAsync(eBubbleAlert.HAPPY);
        b.Run(0.1f);

        b.Pool.Despawn(bubble);
        b.Run(5f);

        Assert.True(flow.IsCompleted);
        Assert.Null(((AlertBubbleView)bubble).Content);
    }

    [Fact]
    public void A_missed_clip_end_times_out()
    {
        var bubble = b.Pool.Spawn();
        var shown = bubble.ShowAsync(eBubbleAlert.HAPPY);

        // The animator is never ticked, so no clip ever ends.
        for (var i = 0; i < 400 && !shown.IsCompleted; i++)
        {
            b.Tweens.Tick(1f / 60f, 1f / 60f);
        }

        Assert.True(shown.IsCompleted);
    }
}
