/*
 * Turns news changes into badge redraws on the footer and on the investigations and employees
 * menus. It ignores the id and has the badges refreshed as a whole, so one call is enough after
 * several ids change together.
 */
using Cafe.Domains.Economy.News.Primary;
using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.ProgressionScreens;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Economy.News.Services;

/// <summary>Every change redraws the same badges, whatever the element: the footer's, and those of the menus that show them.</summary>
internal sealed class NewsEventsEmitter(
    ICafeUISystem ui,
    IInvestigationsMenuIndicators investigationsMenu,
    IEmployeesMenuIndicators employeesMenu) : INewsEventsEmitter
{
    public void OnElementBecomesNew(string id)
    {
        ui.Footer.RefreshIndicators();
        // A new element redraws a menu only while it is visible.
        if (ui.investigationsMenuController.Menu.IsVisible)
        {
            investigationsMenu.RefreshIndicators();
        }

        if (ui.employeesMenuController.Menu.IsVisible)
        {
            employeesMenu.RefreshIndicators();
        }
    }

    public void OnElementBecomesSeen(string id)
    {
        ui.Footer.RefreshIndicators();
        // Wider than the visibility test used for new elements: the menu is redrawn if it is
        // anywhere on the stack, even when it does not report itself visible.
        if (IsOnStack(ui.investigationsMenuController.Menu))
        {
            investigationsMenu.RefreshIndicators();
        }

        if (IsOnStack(ui.employeesMenuController.Menu))
        {
            employeesMenu.RefreshIndicators();
        }
    }

    /// <summary>
    /// Compares by reference, so only this very menu object counts, at any depth; an empty stack
    /// gives false.
    /// </summary>
    private bool IsOnStack(IMenu menu)
    {
        var stack = ui.MenusStack;
        for (var i = 0; i < stack.Count; i++)
        {
            if (ReferenceEquals(stack[i], menu))
            {
                return true;
            }
        }

        return false;
    }
}
