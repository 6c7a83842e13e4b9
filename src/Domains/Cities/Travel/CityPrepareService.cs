/*
 * Prepares the game state around a travel. PrepareNextCity clears the progress that must not
 * follow the player into a new main city and then stops the game. ResetEventCity works on the
 * event city once it is loaded, setting its money and dismissing its managers. StopGame halts
 * people, tweens and the game loop before the scene is left. The class keeps no state;
 * CityTravelService decides when each step runs.
 */
using Cafe.Domains.Cities.Module;
using Cafe.Domains.Cities.Money;
using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Domains.Cities.Travel.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.People.Runtime.Primary;
using Cafe.Domains.Zones.Decorations;
using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;
using Cafe.Modules.Save;
using Newtonsoft.Json.Linq;

namespace Cafe.Domains.Cities.Travel;

/// <summary>The resets of a new main city and of a first visit to the event city, and the stop before leaving the scene.</summary>
internal sealed class CityPrepareService(
    ITravelStaffService staff,
    IDecorationSystem decorations,
    IInvestigationsSystem investigations,
    ISuppliersSystem suppliers,
    ITipJarSystem tipJars,
    ICityMoneyService money,
    IPeopleSystem people,
    TweenManager tweens,
    ITravelGameLoop game,
    ISaveService save,
    ILog log) : ICityPrepareService
{
    public static readonly IReadOnlyList<string> EventManagers = ["EVENT_POINTS", "EVENT_MONEY", "EVENT_OFFLINE"];

    /// <summary>The main city of the last save made in a main city, as the save root keeps it.</summary>
    public string LastMainCityId
    {
        // FromObject serialises the root's actual type, so the property is found even though only
        // the base type is named here. No save, or a save without the property, gives an empty
        // string.
        get
        {
            var root = save.GetLastSerializedModel<GamePersistentModelBase>();
            return root == null ? string.Empty : JObject.FromObject(root).Value<string>("lastMainCityId") ?? string.Empty;
        }
    }

    /// <summary>
    /// May run twice in one travel, once from PrepareNextCity and again before the scene is left,
    /// so its steps must bear repetition. People without a state machine are skipped.
    /// </summary>
    public void StopGame()
    {
        foreach (var person in people.Find(static _ => true))
        {
            person.Fsm?.Dispose();
        }

        tweens.KillAll(complete: false);
        game.Pause();
    }

    public void PrepareNextCity(CityController city)
    {
        ArgumentNullException.ThrowIfNull(city);
        staff.PrepareForNewCity();
        // The copy lets a removal change the unlocked collection without breaking the loop.
        foreach (var decoration in decorations.UnlockedDecorations.ToList())
        {
            decorations.RemoveFromExhibition(decoration.Model.UniqueID);
        }

        investigations.ResetAllInvestigations();
        foreach (var supplier in suppliers.GetVisibleSuppliers())
        {
            // Goes straight to the controller, because MakeOrUpdateRequest would refuse a supplier
            // that is locked, as one may be after the investigations were reset.
            supplier.Configure(0);
        }

        foreach (var id in tipJars.TipJarIds)
        {
            tipJars.GetTipJar(id)?.Reset();
        }

        // Replaces the balance rather than adding to it: with 900 in hand and an initial 50, the
        // new city starts at 50.
        money.SetAmount(city.Model.staticModel.initialMoney);
        StopGame();
    }

    /// <summary>
    /// Expects the event city to be loaded already. A null or main city is logged and left
    /// untouched, which keeps a main city's money from being overwritten.
    /// </summary>
    public void ResetEventCity(CityController? city)
    {
        if (city is not { Model.staticModel.isEvent: true })
        {
            log.Error(TravelLog.Tag, "#TRAVEL# city with id = " + city?.Model.staticModel.id + " is not an event city!");
            return;
        }

        money.SetAmount(city.Model.staticModel.initialMoney);
        foreach (var manager in EventManagers)
        {
            staff.FireManager(manager);
        }
    }
}
