using Cafe.Domains.Clients.Primary;
using System.Globalization;
using Cafe.Core.Globals;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Game.MainLoop;

namespace Cafe.Desktop.Tests.WholeCafe;

/// <summary>
/// One hour away against the same hour played, on the real program: the staffed cafe is saved, then started again
/// once at once and played for an hour at 60 frames a second on the simulated clock, and once an hour later, when
/// the time away pays. Away pays the simulation factor's share of what playing earns; a cafe that earns nothing
/// played earns nothing away.
/// </summary>
public sealed class TimeAwayVersusPlayedHourTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void An_hour_away_pays_the_simulation_factor_s_share_of_the_same_hour_played()
    {
        var saved = _temp.File("saved");
        double savedMoney;
        using (var setUp = new WholeCafe(dataDirectory: saved))
        {
            savedMoney = SaveAndStop(setUp.Cafe);
        }

        var played = Copy(saved, "played");
        var away = Copy(saved, "away");

        double earnedPlaying;
        float factor;
        using (var cafe = Started(played, TimeSpan.FromSeconds(10)))
        {
            factor = cafe.Resolve<IGlobalsSystem>().GetFloat(AwayGlobals.SIMULATION_FACTOR, 0f);
            var statistics = cafe.Resolve<IStatisticsService>();
            var before = statistics.GetInt(ClientsStatistics.MONEY_ROOM);
            cafe.Step((int)(Hour.TotalSeconds / cafe.Host.StepSeconds));
            earnedPlaying = statistics.GetInt(ClientsStatistics.MONEY_ROOM) - before;
        }

        double earnedAway;
        using (var cafe = Started(away, Hour))
        {
            earnedAway = cafe.Resolve<ICurrencyService>().MoneyController.GetAmount() - savedMoney;
        }

        var ratio = earnedAway / earnedPlaying;
        output.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "played an hour: {0:F0}; an hour away: {1:F0}; ratio {2:F3} (simulation factor {3})", earnedPlaying, earnedAway, ratio, factor));
        Assert.True(earnedPlaying > 0, "the staffed cafe earned nothing in the hour played");
        Assert.InRange(ratio, factor / 2, factor * 2);
    }

    [Fact]
    public void A_new_cafe_that_earns_nothing_played_earns_nothing_away()
    {
        var saved = _temp.File("new");
        double savedMoney;
        using (var cafe = Started(saved, TimeSpan.Zero))
        {
            var statistics = cafe.Resolve<IStatisticsService>();
            var before = statistics.GetInt(ClientsStatistics.MONEY_ROOM);
            cafe.Step((int)(600 / cafe.Host.StepSeconds));
            Assert.Equal(before, statistics.GetInt(ClientsStatistics.MONEY_ROOM));
            savedMoney = SaveAndStop(cafe);
        }

        using var again = Started(saved, Hour);
        Assert.Equal(savedMoney, again.Resolve<ICurrencyService>().MoneyController.GetAmount());
    }

    private static InProcessCafe Started(string data, TimeSpan after)
    {
        var cafe = new InProcessCafe(data, startsAfter: after);
        // After a long enough time away the cafe opens on the welcome-back screen, which pays once collected.
        ReturningPlayer.CollectTheWelcomeBackPay(cafe);
        return cafe;
    }

    private static double SaveAndStop(InProcessCafe cafe)
    {
        cafe.Resolve<IGameSystem>().SaveGame(forceSave: true);
        cafe.Step(10);
        return cafe.Resolve<ICurrencyService>().MoneyController.GetAmount();
    }

    private string Copy(string from, string name)
    {
        var to = _temp.File(name);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return to;
    }
}
