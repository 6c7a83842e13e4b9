using Cafe.Game.Ports.UI;

namespace Cafe.Game.Ports.OperationsScreens;

/// <summary>The menu in which the player hires from the draft; the draft stands still while it is anywhere on the menu stack.</summary>
public interface IEmployeesHireMenu : IMenu
{
}
