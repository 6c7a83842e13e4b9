using BenchmarkDotNet.Attributes;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Employees.Menu;
using Cafe.UI.Screens.Research;

namespace Cafe.UI.Benchmarks;

/// <summary>
/// The staff overview with 50 employees and the research menu with 60 cards, each open on the cafe's menu stack:
/// rebuilding a screen's rows (a hire, a finished recipe) and one steady frame of the open screen, whose goal is
/// 0 bytes.
/// </summary>
[MemoryDiagnoser]
public class StaffAndResearchScreenBenchmarks
{
    private const int Employees = 50;
    private const int Cards = 60;

    private StaffAndResearchWorld _staff = null!;
    private StaffAndResearchWorld _research = null!;
    private EmployeesMenu _employeesMenu = null!;
    private InvestigationsMenu _investigationsMenu = null!;

    [GlobalSetup]
    public void Setup()
    {
        _staff = new StaffAndResearchWorld(Employees, 0);
        var staff = (EmployeesMenuController)_staff.System.Controllers.employeesMenuController!;
        staff.ShowMenu();
        _staff.Settle();
        _employeesMenu = staff.View;

        _research = new StaffAndResearchWorld(0, Cards);
        var research = (InvestigationsMenuController)_research.System.Controllers.investigationsMenuController!;
        research.ShowMenu();
        _research.Settle();
        _investigationsMenu = research.View;
        if (!_employeesMenu.IsVisible || !_investigationsMenu.IsVisible || _investigationsMenu.ShownCards.Count() != Cards)
        {
            throw new InvalidOperationException("The screens did not open with their rows.");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _staff.Dispose();
        _research.Dispose();
    }

    /// <summary>What a hire does to the open staff overview: every row and slot filled anew.</summary>
    [Benchmark]
    public void RebuildEmployeesMenuWith50Employees() => _employeesMenu.OnEmployeeHired(1);

    [Benchmark]
    public void SteadyFrameOfTheEmployeesMenu() => _staff.Host.Step();

    /// <summary>What a finished recipe level does to the open recipe tab: every card spawned anew.</summary>
    [Benchmark]
    public void RebuildResearchMenuWith60Cards() => _investigationsMenu.OnInvestigationFinished("INV_BENCH_0", CafeUIConstants.INV_TYPE_RECIPE);

    [Benchmark]
    public void SteadyFrameOfTheResearchMenu() => _research.Host.Step();
}
