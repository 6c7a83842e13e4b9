/*
 * Runs the automatic unlock against a fake set of investigations that keeps reporting changes, to
 * check that its loop has an upper limit and that an exception does not block later runs. The
 * constructor joins real zones and requirements with the fake, and UnlockAuto is then called
 * directly. The fake's Finished counter shows how far a run got.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Investigations.Services;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Economy.Tests.Requirements;
using Cafe.Engine.Logging;

namespace Cafe.Economy.Tests.Investigations;

/// <summary>The automatic unlock ends whatever the data does, and a failure inside it does not leave it switched off.</summary>
public sealed class AutoUnlockGuardsTests : IDisposable
{
    private readonly TestZones city = TestZones.Create();
    private readonly TestRequirements requirements = new(TestRequirements.Tables([]));
    private readonly FakeInvestigations investigations = new() { Endless = true };
    private readonly InvestigationsAutoUnlockService autoUnlock;

    public AutoUnlockGuardsTests()
    {
        // The city is loaded before the service is built, so the requirements have a current city
        // when a run asks them.
        requirements.Cities.Load("CAFE_01");
        autoUnlock = new InvestigationsAutoUnlockService(
            requirements.System,
            city.Zones,
            investigations,
            requirements.Log);
    }

    [Fact]
    public void Passes_that_never_stop_changing_are_cut_off_and_logged()
    {
        autoUnlock.UnlockAuto();

        // The limit is one pass more than there are zones, and the endless fake finishes one
        // investigation per pass. With 10 zones the run would stop after 11.
        var cap = city.Zones.Zones.Count + 1;
        Assert.Equal(cap, investigations.Finished);
        Assert.Equal(1, requirements.Log.Count(LogLevel.Error, $"automatic unlock stopped after {cap} passes"));
    }

    [Fact]
    public void A_failing_run_propagates_and_the_next_run_still_happens()
    {
        investigations.ThrowOnFinish = true;
        Assert.Throws<InvalidOperationException>(autoUnlock.UnlockAuto);
        Assert.Equal(1, investigations.Finished);

        // The fake works again from here. A count above 1 shows that the second run did finish
        // something, so the state that marks a run in progress was cleared despite the exception.
        investigations.ThrowOnFinish = false;
        autoUnlock.UnlockAuto();

        Assert.True(investigations.Finished > 1);
    }

    public void Dispose() => city.Dispose();
}
