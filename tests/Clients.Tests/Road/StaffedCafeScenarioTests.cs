/*
 * Runs a staffed cafe for twenty simulated minutes and checks that clients flow through and that
 * the money adds up. Each turn of the loop ticks the client system, runs one cafe frame and lets
 * the ledger look at the balance. It then notes state changes, serves clients who have waited and
 * counts those gone. The since dictionary holds each present client's state and the time it was
 * first seen in it.
 */
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Clients.Tests.Fixtures;

namespace Cafe.Domains.Clients.Tests.Road;

public class StaffedCafeScenarioTests
{
    /// <summary>
    /// Twenty minutes of a cafe with a barista at each desk and a waiter who serves whoever has waited two seconds;
    /// the till's balance moves only by what the clients paid and were refunded.
    /// </summary>
    [Fact]
    public void Twenty_minutes_of_a_staffed_cafe_serve_clients_at_the_counter_and_the_tables_and_leave_nobody_stuck()
    {
        var globals = RoadCafe.Globals();
        // Set before the cafe is created from these globals.
        globals.Floats[ClientsDataProvider.CLIENT_PER_MINUTE] = 4f;
        using var road = RoadCafe.Create(globals, paying: true);
        var money = road.MoneyLedger();
        for (var i = 0; i < road.Desks.Count; i++)
        {
            road.Desks[i].AssignBarista(100 + i);
        }

        var clients = road.Resolve<IClientsSystem>();
        clients.Initialize();
        var since = new Dictionary<ClientController, (eClientState State, double At)>();
        var servedAtTables = 0;
        var left = 0;
        var host = road.Cafe.Zones.Host;
        var dt = (float)host.StepSeconds;
        // The count follows the host's step: at 1/60 s, 20 * 60 seconds make 72000 frames.
        var frames = (int)(20 * 60 / host.StepSeconds);
        var now = 0d;
        var longest = 0d;
        for (var frame = 0; frame < frames; frame++)
        {
            clients.Tick(dt);
            road.Cafe.Frame();
            money.AfterFrame();
            now += dt;
            // The loop goes over a copy, so the system's list may change while clients are being
            // served.
            foreach (var client in clients.Clients.ToList())
            {
                if (!since.TryGetValue(client, out var seen) || seen.State != client.State)
                {
                    since[client] = (client.State, now);
                }
                else if (client.State != eClientState.WAITING_QUEUE)
                {
                    // Time in the line is left out, because it depends on the clients ahead; any
                    // other state must end within 60 seconds.
                    longest = Math.Max(longest, now - seen.At);
                }

                if (client.State == eClientState.WAITING_PRODUCTS && client.ClientModel.TimeWaiting > 2f && client.Order is { HasPendingProducts: true })
                {
                    RoadCafe.Serve(client);
                    servedAtTables++;
                }
            }

            // Collected into a list first, because the loop removes entries from the dictionary it
            // reads.
            foreach (var gone in since.Keys.Where(c => !c.IsInWorld).ToList())
            {
                since.Remove(gone);
                left++;
            }
        }

        Assert.True(road.Orders.Paid.Count >= 40, "only " + road.Orders.Paid.Count + " clients paid at the counter");
        // The slack of 4 allows for clients who have paid but are not yet served when time runs
        // out. The later slack of 6 also covers those still on their way out.
        Assert.True(servedAtTables >= road.Orders.Paid.Count - 4, servedAtTables + " served at tables of " + road.Orders.Paid.Count + " who paid");
        Assert.Empty(money.Faults);
        // Each payment is 5, and the refunded total is added because it carries its own sign.
        Assert.Equal(money.AtStart + road.Orders.Paid.Count * 5d + money.Total("refunded"), money.Balance, 6);
        Assert.True(left >= road.Orders.Paid.Count - 6, left + " left of " + road.Orders.Paid.Count);
        Assert.True(longest < 60, "a client stood " + longest + " s in one state");
        Assert.Empty(road.Cafe.Log.Errors);
    }
}
