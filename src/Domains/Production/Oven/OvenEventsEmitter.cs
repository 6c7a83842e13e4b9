/*
 * Turns what happens to an oven slot into log lines, saves, notifications, quest counts and calls
 * to the screens and the workers service. OvenRecipeSlot reports refills, starts and finishes,
 * while OvenSystem reports the steps that also involve the zone or the counter. A slot has already
 * changed its state or recipe when it is reported, so a handler that needs a particular recipe
 * takes it as an argument. ResolveDependencies has to run before a cook can be set idle, because
 * the zone is reached through the oven system.
 */
using System.Globalization;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Production.Oven.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Utilities;
using Cafe.Modules.Save;

namespace Cafe.Domains.Production.Oven;

/// <summary>Tells the save, the notifications, the quests, the screens and the oven cook what happened to a slot.</summary>
internal sealed class OvenEventsEmitter : IOvenEventsEmitter
{

    private readonly ISaveService _save;
    private readonly INotificationsService _notifications;
    private readonly IUpdateQuestsService _quests;
    private readonly StatisticNames _cookStatistics = new(ProductionStatistics.COOK);
    private readonly IUIOvenEventsListener _ui;
    private readonly IOvenWorkersService _workers;
    private readonly ILog _log;
    /// <summary>
    /// Null until OvenSystem's constructor hands itself over; until then SetOvenCookAsIdle does
    /// nothing.
    /// </summary>
    private IOvenSystem? _oven;

    public OvenEventsEmitter(
        ISaveService save, INotificationsService notifications, IUpdateQuestsService quests, IUIOvenEventsListener ui, IOvenWorkersService workers, ILog log)
    {
        _save = save ?? throw new ArgumentNullException(nameof(save));
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));
        _quests = quests ?? throw new ArgumentNullException(nameof(quests));
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _workers = workers ?? throw new ArgumentNullException(nameof(workers));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>The system and the emitter need each other, so the system arrives after construction.</summary>
    public void ResolveDependencies(IOvenSystem ovenSystem) => _oven = ovenSystem ?? throw new ArgumentNullException(nameof(ovenSystem));

    public void OnSlotRecipeActivated(OvenRecipeSlot slot)
    {
        _log.Info(OvenLog.TAG, Format("{0} slot #{1} marked as active", slot));
        SetOvenCookAsIdle();
    }

    /// <summary>
    /// The slot already holds its replacement here, so slot.Recipe is not the destroyed one.
    /// </summary>
    public void OnSlotRecipeDestroyed(OvenRecipeSlot slot)
    {
        _log.Info(OvenLog.TAG, Format("{0} slot #{1} item was destroyed", slot));
        SetOvenCookAsIdle();
    }

    public void OnSlotRecipeReady(OvenRecipeSlot slot, IOvenRecipeModel recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        // The slot has set FINISHED before this call, so a save that reads the slots now records
        // the bake as done.
        _save.Save(null);
        _log.Info(OvenLog.TAG, Format("{0} slot #{1} finished producing", slot));
        _notifications.Notify(NotificationSubject.OvenRecipe(recipe.Id), nameof(eOvenEvent.RecipeFinished));
        _ui.OnOvenRecipeFinishedProducing(recipe.Id);
        // Adds one per finished recipe, whatever its Amount, to the statistic of the item's
        // category; an item without a category passes null.
        _quests.AddQuestStatisticValue(_cookStatistics.For(recipe.Item.Category?.Id), 1);
        SetOvenCookAsIdle();
    }

    public void OnSlotRefilled(OvenRecipeSlot slot) => _log.Info(OvenLog.TAG, Format("{0} slot #{1} refilled", slot));

    public void OnSlotRecipeStartedProducing(OvenRecipeSlot slot)
    {
        _log.Info(OvenLog.TAG, Format("{0} slot #{1} started producing", slot));
        if (slot.Recipe is { } recipe)
        {
            _ui.OnOvenRecipeStartedProducing(recipe.Id);
        }
    }

    public void OnOvenInputStorageUpdated() => _ui.OnOvenInputStorageUpdated();

    /// <summary>
    /// The slot was reset before this call, so the id has to come from the recipe argument;
    /// slot.Recipe is the next draw.
    /// </summary>
    public void OnRecipeSentToCounter(OvenRecipeSlot slot, IOvenRecipeModel recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        _save.Save(null);
        _ui.OnOvenRecipeSentToCounter(recipe.Id);
    }

    /// <summary>
    /// Fills {0} with the tag and {1} with the slot index, so slot 2 logs "#OVEN# slot #2
    /// refilled".
    /// </summary>
    private static string Format(string text, OvenRecipeSlot slot) =>
        string.Format(CultureInfo.InvariantCulture, text, OvenLog.TAG, slot.Index);

    private void SetOvenCookAsIdle()
    {
        if (_oven?.Oven is { } zone)
        {
            _workers.SetOvenCookAsIdle(zone.Model.id);
        }
    }
}
