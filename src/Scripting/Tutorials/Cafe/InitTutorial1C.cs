using Cafe.Engine.Loop;
using Cafe.Scripting.Commands;
using Cafe.UI.CafeMenus;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>INIT1C: opens the staff overview, unless it is already on top.</summary>
// Lazy: the tutorial controllers build their commands while the tutorials are built, and the UI system's screens reach the tutorials.
public sealed class InitTutorial1C(Lazy<CafeUISystem> ui) : TxtCommandBase
{
    public const string EmployeesMenuName = "EmployeesMenu";

    public override IEnumerator<object?> Process()
    {
        var system = ui.Value;
        if (system.TopMostMenu?.SceneObject.Name == EmployeesMenuName || system.Controllers.employeesMenuController is not { } employees)
        {
            yield break;
        }

        employees.ShowMenu();
        yield return new WaitForSeconds(0.8f);
    }
}
