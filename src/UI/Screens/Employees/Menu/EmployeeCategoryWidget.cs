/*
 * Fills one worker type's row from a category model. SetData keeps the model, lets the base row
 * set the title and give back the old slots, then spawns a slot for each entry in
 * EmployeesAssigned and moves the locked slot behind them. TryRefreshEmployee redraws one portrait
 * in place, so a changed look needs no rebuild of the row.
 */
using Cafe.Engine.Scene;
using Cafe.UI.Models.Employees;

namespace Cafe.UI.Screens.Employees.Menu;

/// <summary>One worker type's row: its title, one slot per place and the locked slot of the next place.</summary>
public sealed class EmployeeCategoryWidget : EmployeeRowWidget<EmployeeSmallPortraitWidget>
{
    public EmployeeCategoryWidget(Func<SceneObject, EmployeeSmallPortraitWidget> buildSlot)
        : base(buildSlot)
    {
    }

    public EmployeeAvailableToUnlockWidget? _availableToUnlockWidget { get; set; }

    public IEmployeeCategoryUIModel? Model { get; private set; }

    public void SetData(IEmployeeCategoryUIModel model)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        StartRow(model.TitleLocalized);
        foreach (var slotModel in model.EmployeesAssigned)
        {
            SpawnSlot().SetData(slotModel);
        }

        // The locked slot stays last in the row.
        _availableToUnlockWidget?.SceneObject.Transform.SetAsLastSibling();
        _availableToUnlockWidget?.SetData(model.ZoneNameLocalized, model.LevelRequiredForNextEmployee);
    }

    /// <summary>
    /// Stops at the first slot with this id. False means that no slot of this row holds the
    /// employee, so a caller can go on to another row.
    /// </summary>
    public bool TryRefreshEmployee(string uniqueEmployeeId)
    {
        foreach (var slot in Slots)
        {
            if (slot.UniqueEmployeeId == uniqueEmployeeId)
            {
                slot.RefreshPortrait();
                return true;
            }
        }

        return false;
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _availableToUnlockWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _availableToUnlockWidget?.Dispose();
    }
}
