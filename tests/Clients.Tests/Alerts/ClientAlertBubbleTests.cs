/*
 * Follows the alert bubbles of clients through a whole cafe scene: a mood change puts one under
 * the client's pivot, a closed queue puts one straight under its view, and both come from the same
 * pool. Tests bring a client to a known state, trigger the alert, let frames run and compare where
 * the bubble hangs with how many inactive ones are left in the pool. AlertCafe swaps the
 * synchronization context and restores it on Dispose, hence the using in the tests.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Client.Fsm;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Modules.Bubbles;

namespace Cafe.Domains.Clients.Tests.Alerts;

public sealed class ClientAlertBubbleTests
{
    private static ClientController QueuedClient(AlertCafe cafe)
    {
        var client = cafe.Road.SpawnClient();
        cafe.Road.RunUntil("the client is in the line", () => client.State == eClientState.WAITING_QUEUE, 30);
        return client;
    }

    [Theory]
    [InlineData(+40, eBubbleAlert.HAPPY, "Alert_HAPPY")]
    [InlineData(-35, eBubbleAlert.ANGRY, "Alert_ANGRY")]
    public void A_client_whose_mood_changes_shows_its_mood_over_its_head(int delta, eBubbleAlert expected, string content)
    {
        using var cafe = new AlertCafe();
        var client = QueuedClient(cafe);
        var pivot = client.CafeView!.alertsPivot;
        Assert.Empty(AlertCafe.BubblesUnder(pivot.SceneObject));

        client.Satisfaction!.ModifySatisfactionRaw(delta);
        cafe.Road.Cafe.Frames(60);

        var bubble = Assert.Single(AlertCafe.BubblesUnder(pivot.SceneObject));
        Assert.NotNull(bubble.CurrentContent);
        Assert.Equal(content, bubble.CurrentContent.SceneObject.Name);
        // Cuts off the Alert_ prefix and ties the rest to the enum member, so content names and
        // enum names must stay in step.
        Assert.Equal(expected.ToString(), bubble.CurrentContent.SceneObject.Name["Alert_".Length..]);
        Assert.True(BubbleIsShown(bubble));
    }

    [Fact]
    public void A_client_shows_its_moods_in_one_bubble_of_its_own_and_gives_it_back_when_it_goes()
    {
        using var cafe = new AlertCafe();
        var client = QueuedClient(cafe);
        // Read once the client is already in line, so the later difference counts the mood bubble
        // alone.
        var pooledBefore = cafe.Pooled;

        client.Satisfaction!.ModifySatisfactionRaw(+40);
        cafe.Road.Cafe.Frames(400);
        // Twice the earlier rise, so the mood swings to the other side; the pool being down by
        // just one afterwards shows that the client did not take a second bubble.
        client.Satisfaction.ModifySatisfactionRaw(-80);
        cafe.Road.Cafe.Frames(60);

        Assert.Single(AlertCafe.BubblesUnder(client.CafeView!.SceneObject));
        Assert.Equal(pooledBefore - 1, cafe.Pooled);

        client.Dispose();
        Assert.Equal(pooledBefore, cafe.Pooled);
    }

    [Fact]
    public void A_client_whose_line_closes_shows_an_angry_bubble_above_it_and_gives_it_back_when_it_has_gone_home()
    {
        using var cafe = new AlertCafe();
        var client = QueuedClient(cafe);
        var view = client.CafeView!;
        var pooledBefore = cafe.Pooled;

        cafe.Road.Counter.Queue.Close();
        cafe.Road.RunUntil("the bubble is out", () => AlertCafe.BubblesUnder(view.SceneObject).Count == 1, 2);

        var bubble = AlertCafe.BubblesUnder(view.SceneObject)[0];
        // The failure bubble hangs straight from the client's view, unlike the mood bubble, which
        // is found under alertsPivot.
        Assert.Same(view.SceneObject, bubble.SceneObject.Parent);
        Assert.Equal(view.Position.Y + ShowBubbleAlert.Height, bubble.Transform.Position.Y, 3);
        Assert.True(bubble.Animator!.GetBool(AnimatedView.IsVisibleParameter));
        Assert.Equal(pooledBefore - 1, cafe.Pooled);

        cafe.Road.RunUntil("the client has gone home", () => !client.IsInWorld, 30);

        Assert.Equal(pooledBefore, cafe.Pooled);
        // Being back means both reparented to the holder and inactive, since Pooled counts the
        // holder's children that are not active.
        Assert.Same(cafe.Pool.Holder, bubble.SceneObject.Parent);
        Assert.False(bubble.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Failed_clients_one_after_the_other_reuse_the_pooled_bubbles()
    {
        using var cafe = new AlertCafe();
        var seen = new HashSet<AlertBubbleView>();
        // Closed before a client exists, so each one fails by itself after it spawns, with no
        // further trigger in the loop.
        cafe.Road.Counter.Queue.Close();
        for (var i = 0; i < 4; i++)
        {
            var client = cafe.Road.SpawnClient();
            var view = client.CafeView!;
            cafe.Road.RunUntil("client " + i + " fails", () => AlertCafe.BubblesUnder(view.SceneObject).Count == 1, 30);
            seen.Add(AlertCafe.BubblesUnder(view.SceneObject)[0]);
            // Waiting for the full pool matters: a client that failed while the bubble was still
            // out would need a second one, and seen would hold two.
            cafe.Road.RunUntil("client " + i + " has gone and its bubble is back", () => !client.IsInWorld && cafe.Pooled == AlertBubbleViewPool.InitialSize, 30);
        }

        Assert.Single(seen);
        Assert.Equal(AlertBubbleViewPool.InitialSize, cafe.Pool.Holder.ChildCount);
    }

    [Fact]
    public void With_world_indicators_off_a_failing_client_shows_no_bubble()
    {
        using var cafe = new AlertCafe();
        var client = QueuedClient(cafe);
        client.DisableWorldIndicators();
        var view = client.CafeView!;

        cafe.Road.Counter.Queue.Close();
        cafe.Road.Cafe.Frames(120);

        Assert.Empty(AlertCafe.BubblesUnder(view.SceneObject));
        Assert.Equal(AlertBubbleViewPool.InitialSize, cafe.Pooled);
    }

    /// <summary>Clients that showed their moods wait in the line and at their tables without allocating, bubbles and all.</summary>
    [Fact]
    public void Clients_that_showed_their_moods_wait_without_allocating_per_frame()
    {
        using var cafe = new AlertCafe();
        var road = cafe.Road;
        road.Desks[0].AssignBarista(7);
        var seated = road.SpawnClient();
        road.RunUntil("the client is seated", () => seated.State == eClientState.WAITING_PRODUCTS, 60);
        // Taken away before the other two arrive, so that they remain in line and the seated
        // client keeps waiting, as the last asserts require.
        road.Desks[0].ClearAssignedBarista();
        var queued = new List<ClientController> { road.SpawnClient(), road.SpawnClient() };
        road.RunUntil("the line has settled", () => queued.TrueForAll(c => c.State == eClientState.WAITING_QUEUE), 30);
        seated.Satisfaction!.ModifySatisfactionRaw(+40);
        queued[0].Satisfaction!.ModifySatisfactionRaw(-35);
        // Lets the mood bubbles run and one-time allocations pass before the 60 measured frames,
        // which must cost 0 bytes.
        road.Cafe.Frames(10 * 60);

        var bytes = Allocations.SteadyBytes(() => road.Cafe.Frames(60));

        Assert.Equal(0, bytes);
        Assert.Equal(eClientState.WAITING_PRODUCTS, seated.State);
        Assert.All(queued, c => Assert.Equal(eClientState.WAITING_QUEUE, c.State));
    }

    private static bool BubbleIsShown(AlertBubbleView bubble) =>
        bubble.SceneObject.ActiveInHierarchy && bubble.Animator!.GetBool(AnimatedView.IsVisibleParameter);
}
