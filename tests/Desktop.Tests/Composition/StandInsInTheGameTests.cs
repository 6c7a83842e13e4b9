using Autofac;
using Cafe.Desktop.Tests.Support;
using Cafe.Engine.Composition;
using Cafe.Engine.Composition.StandIns;
using Cafe.Game.Composition;

namespace Cafe.Desktop.Tests.Composition;

/// <summary>
/// The boot check of the wiring on the real program: every port of the playing cafe reaches its real adapter or a
/// stand-in that the composition root lists with its reason, and putting a stand-in back fails the boot by name.
/// </summary>
public sealed class StandInsInTheGameTests
{
    [Fact]
    public void Every_port_of_the_playing_cafe_is_served_by_its_real_adapter_or_a_listed_stand_in()
    {
        using var temp = new TempFolder();
        using var cafe = new InProcessCafe(temp.File("data"));
        cafe.RunUntilPlaying();

        // Resolving the factory registrations too: by now the game has built what it needs, and the rest is cheap.
        var report = CafeStandIns.Verify(cafe.Scene, resolveFactories: true);

        Assert.Empty(report.Unlisted);
        Assert.All(CafeStandIns.Listed, pair => Assert.False(string.IsNullOrWhiteSpace(pair.Value), pair.Key.Name + " has no reason"));
        var served = StandInCheck.Find(cafe.Scene, resolveFactories: true).Select(p => p.Port).ToHashSet();
        Assert.Contains(typeof(Cafe.Modules.TemplateCollections.IStaticBatching), served);
        Assert.DoesNotContain(typeof(Cafe.Domains.Economy.Secondary.IZoneEmployeesBonuses), served);
    }

    public static TheoryData<Type, Type> RemovedAdapters => new()
    {
        { typeof(Cafe.Domains.Economy.Secondary.IZoneEmployeesBonuses), typeof(Cafe.Domains.Economy.Services.NoZoneEmployeesBonuses) },
        { typeof(Cafe.Game.Ports.UI.ITwoButtonsPopupService), typeof(Cafe.Game.Ports.UI.NullTwoButtonsPopupService) },
        { typeof(Cafe.Modules.Managers.IManagerMultipliersService), typeof(Cafe.Game.Composition.LiveOps.NoManagerMultipliers) },
        { typeof(Cafe.Domains.LiveOps.Notifications.Secondary.IProblemNotificationsDataProvider), typeof(Cafe.Domains.LiveOps.Notifications.NullProblemNotificationsDataProvider) },
        { typeof(Cafe.Domains.LiveOps.Influencers.Secondary.IRunningTutorialService), typeof(Cafe.Domains.LiveOps.Influencers.NoRunningTutorialService) },
        { typeof(Cafe.Domains.Clients.Offers.Secondary.IVipsTutorialsService), typeof(Cafe.Domains.Clients.Offers.Secondary.NoVipsTutorialsService) },
        { typeof(Cafe.Game.Ports.ProgressionScreens.IInvestigationsMenuIndicators), typeof(Cafe.Game.Ports.ProgressionScreens.NullInvestigationsMenuIndicators) },
        { typeof(Cafe.Game.Ports.OperationsScreens.IEmployeesMenuIndicators), typeof(Cafe.Game.Ports.OperationsScreens.NullEmployeesMenuIndicators) },
        { typeof(Cafe.Game.Ports.OperationsScreens.IDecorationMenuController), typeof(Cafe.Game.Ports.OperationsScreens.NullDecorationMenuController) },
        { typeof(Cafe.UI.Ports.IUINavigationService), typeof(Cafe.UI.Ports.NullUINavigationService) },
        { typeof(Cafe.UI.Ports.IUINavigationEventsListener), typeof(Cafe.UI.Ports.NullUINavigationEventsListener) },
    };

    [Theory]
    [MemberData(nameof(RemovedAdapters))]
    public void A_stand_in_put_back_where_a_real_adapter_belongs_fails_the_boot_naming_the_port(Type port, Type standIn)
    {
        using var temp = new TempFolder();
        using var cafe = new InProcessCafe(temp.File("data"), sceneOverrides: new StandInOver(port, standIn));

        var failure = Record.Exception(() => cafe.RunUntil("the cafe is playing", () => cafe.Game is { IsPlaying: true }, 20));

        // The scene does not build, so the cafe never plays; the log says why, naming the port.
        Assert.NotNull(failure);
        var entry = cafe.Log.Entries.First(e => Innermost<UnlistedStandInException>(e.Exception) is not null);
        var unlisted = Innermost<UnlistedStandInException>(entry.Exception)!;
        Assert.Equal(Cafe.Engine.Logging.LogLevel.Error, entry.Level);
        Assert.Contains(port.Name + " (" + standIn.Name + ")", unlisted.Message, StringComparison.Ordinal);
        Assert.Equal([port], unlisted.Report.Unlisted.Select(p => p.Port));
        Assert.Null(cafe.Game);
    }

    private static T? Innermost<T>(Exception? failure)
        where T : Exception
    {
        for (var e = failure; e != null; e = e.InnerException)
        {
            if (e is T found)
            {
                return found;
            }
        }

        return null;
    }

    private sealed class StandInOver(Type port, Type standIn) : IInstaller
    {
        public void Install(ContainerBuilder builder) => builder.RegisterType(standIn).As(port).SingleInstance();
    }
}
