using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Clients.Staff.Draft.Services;

/// <summary>No slot ages while the hire menu is open, even under another menu: the player is choosing from it.</summary>
internal sealed class EmployeeDraftShoultTickService(ICafeUISystem ui) : IEmployeeDraftShoultTickService
{
    public bool ShouldTick()
    {
        var stack = ui.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            if (stack[i] is IEmployeesHireMenu)
            {
                return false;
            }
        }

        return true;
    }
}
