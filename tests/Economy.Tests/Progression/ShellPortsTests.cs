/*
 * Checks that the container gives the economy's use cases for the ports the shell asks for, and
 * that state saved in one game can be loaded into another. The round trip makes two separate
 * games: the first produces the save models, the second loads them and carries the research on to
 * its end.
 */
using Cafe.Domains.Economy.Improvements.Common;
using Cafe.Domains.Economy.Improvements.UseCases;
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.Investigations.UseCases;
using Cafe.Domains.Economy.News.Common;
using Cafe.Domains.Economy.News.UseCases;
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Economy.TipJars.UseCases;
using Cafe.Game.Ports.Economy;

namespace Cafe.Economy.Tests.Progression;

/// <summary>The shell reaches improvements, research, news and tip jars through its ports, and a save round-trips through them.</summary>
public sealed class ShellPortsTests : IDisposable
{
    private readonly TestEconomy cafe = TestEconomy.NewGame();

    [Fact]
    public void The_ports_are_the_economy_use_cases()
    {
        // IsType demands the exact class, so a wrapper or subclass bound to a port would fail here
        // too.
        Assert.IsType<ImprovementsGameUseCases>(cafe.Resolve<IImprovementsGameService>());
        Assert.IsType<ImprovementsSaveUseCases>(cafe.Resolve<IImprovementsSaveService<ImprovementSaveModel>>());
        Assert.IsType<InvestigationsGameUseCases>(cafe.Resolve<IInvestigationsGameService>());
        Assert.IsType<InvestigationsSaveUseCases>(cafe.Resolve<IInvestigationsSaveService<InvestigationsSaveModel>>());
        Assert.IsType<NewsGameUseCases>(cafe.Resolve<INewsGameService>());
        Assert.IsType<NewsPersistenceUseCases>(cafe.Resolve<INewsPersistenceService<NewsSaveModel>>());
        Assert.IsType<TipJarGameUseCases>(cafe.Resolve<ITipJarGameService>());
        Assert.IsType<TipJarSaveUseCases>(cafe.Resolve<ITipJarSaveService<TipJarSaveModel>>());
    }

    [Fact]
    public void A_research_under_way_and_a_bought_level_come_back_from_the_save_into_a_new_scene()
    {
        cafe.Improvements.GetImprovement("IMP_TABLE_2_SEATS")!.TryLevelUp();
        cafe.Investigations.TryStartInvestigation("INV_COFFEE_2");
        // Ticks the research alone, without stepping the zones. The research takes 60 seconds, so
        // 60 - 20 = 40 must remain after loading.
        cafe.Investigations.Tick(20);
        var improvements = cafe.Resolve<IImprovementsSaveService<ImprovementSaveModel>>().GenerateSaveModel();
        var research = cafe.Resolve<IInvestigationsSaveService<InvestigationsSaveModel>>().GenerateSaveModel();

        // A second game with its own container, so what it knows about the first can come only
        // from the two save models. NewGame has already loaded an empty state, and the loads below
        // must take its place.
        using var next = TestEconomy.NewGame();
        next.Resolve<IImprovementsSaveService<ImprovementSaveModel>>().LoadSaveModel(improvements);
        var port = next.Resolve<IInvestigationsSaveService<InvestigationsSaveModel>>();
        port.LoadSaveModel(research);
        // PostLoad follows the load, in the same order as in NewGame.
        port.PostLoad();

        // The bonus is not saved by this test on its own; it has to come back from the loaded
        // improvement level.
        Assert.Equal(1, next.Bonuses.GetBonus("TABLE_2", "SEATS_AMOUNT"));
        Assert.Equal("INV_COFFEE_2", next.Investigations.CurrentInvestigation?.Id);
        // The tolerance covers rounding in the elapsed time.
        Assert.Equal(40, next.Investigations.CurrentInvestigation!.RemainingTime, 1e-3);
        next.Resolve<IInvestigationsGameService>().Tick(40);
        Assert.True(next.Investigations.IsUnlocked("INV_COFFEE_2"));
        // Research opened at the start of the game must still be open after the load.
        Assert.True(next.Investigations.IsUnlocked("INV_COFFEE_1"));
    }

    public void Dispose() => cafe.Dispose();
}
