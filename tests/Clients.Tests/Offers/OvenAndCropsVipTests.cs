/*
 * Runs the oven and crops offers against a simulated oven and garden, and checks when they are
 * offered, withdrawn and claimed. Two clocks run apart: vip.Tick moves the offer's own timer,
 * while the oven or the cafe is stepped separately, so a test must tick the offer again after
 * production has changed. The delay deck is laid as 5, 7 and 9 seconds, so a 5 second tick after
 * Initialize ends the first wait. The last test needs no simulation and checks the order of the
 * bindings.
 */
using Autofac;
using Autofac.Core;
using Cafe.Domains.Clients.Offers;
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Tests.Garden;
using Cafe.Domains.Production.Tests.Oven;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Domains.Clients.Tests.Offers;

public sealed class OvenAndCropsVipTests
{
    private const string Fruit = "FRUIT";

    private static TestOven Oven() =>
        new(new ScriptedDecks().Script(OvenDecks.OVEN_TRAITS_COUNT, "0"));

    /// <summary>
    /// The first card sets the wait after Initialize and the second the wait after a claim, so a
    /// Delay of 7 shows that a new card was drawn.
    /// </summary>
    private static ScriptedDecks Delays(string deck) => new ScriptedDecks().Lay(deck, "5s", "7s", "9s");

    /// <summary>
    /// Returns once the plot is GROWING; the seeding phase has to pass first, because the crops
    /// offer looks at growing plots.
    /// </summary>
    private static void Grow(TestGarden garden, PlotZoneController plot)
    {
        plot.SetCropToProduce(Fruit);
        plot.StartSeeding();
        garden.Cafe.RunUntil("the crop grows", () => plot.PlotModel!.CropState == eCropState.GROWING, 7);
    }

    [Fact]
    public void The_oven_offer_waits_for_a_bake_is_offered_while_it_runs_and_a_claim_finishes_it_at_once()
    {
        using var oven = Oven();
        var fakes = new OfferFakes();
        var vip = new OvenVipController(fakes, fakes, oven.Cafe.Log, Delays(OvenVipController.DelayDeck), oven.System);
        vip.Initialize();
        // No bake runs yet, so the finished delay leaves the offer READY, not ACTIVE.
        vip.Tick(5f);
        Assert.Equal(eVipState.READY, vip.State);

        var recipe = oven.StartFirstRecipe();
        oven.Model.HasOperator = true;
        oven.RunUntil("the bake starts", () => oven.Zone.Job!.HasJob, 0.6);
        // One second is enough for a ready offer to look at its condition again.
        vip.Tick(1f);
        Assert.Equal(eVipState.ACTIVE, vip.State);

        vip.Claim();
        oven.Step();

        Assert.False(oven.Zone.Job!.HasJob);
        Assert.NotEqual(eOvenRecipeState.PRODUCING, recipe.State);
        Assert.Equal(eVipState.DELAYED, vip.State);
        Assert.Equal(7f, vip.Delay);
    }

    [Fact]
    public void The_oven_offer_is_withdrawn_when_the_bake_ends_without_it()
    {
        using var oven = Oven();
        var fakes = new OfferFakes();
        var vip = new OvenVipController(fakes, fakes, oven.Cafe.Log, Delays(OvenVipController.DelayDeck), oven.System);
        // The bake starts before Initialize, so the end of the delay already finds it running and
        // that same tick makes the offer ACTIVE.
        var recipe = oven.StartFirstRecipe();
        oven.Model.HasOperator = true;
        oven.RunUntil("the bake starts", () => oven.Zone.Job!.HasJob, 0.6);
        vip.Initialize();
        vip.Tick(5f);
        Assert.Equal(eVipState.ACTIVE, vip.State);

        // The bake ends by itself here, not through a claim, so what follows is a withdrawal.
        oven.RunUntil("the bake ends", () => !oven.Zone.Job!.HasJob, recipe.ProduceDurationUnscaled + 1);
        vip.Tick(1f);

        Assert.Equal(eVipState.DELAYED, vip.State);
        Assert.Contains("deactivated " + VipIds.OVEN_VIP_ID, fakes.Calls);
    }

    [Fact]
    public void The_crops_offer_is_made_while_a_growing_plot_has_half_a_minute_left_and_withdrawn_as_soon_as_none_has()
    {
        using var garden = new TestGarden();
        var fakes = new OfferFakes();
        var vip = new InstantCropsVipController(fakes, fakes, garden.Cafe.Log, Delays(InstantCropsVipController.DelayDeck), garden.Cafe.Resolve<IZonesSystem>());
        vip.Initialize();
        vip.Tick(5f);
        Assert.Equal(eVipState.READY, vip.State);

        Grow(garden, garden.Plot1);
        vip.Tick(1f);
        Assert.Equal(eVipState.ACTIVE, vip.State);
        Assert.Single(vip.AffectedPlotsWithTime);

        // The plot is still growing at this point and stays in AffectedPlots; the offer ends
        // because AffectedPlotsWithTime becomes empty.
        garden.Cafe.RunUntil("less than half a minute is left", () => garden.Plot1.Job!.RemainingTime < InstantCropsVipController.MinimumSeconds, 12);
        Assert.Single(vip.AffectedPlots);
        vip.Tick(1f);

        Assert.Equal(eVipState.DELAYED, vip.State);
        Assert.Empty(vip.AffectedPlotsWithTime);
    }

    [Fact]
    public void Claiming_the_crops_offer_finishes_every_growing_plot_even_one_with_little_time_left()
    {
        using var garden = new TestGarden();
        var fakes = new OfferFakes();
        var vip = new InstantCropsVipController(fakes, fakes, garden.Cafe.Log, Delays(InstantCropsVipController.DelayDeck), garden.Cafe.Resolve<IZonesSystem>());
        Grow(garden, garden.Plot1);
        // Plot1 is brought under 10 seconds before Plot2 is sown, so Plot2 is the one with enough
        // time to justify the offer, while the claim must finish both.
        garden.Cafe.RunUntil("the first plot is nearly ripe", () => garden.Plot1.Job!.RemainingTime < 10f, 35);
        Grow(garden, garden.Plot2);
        vip.Initialize();
        vip.Tick(5f);
        Assert.Equal(eVipState.ACTIVE, vip.State);

        vip.Claim();
        garden.Cafe.Step();

        Assert.Equal(eCropState.HARVESTABLE, garden.Plot1.PlotModel!.CropState);
        Assert.Equal(eCropState.HARVESTABLE, garden.Plot2.PlotModel!.CropState);
        Assert.Empty(vip.AffectedPlots);
        Assert.Equal(eVipState.DELAYED, vip.State);
    }

    [Fact]
    public void The_offers_are_bound_in_their_fixed_order()
    {
        var builder = new ContainerBuilder();
        // The test reads just the types of the registrations and builds no offer, so the services
        // the offers depend on need not be registered.
        new OffersInstaller().Install(builder);
        using var container = builder.Build();

        // The registry lists the latest binding first; a list of the offers comes in binding order.
        var kinds = container.ComponentRegistry.RegistrationsFor(new TypedService(typeof(IVipController)))
            .Select(r => r.Activator.LimitType).Reverse();

        Assert.Equal(
            [typeof(MoneyVipController), typeof(OvenVipController), typeof(MoreEmployeesVipController), typeof(InstantCropsVipController),
                typeof(InstantSuppliersVipController), typeof(BoostKitchenVipController)],
            kinds);
    }
}
