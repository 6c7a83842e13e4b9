using Cafe.Scripting.Commands;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Employees.Hire;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>
/// CHEAPEST_CANDIDATE: turns the open hire menu to the page of its cheapest candidate. The draft is random, so the
/// first page may hold a rare candidate; the first tutorial has the player hire three times from the starting
/// money, and hiring the cheapest each time keeps the next hire affordable. Waits for the menu to lay out its
/// pages first (at most a few seconds); without a hire menu or a candidate it does nothing.
/// </summary>
// Lazy: the tutorial controllers build their commands while the tutorials are built, and the UI system's screens reach the tutorials.
public sealed class CheapestCandidateCommand(Lazy<CafeUISystem> ui) : TxtCommandBase
{
    public const float MaxWaitSeconds = 3f;

    public override IEnumerator<object?> Process()
    {
        var system = ui.Value;
        if (system.Controllers.hireMenuController?.Menu is not HireMenu { _paginationScroll: { } pages, _listHireWidget: { } list })
        {
            yield break;
        }

        var waited = 0f;
        while (pages.IsRefreshing && waited < MaxWaitSeconds)
        {
            waited += system.Services.Clock.DeltaTime;
            yield return null;
        }

        HireEmployeeWidget? cheapest = null;
        foreach (var card in list.Cards)
        {
            if (card._uiModel is { } model && (cheapest?._uiModel is not { } best || model.HirePrice < best.HirePrice))
            {
                cheapest = card;
            }
        }

        if (cheapest is not null && pages.PageOf(cheapest) is var page and >= 0 && page != pages.CurrentIndex)
        {
            pages.Select(page, instant: true);

            // The pages move with the next layout pass; the command after this one looks for what is then in view.
            yield return null;
            yield return null;
        }
    }
}
