/*
 * Fills a container with a card per draft candidate, then a card per premium employee still to
 * hire. SetData gives back the cards of both slot sets and spawns new ones from the models it
 * receives; Refresh and ReleaseFigures walk whatever is spawned at that moment. SetListeners has
 * to come before SetData, because a card gets the listener only while it is being spawned and
 * filled. HireMenu drives the widget: SetData on its own refresh, Refresh when the money changes,
 * ReleaseFigures after it is hidden.
 */
using Cafe.Engine.Scene;
using Cafe.UI.Models.Employees;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Hire;

/// <summary>The candidates' cards in the draft's order, then the premium card while today's premium employee is not hired.</summary>
public sealed class EmployeesListHireWidget : BaseWidget
{
    private readonly Func<SceneObject, HireEmployeeWidget> _buildCard;
    private readonly Func<SceneObject, HirePremiumEmployeeWidget> _buildPremiumCard;
    private WidgetSlots<HireEmployeeWidget>? _widgets;
    private WidgetSlots<HirePremiumEmployeeWidget>? _premiumWidgets;
    private IHireEmployeeWidgetListener? _widgetListener;

    public EmployeesListHireWidget(Func<SceneObject, HireEmployeeWidget> buildCard, Func<SceneObject, HirePremiumEmployeeWidget> buildPremiumCard)
    {
        _buildCard = buildCard ?? throw new ArgumentNullException(nameof(buildCard));
        _buildPremiumCard = buildPremiumCard ?? throw new ArgumentNullException(nameof(buildPremiumCard));
    }

    public SceneObject? _container { get; set; }

    /// <summary>
    /// Empty until Pools has made the slots, so it can be walked before initialization.
    /// </summary>
    public IReadOnlyList<HireEmployeeWidget> Cards => _widgets?.Spawned ?? [];

    public IReadOnlyList<HirePremiumEmployeeWidget> PremiumCards => _premiumWidgets?.Spawned ?? [];

    public void SetListeners(IHireEmployeeWidgetListener listener) => _widgetListener = listener;

    public void SetData(IEnumerable<IHireEmployeeUIModel> employees, IEnumerable<IPremiumEmployeeUIModel> premiumEmployees)
    {
        // Both arguments are checked before anything is despawned, so a null leaves the present
        // cards in place.
        ArgumentNullException.ThrowIfNull(employees);
        ArgumentNullException.ThrowIfNull(premiumEmployees);
        Pools();
        _widgets!.DespawnAll();
        _premiumWidgets!.DespawnAll();
        foreach (var candidate in employees)
        {
            var card = _widgets.Spawn();
            if (_widgetListener != null)
            {
                card.SetListeners(_widgetListener);
            }

            card.SetData(candidate);
        }

        foreach (var premium in premiumEmployees)
        {
            // Skipped models take no slot: of two premium models, one of them hired, a single card
            // is spawned.
            if (premium.State != ePremiumEmployeeWidgetState.NOT_HIRED)
            {
                continue;
            }

            var card = _premiumWidgets.Spawn();
            if (_widgetListener != null)
            {
                card.SetListeners(_widgetListener);
            }

            card.SetData(premium);
        }
    }

    /// <summary>The pages tell the list which card is selected; the cards themselves follow it.</summary>
    public void SelectCandidate(int index)
    {
    }

    public void ReleaseFigures()
    {
        foreach (var card in Cards)
        {
            card.ReleaseFigure();
        }

        foreach (var card in PremiumCards)
        {
            card.ReleaseFigure();
        }
    }

    public void Refresh()
    {
        // Premium cards are left out, as a change of money bears only on the money buttons.
        foreach (var card in Cards)
        {
            card.Refresh();
        }
    }

    protected override void InitializeInternal() => Pools();

    protected override void DisposeInternal()
    {
        _widgets?.DespawnAll();
        _premiumWidgets?.DespawnAll();
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    private void Pools()
    {
        // The parent is settled when the slots are first made, so _container must be set before
        // Initialize or SetData; setting it later has no effect on them.
        var parent = _container ?? SceneObject;
        _widgets ??= new WidgetSlots<HireEmployeeWidget>(parent, _buildCard);
        _premiumWidgets ??= new WidgetSlots<HirePremiumEmployeeWidget>(parent, _buildPremiumCard);
    }
}
