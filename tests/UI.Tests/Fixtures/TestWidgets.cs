/*
 * Supplies small concrete widgets for testing the pool, state and selection base classes. Each
 * overrides the hooks of its base class to count the call or write it to a list, and a test then
 * compares those records with what it expected. The templates build the scene object that carries
 * a widget, whereas states and their card write to a journal passed in by the test.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.UI.Lists;
using Cafe.UI.Selection;
using Cafe.UI.States;

namespace Cafe.UI.Tests.Fixtures;

/// <summary>A pooled row that counts its steps and the models it was given.</summary>
internal sealed class RowWidget : PooledWidget<string>
{
    public int Disposed { get; private set; }

    public int Refreshed { get; private set; }

    public static ISceneObjectTemplate Template => new DelegateSceneObjectTemplate(parent =>
    {
        var row = new SceneObject(parent, "Row");
        // The result is dropped; the call makes sure the row has a RectTransform before the widget
        // joins it.
        RectTransform.Require(row);
        row.AddComponent(new RowWidget());
        return row;
    });

    public override void RefreshData() => Refreshed++;

    protected override void DisposeInternal() => Disposed++;
}

internal sealed class RowList : WidgetsPool<RowWidget, string>
{
    public int DespawnPasses { get; private set; }

    public int SpawnPasses { get; private set; }

    /// <summary>
    /// Counts passes and not rows, so one pass adds 1 however many rows it covers.
    /// </summary>
    protected override void SpawnWidgetsInternal() => SpawnPasses++;

    protected override void DespawnWidgetsInternal() => DespawnPasses++;
}

/// <summary>
/// State is the id that OrderCard switches to, so it should equal the StateID of one of the card's
/// states.
/// </summary>
internal sealed record Order(string State);

/// <summary>A state that records what happens to it, and can hold back its exit until told.</summary>
internal sealed class RecordingState(string id, List<string> journal) : StateWidget<Order>
{
    public override string StateID => id;

    public bool DelayExit { get; set; }

    /// <summary>
    /// Entries are the id plus a suffix, such as "ready.data", so several states can share one
    /// journal and still be told apart.
    /// </summary>
    public override void Refresh() => journal.Add($"{id}.data");

    public override void OnStateEnter()
    {
        journal.Add($"{id}.enter");
        base.OnStateEnter();
    }

    public override void OnStateExit()
    {
        // Written before the check, so the journal shows that the exit was asked for even when
        // DelayExit keeps the base class from carrying it out.
        journal.Add($"{id}.exit");
        if (!DelayExit)
        {
            base.OnStateExit();
        }
    }
}

internal sealed class OrderCard(ILog log, List<string> journal) : WidgetWithStates<Order>(log)
{
    /// <summary>
    /// Needs a model: with Model null this throws, as the mark only quiets the compiler.
    /// </summary>
    public override void RefreshData() => SetState(Model!.State);

    protected override void OnStateChanged() => journal.Add("changed");
}

internal sealed class Card : CafeSelectableWidget
{
    /// <summary>
    /// Holds the selected flag of each call in order, repeats included; the instant flag is not
    /// kept.
    /// </summary>
    public List<bool> Selections { get; } = [];

    public int Refreshes { get; private set; }

    public int Disposes { get; private set; }

    public static ISceneObjectTemplate Template => new DelegateSceneObjectTemplate(parent =>
    {
        var card = new SceneObject(parent, "Card");
        RectTransform.Require(card);
        card.AddComponent(new Card());
        return card;
    });

    public override void Refresh() => Refreshes++;

    protected override void SetSelectedInternal(bool selected, bool instant) => Selections.Add(selected);

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal() => Disposes++;

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
