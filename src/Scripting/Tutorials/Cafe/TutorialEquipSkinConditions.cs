using Cafe.Game.Ports.Scripting;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>Starts when in the main view, after the first tutorial, with a skin to wear and someone to wear it; counts as done unplayed when a skin was ever assigned.</summary>
public sealed class TutorialEquipSkinConditions(ITutorialMenuStack menus, ITutorialCafeQueries cafe, ITutorialProgressService progress)
    : CafeTutorialConditions(menus, cafe, progress)
{
    public override bool ShouldStart() => Menus.IsInMainMenu && Progress.IsCompleted(TutorialIds.TUT1E_End) && World.HasSkinItem && World.EmployeesCount > 0;

    public override bool ShouldBeCompleted() => World.AssignedSkins > 0;
}
