/*
 * Shows one draft candidate and passes hire and decline presses, with the candidate's employee id,
 * to the listener. SetData stores the model, sets the price and has the base class draw the card;
 * the click handlers read that stored model, so a press before SetData does nothing. After the
 * listener returns, each handler makes the news service forget the candidate, whatever the outcome
 * of the press was.
 */
using Cafe.UI.Buttons;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Models.Employees;

namespace Cafe.UI.Screens.Employees.Hire;

/// <summary>One candidate's card: name, rarity, traits, portrait, a money hire button and a decline button.</summary>
public sealed class HireEmployeeWidget : EmployeeCardWidget
{
    /// <summary>
    /// The delegates are made once and kept, so that unsubscribing removes the same one that
    /// subscribing added.
    /// </summary>
    private readonly Action _onHire;
    private readonly Action _onDecline;
    private IHireEmployeeWidgetListener? _listener;

    public HireEmployeeWidget()
    {
        _onHire = OnHire;
        _onDecline = OnDecline;
    }

    public MoneyButton? _hireButton { get; set; }

    public ButtonBase? _declineButton { get; set; }

    public IHireEmployeeUIModel? _uiModel { get; private set; }

    public void SetListeners(IHireEmployeeWidgetListener listener) => _listener = listener;

    public void SetData(IHireEmployeeUIModel model)
    {
        _uiModel = model ?? throw new ArgumentNullException(nameof(model));
        // The price goes in before Refresh, which re-evaluates the button against it.
        _hireButton?.SetCost(model.HirePrice);
        ShowCard(model.Name, model.JobLocalized, model.RarityColor, model.Rarity, model.Traits, model.EmployeeId, model.EmployeeId);
        Refresh();
    }

    /// <summary>
    /// Employee 12 gives "12" in every culture; without a model it is null, and ForgetId then does
    /// nothing.
    /// </summary>
    protected override string? NewsId => _uiModel?.EmployeeId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override int PeopleId => _uiModel?.EmployeeId ?? -1;

    /// <summary>The hire button is usable exactly while the money covers the price.</summary>
    public void Refresh() => _hireButton?.Refresh();

    protected override void InitializeInternal()
    {
        _hireButton?.Initialize();
        _declineButton?.Initialize();
        base.InitializeInternal();
    }

    protected override void DisposeInternal()
    {
        _hireButton?.Dispose();
        _declineButton?.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        _hireButton?.onClick.Add(_onHire);
        _declineButton?.onClick.Add(_onDecline);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _hireButton?.onClick.Remove(_onHire);
        _declineButton?.onClick.Remove(_onDecline);
    }

    private void OnHire()
    {
        if (_uiModel is { } model)
        {
            // If the listener's refresh moved this card from employee 3 to employee 5, NewsId
            // would read "5" afterwards, while this copy still says "3".
            var id = NewsId;
            _listener?.OnEmployeeHireButtonPressed(model.EmployeeId);
            ForgetId(id);
        }
    }

    private void OnDecline()
    {
        if (_uiModel is { } model)
        {
            var id = NewsId;
            _listener?.OnEmployeeDeclineButtonPressed(model.EmployeeId);
            ForgetId(id);
        }
    }

    // The card may have been given back by the refresh its button caused: the id is taken before.
    private void ForgetId(string? id)
    {
        if (id != null)
        {
            _newsService?.Forget(id);
        }
    }
}
