/*
 * Moves the player by pointing the city module at a level, saving, and entering the game scene
 * again. Travel, TravelToEventCity and TravelToMainCity check their own conditions and hand their
 * steps as a delegate to Run. Run holds the IsTravelling flag, makes the first save, takes the
 * snapshot and sends an exception from the steps to Recover. The order matters: the snapshot must
 * come before the resets, and the destination must be set before the second save, which records
 * it.
 */
using System.Globalization;
using Cafe.Domains.Cities.Module;
using Cafe.Domains.Cities.Module.Primary;
using Cafe.Domains.Cities.Money;
using Cafe.Domains.Cities.Travel.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Travel;

/// <summary>
/// Travel between cities: it records the destination, saves, and leaves and enters the game scene again, whose
/// tasks load the recorded city. One travel runs at a time. A travel that fails puts back the save from before
/// it, enters the scene again so that the game is as it was, refunds what was paid to open the city, and never
/// leaves the game paused.
/// </summary>
internal sealed class CityTravelService(
    ICityModuleSystem cities,
    ICityPrepareService prepare,
    ICityRotatingEventsService events,
    ITravelSaves saves,
    ITravelScene scene,
    ITravelWaits waits,
    ICityMoneyService money,
    ITravelGameLoop game,
    ILog log) : ICityTravelService
{
    public const int StageDelayMilliseconds = 1000;
    public const int SaveTimeoutMilliseconds = 5000;

    public bool IsTravelling { get; private set; }

    public bool HasNextCity => NextCity != null;

    /// <summary>The lowest-level main city above the loaded one; found in one walk, as the indicators ask it often.</summary>
    public CityController? NextCity
    {
        get
        {
            var all = cities.Cities;
            var current = cities.CurrentLoadedCity;
            // The loaded city counts as the floor only if it is the very object listed under its
            // level. Otherwise there is no floor, and the lowest main city is the next one.
            var hasFloor = current != null && all.TryGetValue(current.Model.level, out var listed) && ReferenceEquals(listed, current);
            var floor = hasFloor ? current!.Model.level : int.MinValue;
            CityController? next = null;
            foreach (var city in all.Values)
            {
                var level = city.Model.level;
                // With main cities at levels 1, 2 and 4 and level 1 loaded, 1 fails the floor, 2
                // is taken, and 4 is not below 2, so 2 is returned. At level 4 nothing passes and
                // the result is null.
                if ((!hasFloor || level > floor) && !city.Model.staticModel.isEvent && (next == null || level < next.Model.level))
                {
                    next = city;
                }
            }

            return next;
        }
    }

    /// <summary>
    /// Opens a main city by level. The result is true once the steps have run without an exception.
    /// Unlike an event travel, the resets come before the scene is left, so the save that records
    /// the destination already holds the new city's starting state.
    /// </summary>
    public Task<bool> Travel(int cityLevel, double paidOpenCost = 0d)
    {
        if (cities.FindCity(cityLevel) is not { } city)
        {
            log.Error(TravelLog.Tag, "#TRAVEL# could not find city with level = " + cityLevel.ToString(CultureInfo.InvariantCulture));
            return Task.FromResult(false);
        }

        if (city.Model.staticModel.isEvent)
        {
            log.Error(TravelLog.Tag, string.Format(CultureInfo.InvariantCulture, "#TRAVEL# could not travel to city with index = {0} because it is an event city. Use the specific method", cityLevel));
            return Task.FromResult(false);
        }

        return Run(cityLevel.ToString(CultureInfo.InvariantCulture), paidOpenCost, async () =>
        {
            prepare.PrepareNextCity(city);
            await waits.Delay(StageDelayMilliseconds);
            await TravelToCityScene(cityLevel);
        });
    }

    public Task<bool> TravelToEventCity()
    {
        // With no city loaded the pattern does not match, and the travel may go on.
        if (cities.CurrentLoadedCity is { Model.staticModel.isEvent: true })
        {
            log.Error(TravelLog.Tag, "#TRAVEL# trying to load event city but we are already in the event city");
            return Task.FromResult(false);
        }

        if (!events.HasActiveEvent)
        {
            log.Error(TravelLog.Tag, "#TRAVEL# trying to travel to event city but there is no event at the moment");
            return Task.FromResult(false);
        }

        return Run(events.EventCityId, 0d, async () =>
        {
            var eventCityId = events.EventCityId;
            // Read before the scene changes, because a save made on the way could move the event's
            // save time and make a first visit look like a return.
            var firstVisit = events.IsFirstTimeVisitingEvent;
            await TravelToCityScene(eventCityId);
            await waits.Delay(StageDelayMilliseconds);
            if (firstVisit)
            {
                // Comes after the scene is entered, since the reset acts on the loaded city and
                // refuses one that is not an event city.
                prepare.ResetEventCity(cities.CurrentLoadedCity);
            }
        });
    }

    public Task<bool> TravelToMainCity()
    {
        if (cities.CurrentLoadedCity is { Model.staticModel.isEvent: false })
        {
            log.Error(TravelLog.Tag, "#TRAVEL# trying to load main city but we are already in the main city");
            return Task.FromResult(false);
        }

        // Read before Run makes its first save, and kept for the whole travel.
        var destination = prepare.LastMainCityId;
        return Run(destination, 0d, () => TravelToCityScene(destination));
    }

    /// <summary>
    /// Runs one travel from start to end. The destination text is used only in the log; the
    /// delegate knows where to go. False means that the travel was refused or failed.
    /// </summary>
    private async Task<bool> Run(string destination, double paidOpenCost, Func<Task> travel)
    {
        if (IsTravelling)
        {
            log.Error(TravelLog.Tag, "#TRAVEL# a travel is already running; the travel to " + destination + " is refused");
            return false;
        }

        // Set before the first await, so a call made while this one waits finds the flag raised.
        // The finally block lowers it on each way out.
        IsTravelling = true;
        // Taken now because the steps overwrite CityToLoad. A city already chosen for loading goes
        // before the one currently loaded.
        var origin = (cities.CityToLoad ?? cities.CurrentLoadedCity)?.Model.level;
        try
        {
            if (!await Save())
            {
                log.Error(TravelLog.Tag, "#TRAVEL# the save before the travel to " + destination + " was refused; nothing changed");
                Refund(paidOpenCost);
                return false;
            }

            // Taken after the save and before the steps, so it holds the game as it was before any
            // reset.
            var snapshot = saves.TakeSnapshot();
            try
            {
                await travel();
                return true;
            }
            catch (Exception exception)
            {
                log.Error(TravelLog.Tag, "#TRAVEL# something went wrong preparing the city = " + destination);
                log.Error(TravelLog.Tag, exception.ToString());
                await Recover(origin, snapshot, paidOpenCost);
                return false;
            }
        }
        finally
        {
            IsTravelling = false;
        }
    }

    /// <summary>
    /// The shared part of a trip: stop, wait, record the level, save, enter the scene. A refused
    /// save throws, so that Run recovers instead of entering a city that was not recorded.
    /// </summary>
    private async Task TravelToCityScene(int level)
    {
        prepare.StopGame();
        await waits.Delay(StageDelayMilliseconds);
        cities.SetCityToLoad(level);
        if (!await Save())
        {
            throw new InvalidOperationException("the save that records city " + level.ToString(CultureInfo.InvariantCulture) + " was refused");
        }

        await scene.ReenterGameScene();
    }

    /// <summary>
    /// Finds the level that belongs to a city id, since the module loads by level.
    /// </summary>
    private async Task TravelToCityScene(string cityId)
    {
        foreach (var city in cities.Cities.Values)
        {
            if (city.Model.staticModel.id == cityId)
            {
                await TravelToCityScene(city.Model.level);
                return;
            }
        }

        log.Error(TravelLog.Tag, "#TRAVEL# could not find city with id = " + cityId);
    }

    /// <summary>A save that never answers does not hold the travel: after a while it counts as made.</summary>
    private async Task<bool> Save()
    {
        var save = saves.Save();
        var finished = await Task.WhenAny(save, waits.Delay(SaveTimeoutMilliseconds));
        // If the wait of 5000 milliseconds ends first, the answer is true and the save is left to
        // finish by itself. If the save ends first, awaiting it gives its own answer or rethrows
        // its exception.
        return finished != save || await save;
    }

    private async Task Recover(int? origin, byte[]? snapshot, double paidOpenCost)
    {
        // Points the module back at the origin before the scene is entered, because the scene's
        // tasks load whatever city is recorded there.
        if (origin is { } level)
        {
            cities.SetCityToLoad(level);
        }

        // A failure in here is only logged, so the refund and the resume below still take place.
        try
        {
            saves.RestoreSnapshot(snapshot);
            await scene.ReenterGameScene();
        }
        catch (Exception exception)
        {
            log.Error(TravelLog.Tag, "#TRAVEL# could not enter the city again after a failed travel: " + exception.Message);
        }

        // Comes after the scene is entered again, so the money is added to the restored balance.
        // If 200 of 500 was paid, the snapshot holds 300 and the refund brings it back to 500.
        Refund(paidOpenCost);
        // The steps may have paused the game before they failed, and entering the scene may or may
        // not have started it again.
        if (game.IsStopped)
        {
            game.Resume();
        }
    }

    private void Refund(double paidOpenCost)
    {
        // Travels that cost nothing pass zero and leave the balance alone.
        if (paidOpenCost > 0d)
        {
            money.Add(paidOpenCost);
        }
    }
}
