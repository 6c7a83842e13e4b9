namespace Cafe.Game.Ports.OperationsScreens;

/// <summary>The red-dot indicator of the employees menu.</summary>
public interface IEmployeesMenuIndicators
{
    void RefreshIndicators();
}
