using Cafe.Game.Ports.Scripting;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>Starts when the hire is done, whatever menu is open; counts as done unplayed when an employee works at a zone.</summary>
public sealed class Tutorial01CConditions(ITutorialMenuStack menus, ITutorialCafeQueries cafe, ITutorialProgressService progress)
    : CafeTutorialConditions(menus, cafe, progress)
{
    public override bool ShouldStart() => Progress.IsCompleted(TutorialIds.TUT1B_Hire);

    public override bool ShouldBeCompleted() => World.AnyEmployeeAssigned;
}
