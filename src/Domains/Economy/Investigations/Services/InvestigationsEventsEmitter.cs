/*
 * Passes the start or finish of an investigation on to saving, logging, open menus, indicators,
 * sound and analytics. Both handlers ask for a save before anything else. A finish also switches
 * the kitchen to the recipe it unlocked, refreshes the zones, flags newly researchable
 * investigations as news and updates the quest statistics. The helpers at the end find that recipe
 * and decide which investigations count as news.
 */
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Production;
using Cafe.Game.Ports.ProgressionScreens;
using Cafe.Game.Ports.UI;
using Cafe.Modules.Audio;
using Cafe.Modules.Save;

namespace Cafe.Domains.Economy.Investigations.Services;

/// <summary>What a started or finished investigation means for the rest of the cafe, in a fixed order. A scene without audio plays no sound.</summary>
internal sealed class InvestigationsEventsEmitter(
    ICafeUISystem ui,
    ISaveService save,
    IZonesSystem zones,
    INotificationsService notifications,
    IRequirementsSystem requirements,
    IInvestigationsSystem investigations,
    INewsService news,
    IKitchenConvertersSystem kitchenConverters,
    IProductsRepository products,
    IUpdateQuestsService quests,
    IAnalyticsService analytics,
    IInvestigationsMenuIndicators investigationsMenu,
    ILog log,
    ISoundService? sound = null) : IInvestigationsEventsEmitter
{
    public const string STARTED_SOUND = "investigation_started";
    public const string FINISHED_SOUND = "investigation_finished";
    public const string FINISHED_NOTIFICATION = "Finished";
    private const string LogTag = "#INVESTIGATIONS#";
    private const string Category = "Investigations";

    public void OnInvestigationStarted(IInvestigation investigation)
    {
        ArgumentNullException.ThrowIfNull(investigation);
        var id = investigation.Id;
        save.Save(null);
        log.Info(LogTag, "investigation with id = " + id + " started");
        var stack = ui.MenusStack;
        // Only menus that implement the refresh interface are told; other open menus are passed
        // over.
        for (var i = 0; i < stack.Count; i++)
        {
            if (stack[i] is IInvestigationsRefreshMenu menu)
            {
                menu.OnInvestigationStarted(id);
            }
        }

        ui.Footer.RefreshIndicators();
        // The footer refreshes regardless, but the menu's own indicators only matter while that
        // menu is on screen.
        if (ui.investigationsMenuController.Menu.IsVisible)
        {
            investigationsMenu.RefreshIndicators();
        }

        sound?.PlaySound(STARTED_SOUND);
        analytics.SendAnalytic("INV_STARTED", [Category, id]);
    }

    public void OnInvestigationFinished(IInvestigation investigation)
    {
        ArgumentNullException.ThrowIfNull(investigation);
        var staticModel = investigation.StaticModel;
        var id = staticModel.Id;
        save.Save(null);
        log.Info(LogTag, "investigation with id = " + id + " finished");
        // Only a recipe step can be named by a recipe's UnlockedBy, so other types skip the
        // search.
        if (staticModel.Type == InvestigationTypes.RECIPE)
        {
            SwitchKitchenToRecipeOf(id);
        }

        // Every zone is refreshed, whatever the type, and before the player is notified and the
        // menus are told.
        var all = zones.Zones;
        for (var i = 0; i < all.Count; i++)
        {
            all[i].RefreshZoneLogic();
        }

        // Initial investigations are finished by the automatic unlock without the player asking,
        // so they raise no notification and no sound. The steps below still run for them.
        if (!staticModel.Initial)
        {
            notifications.Notify(NotificationSubject.Investigation(id), FINISHED_NOTIFICATION);
            sound?.PlaySound(FINISHED_SOUND);
        }

        var stack = ui.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            if (stack[i] is IInvestigationsRefreshMenu menu)
            {
                menu.OnInvestigationFinished(id, staticModel.Type);
            }
        }

        // News is registered before the indicators refresh, so a refresh that reads it already
        // finds the new entries.
        FlagNewlyResearchable(id);
        ui.Footer.RefreshIndicators();
        if (ui.investigationsMenuController.Menu.IsVisible)
        {
            investigationsMenu.RefreshIndicators();
        }

        // Once a research has finished, the popup about missing investigators is closed if it is
        // open.
        if (ui.notEnoughInvestigatorsPopup.Menu.IsVisible)
        {
            ui.notEnoughInvestigatorsPopup.HideMenu();
        }

        // The id is upper-cased without regard to culture, so the key is the same on every
        // machine: inv_tea_2 gives INVESTIGATION_INV_TEA_2_UNLOCKED. This statistic is set to 1
        // and stays 1 if repeated, while the count below grows by one with each call.
        quests.SetQuestStatisticValue("INVESTIGATION_" + id.ToUpperInvariant() + "_UNLOCKED", 1);
        quests.AddQuestStatisticValue("INVESTIGATIONS_COUNT", 1);
        analytics.SendAnalytic("INV_FINISHED", [Category, id]);
        // Unlike the quest key, this event name keeps the id's own casing.
        analytics.SendAnalytic(id + "_UNLOCKED", [Category, "Reached"]);
    }

    /// <summary>
    /// Walks the recipes in order and makes the kitchen produce the output of the first one this
    /// investigation unlocks. If none matches, the kitchen keeps what it was producing.
    /// </summary>
    private void SwitchKitchenToRecipeOf(string investigationId)
    {
        foreach (var recipe in products.Recipes)
        {
            if (recipe.UnlockedBy == investigationId)
            {
                kitchenConverters.SetItemToProduce(recipe.OutputItem.Id);
                return;
            }
        }
    }

    /// <summary>
    /// The investigations this one opens that the player can now research: not locked, not initial (the automatic
    /// unlock finishes those), not a material, not yet unlocked.
    /// </summary>
    private void FlagNewlyResearchable(string investigationId)
    {
        // Rows this investigation opens only in part are checked too, since it may have been their
        // last missing requirement; the pending check in FlagIfResearchable drops those still
        // waiting on something else.
        foreach (var row in requirements.GetElementsUnlockedPartiallyBy(investigationId, 1))
        {
            FlagIfResearchable(row);
        }

        foreach (var row in requirements.GetElementsUnlockedBy(investigationId, 1))
        {
            FlagIfResearchable(row);
        }
    }

    private void FlagIfResearchable(RequirementStaticModel row)
    {
        // A requirement row can belong to something other than research, and its owner may be
        // absent from the investigations; neither is news here. TryGetInvestigation is used
        // because, unlike GetInvestigation, it logs no error on a miss.
        if (row.OwnerType != RequirementOwnerTypes.RESEARCH || !investigations.TryGetInvestigation(row.OwnerId, out var owner) || owner is null)
        {
            return;
        }

        if (requirements.HasPendingLevelRequirements(owner.Id, 1) || owner.StaticModel.Initial
            || owner.StaticModel.Type == InvestigationTypes.MATERIAL || owner.IsUnlocked)
        {
            return;
        }

        news.RegisterAsNew(owner.Id);
    }
}
