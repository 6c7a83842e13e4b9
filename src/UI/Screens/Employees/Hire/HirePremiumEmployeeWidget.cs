/*
 * Shows a premium employee with a price in gems and passes a press, with the premium id, to the
 * listener. SetData must run first: until then a press does nothing and PeopleId is -1. Two ids
 * are in play: the text PremiumEmployeeId serves hiring and news, the numeric PeopleId goes into
 * drawing the card.
 */
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Models.Employees;

namespace Cafe.UI.Screens.Employees.Hire;

/// <summary>Today's premium employee's card: hired for gems, never declined; its gems button stays usable.</summary>
public sealed class HirePremiumEmployeeWidget : EmployeeCardWidget
{
    private readonly Action _onHire;
    private IHireEmployeeWidgetListener? _listener;

    /// <summary>
    /// Kept in a field so that Remove is given the same delegate as Add.
    /// </summary>
    public HirePremiumEmployeeWidget() => _onHire = OnHire;

    public GemsButton? _hireButton { get; set; }

    public IPremiumEmployeeUIModel? _uiModel { get; private set; }

    public void SetListeners(IHireEmployeeWidgetListener listener) => _listener = listener;

    public void SetData(IPremiumEmployeeUIModel model)
    {
        _uiModel = model ?? throw new ArgumentNullException(nameof(model));
        _hireButton?.SetCost(model.GemsCost);
        ShowCard(model.Name, model.JobLocalized, model.RarityColor, model.Rarity, model.Traits, model.PeopleId, null);
    }

    protected override string? NewsId => _uiModel?.PremiumEmployeeId;

    protected override int PeopleId => _uiModel?.PeopleId ?? -1;

    protected override void InitializeInternal()
    {
        _hireButton?.Initialize();
        base.InitializeInternal();
    }

    protected override void DisposeInternal()
    {
        _hireButton?.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal() => _hireButton?.onClick.Add(_onHire);

    protected override void UnSubscribeToEventsInternal() => _hireButton?.onClick.Remove(_onHire);

    private void OnHire()
    {
        if (_uiModel is { } model)
        {
            // Read once up front, so the hire and the news entry use the same id whatever the
            // listener changes meanwhile.
            var id = model.PremiumEmployeeId;
            _listener?.OnPremiumEmployeeHireButtonPressed(id);
            _newsService?.Forget(id);
        }
    }
}
