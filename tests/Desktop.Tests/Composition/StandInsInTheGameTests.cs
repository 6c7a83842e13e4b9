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
        // Using declarations are disposed in reverse order, so the cafe closes before the folder
        // that holds its data is removed.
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

    [Fact]
    public void The_cafe_plays_with_the_real_sales_system_and_ranking_controller_fed_by_its_login()
    {
        using var temp = new TempFolder();
        using var cafe = new InProcessCafe(temp.File("data"));
        cafe.RunUntilPlaying();

        var sales = Assert.IsType<Cafe.Template.Sales.SalesSystem>(cafe.Scene.Resolve<Cafe.Server.Store.ISalesSystem>());
        // Two interfaces of the same short name live in different namespaces. Both must lead to
        // one object, or sales recorded through one would be missing from the other.
        Assert.Same(sales, cafe.Scene.Resolve<Cafe.Template.Sales.ISalesSystem>());
        Assert.Equal(Cafe.Template.Sales.SalesSystem.EError.NONE, sales.LastOperationError);

        // The boot rebuilt the registry from the sales the login brought.
        var dynamicData = cafe.Scene.Resolve<Cafe.Server.DynamicData.IGameDynamicModel>();
        // Two empty lists would also compare as equal, so the login must have brought at least one
        // sale.
        Assert.NotEmpty(dynamicData.Sales);
        // Both sides are sorted by ordinal comparison, so the order of the sales does not matter,
        // but a missing, extra or repeated id does.
        Assert.Equal(dynamicData.Sales.Order(StringComparer.Ordinal), sales.Sales.Select(sale => sale.Id).Order(StringComparer.Ordinal));
        Assert.All(sales.Sales, sale => Assert.NotNull(sale.InApp));

        var rankings = Assert.IsType<Cafe.Template.Rankings.RankingController<Cafe.Template.Rankings.RankingModel>>(cafe.Scene.Resolve<Cafe.Server.Rankings.IRankingController>());
        var richest = rankings.GetRanking("richest");
        Assert.NotNull(richest);
        // A fresh server knows this one player: first of the richest.
        Assert.Equal(cafe.Scene.Resolve<Cafe.Server.Users.UserModel>().id_user, richest!.GetRankingItem(0).id_user);
        // Items are counted from 0 and positions from 1, so the player at item 0 has position 1.
        Assert.Equal(1, richest.position);
        Assert.False(rankings.IsRankingExpired("richest"));

        var served = StandInCheck.Find(cafe.Scene, resolveFactories: true).Select(p => p.Port).ToHashSet();
        Assert.DoesNotContain(typeof(Cafe.Server.Store.ISalesSystem), served);
        Assert.DoesNotContain(typeof(Cafe.Server.Rankings.IRankingController), served);
    }

    public static TheoryData<Type, Type> RemovedAdapters => new()
    {
        { typeof(Cafe.Domains.Economy.Secondary.IZoneEmployeesBonuses), Internal("Cafe.Domains.Economy.Services.NoZoneEmployeesBonuses", "Cafe.Domains.Economy") },
        { typeof(Cafe.Game.Ports.UI.ITwoButtonsPopupService), typeof(Cafe.Game.Ports.UI.NullTwoButtonsPopupService) },
        { typeof(Cafe.Modules.Managers.IManagerMultipliersService), typeof(Cafe.Game.Composition.LiveOps.NoManagerMultipliers) },
        { typeof(Cafe.Domains.LiveOps.Notifications.Secondary.IProblemNotificationsDataProvider), Internal("Cafe.Domains.LiveOps.Notifications.NullProblemNotificationsDataProvider", "Cafe.Domains.LiveOps") },
        { typeof(Cafe.Domains.LiveOps.Influencers.Secondary.IRunningTutorialService), Internal("Cafe.Domains.LiveOps.Influencers.NoRunningTutorialService", "Cafe.Domains.LiveOps") },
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

        // The wait is expected to fail, because Game never reaches the playing state. Recording
        // the exception lets the test go on to the log, where the actual cause is.
        var failure = Record.Exception(() => cafe.RunUntil("the cafe is playing", () => cafe.Game is { IsPlaying: true }, 20));

        // The scene does not build, so the cafe never plays; the log says why, naming the port.
        Assert.NotNull(failure);
        // The cause may be wrapped in other exceptions, so entries are searched through their
        // chain of inner exceptions. First throws if none of them carries it.
        var entry = cafe.Log.Entries.First(e => Innermost<UnlistedStandInException>(e.Exception) is not null);
        var unlisted = Innermost<UnlistedStandInException>(entry.Exception)!;
        Assert.Equal(Cafe.Engine.Logging.LogLevel.Error, entry.Level);
        // The message has to name both sides, as in "IUINavigationService
        // (NullUINavigationService)", so that a reader of the log knows which registration to look
        // at.
        Assert.Contains(port.Name + " (" + standIn.Name + ")", unlisted.Message, StringComparison.Ordinal);
        // The report must hold this one port and no other, which shows that the rest of the wiring
        // was still in order.
        Assert.Equal([port], unlisted.Report.Unlisted.Select(p => p.Port));
        Assert.Null(cafe.Game);
    }

    // A domain's own stand-ins are sealed inside it; the test names them as the container sees them.
    private static Type Internal(string fullName, string assembly) => Type.GetType(fullName + ", " + assembly, throwOnError: true)!;

    /// <summary>
    /// Walks from the given exception inwards and returns the first T it meets, so of two in one
    /// chain the outer one is returned. A null argument or a chain without a T gives null, which
    /// lets it serve as a filter over log entries without exceptions.
    /// </summary>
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
