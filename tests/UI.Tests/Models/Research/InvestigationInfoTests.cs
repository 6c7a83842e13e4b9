/*
 * Checks the small info model shown for an investigation, the choice of text sheet by type, and
 * the model of the research now running. A test adds investigations to its own fixture, sets
 * money, pending requirements or news flags, and reads the model through the info service or the
 * UI model service. Models are fetched once and read again after the state changes, so the tests
 * depend on properties computed at each read.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Research;

namespace Cafe.UI.Tests.Models.Research;

public class InvestigationInfoTests
{
    /// <summary>
    /// The rows vary one condition at a time from a locked, payable material: unlocked, waiting for
    /// a requirement, and no money. The first row matters most, since an innovation in that same
    /// state can be improved.
    /// </summary>
    [Theory]
    [InlineData(false, false, 500)]
    [InlineData(true, false, 500)]
    [InlineData(false, true, 500)]
    [InlineData(false, false, 0)]
    public void A_raw_material_never_offers_research(bool unlocked, bool pending, double money)
    {
        var f = new ResearchFixture();
        var material = f.Add("INV_MILK", CafeUIConstants.INV_TYPE_MATERIAL, cost: 10);
        if (unlocked)
        {
            material.TryFinishInvestigation();
        }

        if (pending)
        {
            f.Requirements.Pending.Add("INV_MILK");
        }

        f.SetMoney(money);
        var info = f.Infos.GetInfo("INV_MILK");

        Assert.False(info.CanImprove);
        Assert.False(info.CanPayImprovement);
    }

    [Fact]
    public void An_innovation_can_be_improved_until_it_is_researched()
    {
        var f = new ResearchFixture();
        var innovation = f.Add("INV_FAST", CafeUIConstants.INV_TYPE_INNOVATION, cost: 100);
        f.SetMoney(150);
        var info = f.Infos.GetInfo("INV_FAST");

        // 150 covers the cost of 100, so both flags hold at the start; the later steps then change
        // one condition at a time on the same model.
        Assert.True(info.CanImprove);
        Assert.True(info.CanPayImprovement);
        // A pending requirement blocks the improvement even though the money is still there. It is
        // cleared before the finish so that the last CanImprove check can fail for one reason
        // alone.
        f.Requirements.Pending.Add("INV_FAST");
        Assert.False(info.CanImprove);
        f.Requirements.Pending.Clear();
        innovation.TryFinishInvestigation();
        Assert.False(info.CanImprove);
        Assert.True(info.IsAtMaxLevel);
    }

    [Fact]
    public void A_running_investigation_is_not_new_even_when_flagged()
    {
        var f = new ResearchFixture();
        var innovation = f.Add("INV_FAST", CafeUIConstants.INV_TYPE_INNOVATION);
        f.News.New.Add("INV_FAST");
        // The investigation is finished first so that the flag shows as new; this proves the flag
        // is read before the running state is brought in.
        innovation.TryFinishInvestigation();
        var info = f.Infos.GetInfo("INV_FAST");
        Assert.True(info.IsNew);

        // The id stays in the news set, so the change to false comes from the resumed
        // investigation and not from the flag being removed.
        innovation.Resume(30f);

        Assert.False(info.IsNew);
    }

    [Fact]
    public void The_same_id_always_gives_the_same_model_which_reads_live()
    {
        var f = new ResearchFixture();
        var innovation = f.Add("INV_FAST", CafeUIConstants.INV_TYPE_INNOVATION);
        var first = f.Infos.GetInfo("INV_FAST");

        innovation.TryFinishInvestigation();

        // Identity is checked after the unlock, so a service that replaced its model on a state
        // change would fail, as would one that kept a stale copy.
        Assert.Same(first, f.Infos.GetInfo("INV_FAST"));
        Assert.True(first.IsUnlocked);
    }

    [Theory]
    [InlineData(CafeUIConstants.INV_TYPE_RECIPE, "PRODUCTS")]
    [InlineData(CafeUIConstants.INV_TYPE_MATERIAL, "RAW_MATERIALS")]
    [InlineData(CafeUIConstants.INV_TYPE_INNOVATION, "INVESTIGATIONS")]
    [InlineData("Other", "INVESTIGATIONS")]
    public void Texts_come_from_the_sheet_of_the_type(string type, string sheet)
    {
        Assert.Equal(sheet, ResearchSheets.ForType(type));
    }

    /// <summary>
    /// An id missing from the tree still gets a model that keeps the id, with an empty name, a null
    /// icon and false flags, so callers need no null check here.
    /// </summary>
    [Fact]
    public void An_unknown_id_gives_a_blank_locked_model()
    {
        var f = new ResearchFixture();

        var info = f.Infos.GetInfo("INV_NONE");

        Assert.Equal("INV_NONE", info.Id);
        Assert.False(info.IsUnlocked);
        Assert.False(info.CanImprove);
        Assert.Equal(string.Empty, info.Name);
        Assert.Null(info.Icon);
    }

    [Fact]
    public void The_current_research_model_counts_down_and_reads_done_once_finished()
    {
        var f = new ResearchFixture();
        // With nothing running the getter returns null, so the model has to be fetched after the
        // start.
        Assert.Null(f.Service.GetCurrentInvestigationModel());
        var innovation = f.Add("INV_FAST", CafeUIConstants.INV_TYPE_INNOVATION, duration: 100);
        innovation.TryStartInvestigation();
        var current = f.Service.GetCurrentInvestigationModel()!;

        // At one gem per started ten seconds, 100 seconds cost 10 gems; after 60 have passed the
        // remaining 40 cost 4.
        Assert.Equal(10, current.GemsToFinish);
        innovation.Tick(60f);
        Assert.Equal(4, current.GemsToFinish);
        Assert.Equal(40f, current.RemainingTime, 3);

        // 60 + 40 reaches the full duration, so this tick finishes the research. The model fetched
        // earlier must stay readable and show 0 gems, full progress and no time left, though its
        // investigation is no longer running.
        innovation.Tick(40f);

        Assert.True(innovation.IsUnlocked);
        Assert.Equal(0, current.GemsToFinish);
        Assert.Equal(1f, current.Progress);
        Assert.Equal(0f, current.RemainingTime);
    }
}
