/*
 * Compares two models of the same hour: TickedCounterCafe plays it frame by frame, while
 * AwayHarness prices it through SimulateGame. Both get the arrival rate from globals.json and the
 * same price, so the ratio of their money reflects the models and not different inputs.
 */
using Cafe.Domains.LiveOps.Away;
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Engine.Randomness;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace Cafe.Domains.LiveOps.Tests.Away;

/// <summary>
/// One hour away is priced from the content's tuning against the same hour played at 60 frames a second on a
/// simulated clock with the same seed: the time away pays a share of playing, never more than playing.
/// </summary>
public sealed class OfflineVersusTickedHourTests(ITestOutputHelper output)
{
    private const double Price = 10;

    private static JToken Globals() =>
        JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", "globals.json")))["globals"]!;

    private static float Float(JToken globals, string key) => globals[key]!["floatValue"]!.Value<float>();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void An_hour_away_earns_a_share_of_the_same_hour_played_at_60_fps(int seed)
    {
        var globals = Globals();
        var clientsPerMinute = Float(globals, "CLIENT_PER_MINUTE");
        var service = Float(globals, "COUNTER_DESK_JOB_DURATION");

        var ticked = new TickedCounterCafe(new SeededRandom(seed), new FakeTimeProvider(), clientsPerMinute, service, queueLength: 6, Price);
        // 60 * 3600 = 216,000 frames at 60 a second make about 3600 simulated seconds, the same
        // span that the harness is given below.
        ticked.Play(frames: 60 * 3600, fps: 60);

        using var h = new AwayHarness(new SeededRandom(seed));
        // The content's own factor and limit replace the harness values, so a tuning change in
        // globals.json can push the ratio out of range.
        h.Globals.Values[AwayGlobals.SIMULATION_FACTOR] = Float(globals, AwayGlobals.SIMULATION_FACTOR);
        h.Globals.Values[AwayGlobals.TIME_AWAY_LIMIT] = globals[AwayGlobals.TIME_AWAY_LIMIT]!["intValue"]!.Value<int>();
        h.Cafe.ClientsPerMinute = clientsPerMinute;
        h.Products.Prices["LATTE"] = Price;
        h.SavedSecondsAgo(3600);
        var away = h.Away.SimulateGame(h.Away.CalculateLimitedTimeAway(), h.Away.CalculateRealTimeAway());

        var ratio = away.MoneyGenerated / ticked.Money;
        output.WriteLine($"seed {seed}: away {away.MoneyGenerated:F0}, played {ticked.Money:F0} ({ticked.Served} served, {ticked.TurnedAway} turned away), ratio {ratio:F3}");
        // Both models must cover the same span, so a limit that cut the hour short fails here
        // before the ratio is judged.
        Assert.Equal(3600, away.TimeElapsed);
        // With nobody served the division above gives infinity or NaN instead of throwing, and
        // this check then names the real cause.
        Assert.True(ticked.Served > 0, "The played hour should serve clients.");
        Assert.InRange(ratio, 0.3, 1.0);
    }
}
