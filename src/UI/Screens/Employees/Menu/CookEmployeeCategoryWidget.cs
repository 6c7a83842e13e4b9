/*
 * Fills the cooks' row by starting it with the title and then spawning a slot for each assignment
 * in the model's order; EmployeeCategoriesPool decides when it shows and where.
 */
using Cafe.Engine.Scene;
using Cafe.UI.Models.Employees;

namespace Cafe.UI.Screens.Employees.Menu;

/// <summary>The cooks' row: one slot per built kitchen converter, without a locked slot.</summary>
public sealed class CookEmployeeCategoryWidget : EmployeeRowWidget<CookEmployeeSmallPortraitWidget>
{
    public CookEmployeeCategoryWidget(Func<SceneObject, CookEmployeeSmallPortraitWidget> buildSlot)
        : base(buildSlot)
    {
    }

    public void SetData(ICookEmployeeCategoryUIModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        StartRow(model.TitleLocalized);
        // With no assignments no slot is spawned.
        foreach (var slotModel in model.CookEmployeesAssigned)
        {
            SpawnSlot().SetData(slotModel);
        }
    }
}
