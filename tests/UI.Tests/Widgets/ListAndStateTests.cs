/*
 * Tests two widget building blocks and the base lifecycle beneath them: a list that pools its
 * rows, and a card that switches between named states. List and Card build ready, initialised
 * fixtures under the root of a TestUIWorld. The card and its states write to one shared journal,
 * so its entries show the order of calls across objects. Tests clear the journal after the set-up
 * calls when they compare it as a whole.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Widgets;

namespace Cafe.UI.Tests.Widgets;

public class ListAndStateTests
{
    private static RowList List(TestUIWorld world)
    {
        var listObject = new SceneObject(world.Root, "List");
        RectTransform.Require(listObject);
        // The template is set before Initialize because the list already holds three prepared
        // instances afterwards.
        var list = new RowList { Template = RowWidget.Template };
        listObject.AddComponent(list);
        list.Initialize();
        return list;
    }

    [Fact]
    public void A_list_prepares_three_and_reuses_its_instances_across_rebuilds()
    {
        using var world = new TestUIWorld();
        var list = List(world);
        Assert.Equal(3, list.PoolSize);

        list.SpawnWidgets(["a", "b", "c", "d"]);
        // Copied to an array, because the list's own Widgets change with the despawn and respawn
        // that follow.
        var first = list.Widgets.ToArray();
        list.DespawnWidgets();
        list.SpawnWidgets(["e", "f", "g", "h"]);

        // Four rows outgrow the three prepared ones, so the pool grows to 4; the second set of
        // four then reuses them and adds none.
        Assert.Equal(4, list.PoolSize);
        Assert.Equal(first, list.Widgets);
        Assert.Equal(["e", "f", "g", "h"], list.Widgets.Select(w => w.Model));
        Assert.All(first, w => Assert.Equal(1, w.Disposed));
    }

    [Fact]
    public void Spawning_twice_lists_both_and_a_despawn_of_an_empty_list_still_runs_its_hook()
    {
        using var world = new TestUIWorld();
        var list = List(world);

        list.DespawnWidgets();
        list.SpawnWidgets(["a"]);
        list.SpawnWidgets(["b", "c"]);
        list.RefreshWidgets();

        // Read before the later despawn, so the single pass counted here is the one on the empty
        // list.
        Assert.Equal(1, list.DespawnPasses);
        Assert.Equal(["a", "b", "c"], list.Widgets.Select(w => w.Model));
        // One refresh comes from the spawn and one from RefreshWidgets. Were "a" refreshed again
        // when "b" and "c" arrive, it would stand at 3.
        Assert.All(list.Widgets, w => Assert.Equal(2, w.Refreshed));
        list.DespawnWidgets();
        Assert.Empty(list.Widgets);
        // Despawned rows may stay as children for reuse, but they must be inactive.
        Assert.All(Enumerable.Range(0, list.SceneObject.ChildCount), i => Assert.False(list.SceneObject.GetChild(i).ActiveSelf));
    }

    private static (OrderCard Card, RecordingState Locked, RecordingState Ready, List<string> Journal) Card(TestUIWorld world)
    {
        var journal = new List<string>();
        var cardObject = new SceneObject(world.Root, "Card");
        RectTransform.Require(cardObject);
        var card = new OrderCard(world.Log, journal);
        cardObject.AddComponent(card);
        var states = new List<RecordingState>();
        foreach (var id in new[] { "Locked", "Ready" })
        {
            var stateObject = new SceneObject(cardObject, id);
            RectTransform.Require(stateObject);
            var state = new RecordingState(id, journal);
            stateObject.AddComponent(state);
            states.Add(state);
        }

        // Ready starts hidden, so a later check that it is active proves that the switch showed
        // it. The states are attached before the card is initialised.
        states[1].SceneObject.SetActive(false);
        card.Initialize();
        return (card, states[0], states[1], journal);
    }

    [Fact]
    public void A_switch_exits_the_old_state_then_shows_and_enters_the_new_one_with_its_model()
    {
        using var world = new TestUIWorld();
        var (card, locked, ready, journal) = Card(world);

        card.SetData(new Order("Locked"));
        Assert.True(card.IsFirstTimeStateSet);
        journal.Clear();
        card.SetData(new Order("Ready"));

        // Order matters: the old state leaves first, the new one enters and then gets its model,
        // and the change is reported last.
        Assert.Equal(["Locked.exit", "Ready.enter", "Ready.data", "changed"], journal);
        Assert.False(card.IsFirstTimeStateSet);
        Assert.True(ready.SceneObject.ActiveSelf);
        Assert.False(locked.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_same_state_only_refreshes_and_an_unknown_one_is_logged_and_ignored()
    {
        using var world = new TestUIWorld();
        var (card, locked, _, journal) = Card(world);
        card.SetData(new Order("Locked"));
        journal.Clear();

        card.SetState("Locked");
        card.SetState("Cooking");

        // The single entry comes from the repeated Locked. Cooking adds nothing to the journal and
        // leaves the current state in place.
        Assert.Equal(["Locked.data"], journal);
        Assert.Same(locked, card.CurrentState);
        Assert.True(world.Log.Has(LogLevel.Error, "WidgetState with name Cooking could not be found"));
    }

    [Fact]
    public void A_state_that_holds_its_exit_keeps_showing_until_it_reports()
    {
        using var world = new TestUIWorld();
        var (card, locked, ready, journal) = Card(world);
        card.SetData(new Order("Locked"));
        // Set after Locked has become current, so that it holds back the exit and not the entry.
        locked.DelayExit = true;

        card.SetState("Ready");
        Assert.Same(locked, card.CurrentState);
        card.SetState("Ready");
        // A second request during the held exit asks the old state to exit again, hence 2; the
        // switch itself waits for CompleteExit.
        Assert.Equal(2, journal.Count(j => j == "Locked.exit"));

        locked.CompleteExit();
        Assert.Same(ready, card.CurrentState);
    }

    [Fact]
    public void Disabling_the_switcher_makes_the_same_state_enter_afresh()
    {
        using var world = new TestUIWorld();
        var (card, _, _, journal) = Card(world);
        card.SetData(new Order("Locked"));
        // Turning the object off and on makes the card treat Locked as new: enter, data and
        // changed are all journalled, where a plain repeat gives data alone.
        card.SceneObject.SetActive(false);
        card.SceneObject.SetActive(true);
        journal.Clear();

        card.SetState("Locked");

        Assert.Equal(["Locked.enter", "Locked.data", "changed"], journal);
    }

    [Fact]
    public void Widget_lifecycle_never_registers_listeners_twice()
    {
        using var world = new TestUIWorld();
        var widget = new CountingWidget();
        new SceneObject(world.Root, "W").AddComponent(widget);

        widget.Initialize();
        widget.Initialize();
        widget.UnSubscribeToEvents();
        widget.UnSubscribeToEvents();
        widget.Dispose();

        // Repeated calls must balance out: the two subscriptions are matched by two removals,
        // although Initialize and UnSubscribeToEvents were each called twice and Dispose came
        // after them.
        Assert.Equal(2, widget.Subscribes);
        Assert.Equal(2, widget.Unsubscribes);
        Assert.Equal(1, widget.Disposes);
        Assert.Equal(0f, widget.TimeElapsed);
    }

    /// <summary>
    /// Counts in the internal hooks and not in the public methods, so the numbers show which calls
    /// the base class lets through.
    /// </summary>
    private sealed class CountingWidget : BaseWidget
    {
        public int Subscribes { get; private set; }

        public int Unsubscribes { get; private set; }

        public int Disposes { get; private set; }

        protected override void InitializeInternal()
        {
        }

        protected override void DisposeInternal() => Disposes++;

        protected override void SubscribeToEventsInternal() => Subscribes++;

        protected override void UnSubscribeToEventsInternal() => Unsubscribes++;
    }
}
