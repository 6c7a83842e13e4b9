using Cafe.Desktop.Tests.WholeCafe;
using Cafe.Domains.Clients.Events;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Services;
using Cafe.Game.Ports.UI;

namespace Cafe.Desktop.Tests.Economy;

/// <summary>
/// Happy clients of the real cafe tip into the room's jar, and a tap on the jar, which stands on the counter, collects
/// it instead of opening the counter's menu.
/// </summary>
public sealed class TipsInTheCafeTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const double Minutes = 10;

    // Enough tips that their collection shows in the balance, whose gains are rounded to the amounts it displays.
    private const double EnoughToSee = 5;

    [Fact]
    public void Happy_clients_fill_the_rooms_jar_and_a_tap_on_the_jar_collects_it_into_the_balance()
    {
        using var cafe = new WholeCafe.WholeCafe();
        var jar = cafe.Cafe.Resolve<ITipJarSystem>().GetTipJar(TipJarSystem.ROOM_TIP_ID)!;
        var happy = 0L;
        for (var frame = 0; frame < Minutes * 60 / cafe.StepSeconds && jar.Amount < EnoughToSee; frame++)
        {
            cafe.Step();
            happy = cafe.Statistics.GetInt(ClientsStatistics.CLIENTS_SATISFACTION_HAPPY);
        }

        output.WriteLine($"happy clients {happy}, jar {jar.Amount}");
        Assert.True(happy >= 1, $"no client left happy in {Minutes} minutes");
        Assert.True(jar.Amount > 0, $"{happy} happy clients left the room's jar empty");

        // Let the coins in flight land, then tap the jar where the player sees it.
        cafe.Cafe.Step(180);
        var money = cafe.Cafe.Resolve<ICurrencyService>().MoneyController;
        var before = money.GetAmount();
        var held = jar.Amount;
        var view = jar.View!;
        cafe.Cafe.Tap(cafe.Cafe.ScreenPointOf(view.Transform.Position));
        cafe.Cafe.Step(120);

        Assert.False(jar.HasToCollect && jar.Amount >= held, $"the tap left {jar.Amount} in the jar");
        Assert.Null(cafe.Cafe.Resolve<ICafeUISystem>().TopMostMenu);
        Assert.True(money.GetAmount() > before, $"the balance stayed at {before} after collecting {held}");
    }
}
