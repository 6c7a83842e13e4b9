using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Clients.Staff.Draft.Secondary;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Scripting.Tutorials;
using TutorialIds = Cafe.Game.Ports.Scripting.TutorialIds;

namespace Cafe.Desktop.Tests.Tutorials;

/// <summary>
/// The hire tutorial on a draft whose first card is a rare, dear candidate: the tutorial turns the hire menu to
/// the cheapest candidate, points there, and the player's tap under the hand hires that one.
/// </summary>
public sealed class TutorialHireInTheGameTests : IDisposable
{
    /// <summary>A run whose draft opens on an epic candidate, with common ones further on.</summary>
    private const long DraftOpeningOnARareCandidate = 1;

    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;
    private readonly TutorialPlayer _player;

    public TutorialHireInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"), seed: DraftOpeningOnARareCandidate, tutorial: true);
        _cafe.RunUntilPlaying();
        _player = new TutorialPlayer(_cafe);
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void The_tutorial_has_the_player_hire_the_cheapest_candidate_rather_than_the_first_card()
    {
        var tutorials = _cafe.Resolve<ITutorialsSystem>();
        var draft = _cafe.Resolve<IEmployeeDraftSystem>();
        var money = _cafe.Resolve<ICurrencyService>().MoneyController;
        _player.Tap("TABLE_1");
        _player.Tap("IMP_TABLE_1_SEATS");
        _player.Tap("UpgradeButton");
        _player.Tap("CloseButton");
        _player.ReadUntil("the hire tutorial", () => tutorials.ActiveTutorial?.Id == TutorialIds.TUT1B_Hire);
        _player.Tap("EMPLOYEESButton");
        _player.Tap("EmployeeAssignWidget_COUNTER");
        _player.Tap("HireButton");

        var prices = draft.Candidates.Select(c => (c.Id, Price: draft.GetHireCost(c.Id))).ToList();
        var cheapest = prices.MinBy(p => p.Price);
        Assert.True(prices[0].Price > cheapest.Price, "The draft should open on a dearer candidate than its cheapest.");
        var before = money.GetAmount();

        _player.Tap("HireButton");

        Assert.Equal(before - cheapest.Price, money.GetAmount(), 3);
        Assert.DoesNotContain(draft.Candidates, c => c.Id == cheapest.Id);
        Assert.Contains(draft.Candidates, c => c.Id == prices[0].Id);
        Assert.Single(_cafe.Resolve<IEmployeesSystem>().FindEmployeesAtZone("COUNTER"));
    }
}
