/*
 * Runs the return after an absence as one pass: measure the time, simulate it, refill the dining
 * room, pay, then call back. SimulateAway drives it and ends along one of three paths: no recorded
 * start, a short absence paid directly, or a menu whose close callback leads to Pay. The pending
 * callback and WelcomeModel carry the state between SimulateAway and Pay, because the menu may
 * close much later. The simulation and refill steps can also be called on their own through
 * IAwaySimulation, without payment or menu.
 */
using System.Numerics;
using Cafe.Core.Globals;
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.Modules.Managers;

namespace Cafe.Domains.LiveOps.Away;

/// <summary>
/// The welcome-back routine: measures and simulates the time away, refills the dining room, and pays the
/// earnings at once or through the welcome-back menu, then lets the boot go on.
/// </summary>
internal sealed class AwayGameUseCases(
    IAwayService away,
    IAwayTimeService time,
    IAwayDiningRoom diningRoom,
    IAwayMoney money,
    IWelcomeBackMenu menu,
    ITutorialProgressService tutorials,
    IRotatingEventsUseCases events,
    IManagerMultipliersService managers,
    IGlobalsSystem globals,
    AwaySettings settings,
    IRandom random,
    ILog log) : IAwayGameService, IAwaySimulation
{
    private Action? _onComplete;

    /// <summary>
    /// Set only while a menu payment is outstanding; Pay clears it, which is also how a second
    /// close is recognised.
    /// </summary>
    public IWelcomeUIModel? WelcomeModel { get; private set; }

    public void SimulateAway(Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        _onComplete = onComplete;
        // A save time of 0 means never saved, so there is nothing to simulate, refill or pay.
        if (time.CalculateTimeAwayStartTime() < 1)
        {
            Complete();
            return;
        }

        var seconds = away.CalculateLimitedTimeAway();
        var result = away.SimulateGame(seconds, away.CalculateRealTimeAway());
        // The order matters: parking the vehicles adds their passengers to the client list that
        // DistributeClients then walks.
        CreateSimulatedClients();
        DistributeClients();

        if (seconds >= settings.minSecondsToSimulateOffline && tutorials.IsCompleted(TutorialIds.TUT1E_End))
        {
            var model = new WelcomeUIModel(result, money, managers, events, settings, time);
            // Assigned before Show, because a menu may close inside that call and Pay compares its
            // model with this property.
            WelcomeModel = model;
            menu.Show(model, watched => Pay(model, watched));
            return;
        }

        // A short absence is paid without ceremony; its event points are not worth a screen and are dropped.
        money.Credit(result.MoneyBalance);
        Complete();
    }

    public IAwaySimulationResult SimulateGame(int seconds, int realSeconds) => away.SimulateGame(seconds, realSeconds);

    public void CreateSimulatedClients()
    {
        var fill = AwayGlobals.RequiredFloat(globals, log, AwayGlobals.AWAY_FILL_FACTOR);
        var clients = AwayRefill.Share(fill, diningRoom.CountUnlockedSeats());
        var parking = AwayRefill.Share(fill, diningRoom.CountParkingSpots());
        // With a fill of 0.5, 40 seats and 12 spots, the shares are 20 and 6, so 6 vehicles are
        // parked.
        var vehicles = Math.Min(clients, parking);
        if (vehicles > 0)
        {
            diningRoom.FillParking(vehicles);
        }
    }

    public void DistributeClients()
    {
        var seated = AwayGlobals.RequiredFloat(globals, log, AwayGlobals.SEATED_CLIENTS_PERCENT);
        var queued = AwayGlobals.RequiredFloat(globals, log, AwayGlobals.QUEUE_CLIENTS_PERCENT);
        foreach (var client in diningRoom.GetClients())
        {
            // One draw decides among adjacent ranges: with shares of 0.6 and 0.3, 0.5 tries a
            // seat, 0.7 the queue and 0.95 goes to the parking.
            var r = random.NextFloat();
            if (r < seated)
            {
                if (diningRoom.TrySeat(client, random))
                {
                    continue;
                }

                log.Error(AwayGlobals.AWAY_TAG, AwayRefill.TableNotAvailableLog);
                if (!diningRoom.TrySendToQueue(client))
                {
                    diningRoom.SendToParking(client);
                }
            }
            else if (r < seated + queued && diningRoom.TrySendToQueue(client))
            {
                continue;
            }
            else
            {
                diningRoom.SendToParking(client);
            }
        }
    }

    private void Pay(IWelcomeUIModel model, bool hasSeenVideo)
    {
        if (!ReferenceEquals(model, WelcomeModel))
        {
            log.Warning(AwayGlobals.AWAY_TAG, "The welcome-back menu closed again; its earnings were already paid.");
            return;
        }

        var amount = hasSeenVideo ? model.MoneyToObtain * model.VideoMultiplier : model.MoneyToObtain;
        if (events.IsValidEventCity)
        {
            // Fractions are dropped, so 12.9 points add 12; the clamp keeps the cast within int.
            events.AddBaseEventPoints((int)Math.Clamp(Math.Truncate(model.EventPointsGenerated), 0, int.MaxValue));
        }

        money.Credit(amount);
        money.PlayGain(Vector2.Zero);
        WelcomeModel = null;
        Complete();
    }

    /// <summary>The callback runs once per routine.</summary>
    private void Complete()
    {
        var callback = _onComplete;
        // Cleared before the call, so a callback that starts another routine keeps the callback it
        // registers.
        _onComplete = null;
        callback?.Invoke();
    }
}
