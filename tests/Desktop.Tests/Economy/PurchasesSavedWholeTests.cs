/*
 * Buys an improvement, a zone level, a research and a hire in a new game, and compares the live
 * balance with the last serialized save after each. A test picks something affordable from the
 * live systems, then clicks and reads the save inside one Game.OnLoop call, and asserts on the
 * returned values afterwards. StopAndCheckTheStartMatchesTheLastSave ends the tests by replacing
 * the inherited Game with a new one on the same data folder. Systems resolved before that call
 * belong to the stopped program, so they must be resolved again after it.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;
using Cafe.UI.Models.Research;
using Cafe.UI.Models.Zones;
using Cafe.UI.Models.Zones.Improvements;

namespace Cafe.Desktop.Tests.Economy;

/// <summary>
/// Every kind of purchase a new game can make with its coins, made through the listeners its screens call: right
/// after each, the last save holds the money as spent and the thing as bought, and a program stopped then starts
/// again with exactly that, nothing lost and nothing given twice.
/// </summary>
public sealed class PurchasesSavedWholeTests : NewGameTests
{
    [Fact]
    public void Each_improvement_a_new_game_can_afford_is_saved_paid_and_a_stop_right_after_keeps_it_paid_once()
    {
        var improvements = Game.Resolve<IImprovementsSystem>();
        var zones = Game.Resolve<IZonesSystem>();
        // Each cost is held against the whole starting balance, not a running total, so the list
        // may cost more together than the game owns. ToList fixes the ids before the first
        // purchase changes levels and money.
        var affordable = improvements.Improvements
            .Where(i => zones.Find(i.Model.StaticModel.ZoneId) is { IsBuilt: true } && i.Model.Level < i.Model.StaticModel.MaxLevel && i.Cost > 0 && i.Cost <= Money())
            .Select(i => i.Id)
            .ToList();
        Assert.NotEmpty(affordable);

        var bought = 0;
        foreach (var id in affordable)
        {
            var improvement = improvements.GetImprovement(id)!;
            // Taken before the click, because improvement is the live object whose level the
            // purchase raises.
            var (level, money, cost) = (improvement.Model.Level, Money(), improvement.Cost);
            // Earlier purchases may have used up the coins: with 100 coins and costs of 60 and 70
            // both are listed, but after the first only 40 remain and the second is skipped.
            if (cost > money)
            {
                continue;
            }

            // The save is read in the same callback as the click, so a save made some frames later
            // cannot pass for one made by the purchase itself.
            var saved = Game.OnLoop(() =>
            {
                Game.Resolve<IImprovementsMenuEventsListener>().OnImprovementUpgradeButtonClicked(id);
                return (Money: SavedMoney(), Level: SavedImprovement(id), Live: Money());
            });

            Assert.Equal(level + 1, improvement.Model.Level);
            Assert.Equal(money - cost, saved.Live, 6);
            Assert.Equal(saved.Live, saved.Money, 6);
            Assert.Equal(level + 1, saved.Level);
            bought++;
        }

        // A second purchase starts from a balance the first has already lowered, so the saves are
        // checked in succession too.
        Assert.True(bought >= 2, "at least two improvements should have been bought, bought " + bought);
        StopAndCheckTheStartMatchesTheLastSave();
    }

    [Fact]
    public void A_zone_built_with_coins_is_saved_paid_and_a_stop_right_after_keeps_it_paid_once()
    {
        var zones = Game.Resolve<IZonesSystem>();
        var zone = zones.Zones.OfType<ICafeZone>().FirstOrDefault(z => !z.IsAtMaxLevel && z.Cost > 0 && z.Cost <= Money() && !z.Construction.IsBuilding)
            ?? throw new InvalidOperationException("a new game should be able to afford a zone's next level");
        var (id, money, cost) = (zone.Id, Money(), zone.Cost);

        var saved = Game.OnLoop(() =>
        {
            Assert.True(Game.Resolve<IBuildZoneMenuEventsListener>().OnBuildButtonClicked(id), "the build should start");
            // A zone missing from the save makes both sides null, and null > 0 is false, so
            // Building is then false.
            return (Money: SavedMoney(), Building: SavedZone(id)?.buildJob is not null || SavedZone(id)?.level > 0, Live: Money());
        });

        Assert.Equal(money - cost, saved.Live, 6);
        Assert.Equal(saved.Live, saved.Money, 6);
        Assert.True(saved.Building, "the save should hold the zone's build");
        StopAndCheckTheStartMatchesTheLastSave();
    }

    [Fact]
    public void A_research_started_with_coins_is_saved_paid_and_a_refused_one_changes_nothing()
    {
        var research = Game.Resolve<IInvestigationsSystem>();
        var investigation = research.AvailableInvestigations.FirstOrDefault(i => !i.IsUnlocked && i.Cost > 0 && i.Cost <= Money() && research.CurrentInvestigation is null)
            ?? throw new InvalidOperationException("a new game should be able to afford a research");
        var (id, money, cost) = (investigation.Id, Money(), investigation.Cost);

        var saved = Game.OnLoop(() =>
        {
            Game.Resolve<IUIInvestigationsService>().StartInvestigation(id);
            return (Money: SavedMoney(), Live: Money());
        });

        Assert.Same(investigation, research.CurrentInvestigation);
        Assert.Equal(money - cost, saved.Live, 6);
        Assert.Equal(saved.Live, saved.Money, 6);

        // Another one while this one runs is refused: neither the balance nor the save moves.
        var other = research.AvailableInvestigations.FirstOrDefault(i => !i.IsUnlocked && i != investigation && i.Cost <= Money());
        // The other research is affordable with what the first one left, so its price cannot be
        // the reason for the refusal. If none qualifies, this part is skipped.
        if (other is not null)
        {
            var stamp = Stamp();
            var refused = Game.OnLoop(() =>
            {
                Game.Resolve<IUIInvestigationsService>().StartInvestigation(other.Id);
                return (Live: Money(), Stamp: Stamp());
            });
            Assert.Equal(saved.Live, refused.Live, 6);
            Assert.Equal(stamp, refused.Stamp);
        }

        StopAndCheckTheStartMatchesTheLastSave();
    }

    [Fact]
    public void A_candidate_hired_from_the_draft_is_saved_paid_and_a_stop_right_after_keeps_the_hire_paid_once()
    {
        var draft = Game.Resolve<Cafe.Domains.Clients.Staff.Draft.Secondary.IEmployeeDraftSystem>();
        // The draft may still be empty when the game starts, and First below throws if no
        // candidate is affordable.
        Game.RunUntil("a candidate in the draft", () => draft.Candidates.Count > 0, 30);
        var candidate = draft.Candidates.First(c => draft.GetHireCost(c.Id) <= Money());
        var (money, cost) = (Money(), draft.GetHireCost(candidate.Id));

        var saved = Game.OnLoop(() =>
        {
            var hired = Game.Resolve<Cafe.Game.Ports.UIModels.IEmployeesUIService>().HireEmployeeFromDraft(candidate.Id);
            return (Hired: hired, Money: SavedMoney(), Staff: LastSaved().employees.Count, Live: Money());
        });

        // A negative result counts as a refusal; zero is a valid hire.
        Assert.True(saved.Hired >= 0, "the candidate should be hired");
        Assert.Equal(money - cost, saved.Live, 6);
        Assert.Equal(saved.Live, saved.Money, 6);
        Assert.Equal(Game.Resolve<Cafe.Domains.Clients.Staff.Employees.Secondary.IEmployeesSystem>().Employees.Count, saved.Staff);
        StopAndCheckTheStartMatchesTheLastSave();
        // The restart check compares only money and improvement levels, so the staff count is
        // compared here, against the new program's system.
        Assert.Equal(saved.Staff, Game.Resolve<Cafe.Domains.Clients.Staff.Employees.Secondary.IEmployeesSystem>().Employees.Count);
    }

    private double Money() => Game.Resolve<ICurrencyService>().MoneyController.GetAmount();

    private CafeGamePersistentModel LastSaved() =>
        Game.Resolve<ISaveService>().GetLastSerializedModel<CafeGamePersistentModel>() ?? throw new InvalidOperationException("nothing saved yet");

    /// <summary>
    /// Gives 0 before the first save, where LastSaved throws.
    /// </summary>
    private long Stamp() => Game.Resolve<ISaveService>().GetLastSerializedModel<CafeGamePersistentModel>()?.saveStamp ?? 0;

    private double SavedMoney() => LastSaved().currency[CurrencyService.MONEY_CURRENCY].amount;

    /// <summary>
    /// Single also fails the test if the save holds the same improvement twice.
    /// </summary>
    private int SavedImprovement(string id) => LastSaved().improvements.Single(i => i.improvementId == id).level;

    private Cafe.Domains.Zones.Common.ZoneSaveModel? SavedZone(string id) => LastSaved().zones.GetValueOrDefault(id);

    /// <summary>Stops the program right after the last save and starts it again on the same data: it starts from exactly that save.</summary>
    private void StopAndCheckTheStartMatchesTheLastSave()
    {
        // Copied into plain values before Dispose, so the expectations do not depend on the
        // stopped program.
        var (money, improvements) = Game.OnLoop(() => (SavedMoney(), LastSaved().improvements.ToDictionary(i => i.improvementId, i => i.level)));
        var data = Temp.File("data");
        // The old program must be stopped before another opens the same data folder.
        Game.Dispose();
        Game = new InProcessCafe(data);
        Game.RunUntilPlaying();

        Assert.Equal(money, Money(), 6);
        var live = Game.Resolve<IImprovementsSystem>();
        Assert.All(improvements, saved => Assert.Equal(saved.Value, live.GetImprovement(saved.Key)!.Model.Level));
    }
}
