using Cafe.Game.Ports.Scripting;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>Starts when no menu is open and the intro is done; counts as done unplayed when the cafe has an employee.</summary>
public sealed class Tutorial01BConditions(ITutorialMenuStack menus, ITutorialCafeQueries cafe, ITutorialProgressService progress)
    : CafeTutorialConditions(menus, cafe, progress)
{
    public override bool ShouldStart() => !Menus.IsMenuOpen && Progress.IsCompleted(TutorialIds.TUT1A_Intro);

    public override bool ShouldBeCompleted() => World.EmployeesCount > 0;
}
