namespace Cafe.Game.Ports.OperationsScreens;

/// <summary>Nothing to redraw while the employees screens are not installed.</summary>
public sealed class NullEmployeesMenuIndicators : IEmployeesMenuIndicators
{
    public void RefreshIndicators()
    {
    }
}
