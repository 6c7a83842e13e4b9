/*
 * Shows one of three states taken from the premium employee model: no employee, not hired or
 * hired. Refresh fetches the model, stores it in Model and switches the content objects to match.
 * A click on the gems button reads that stored model and passes the employee's id to Listener, so
 * the button acts on what the last refresh saw.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Common;
using Cafe.UI.Models.Employees;
using Cafe.UI.Models.Shop;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Shop;

/// <summary>Today's premium employee in the shop: hired for gems, or shown as hired, or a word that none is offered today.</summary>
public sealed class PremiumEmployeeWidget : BaseWidget
{
    private readonly IShopUIModelsService _models;
    private readonly UIServices _services;
    /// <summary>
    /// Kept in a field so that subscribing and unsubscribing hand over the same delegate instance.
    /// </summary>
    private readonly Action _onClicked;

    public PremiumEmployeeWidget(IShopUIModelsService models, UIServices services)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _onClicked = OnHireClicked;
    }

    public Label? _nameLabel { get; set; }

    public Label? _descriptionLabel { get; set; }

    public GemsButton? _gemsButton { get; set; }

    public SceneObject? _withEmployeeContent { get; set; }

    public SceneObject? _withoutEmployeeContent { get; set; }

    public SceneObject? _hiredContent { get; set; }

    public SceneObject? _notHiredContent { get; set; }

    public IShopMenuEventsListener? Listener { get; set; }

    public IPremiumEmployeeUIModel? Model { get; private set; }

    public void Refresh()
    {
        var model = Model = _models.GetPremiumEmployeeUIModel();
        if (_nameLabel is { } name)
        {
            name.Text = model.Name;
        }

        var state = model.State;
        _withoutEmployeeContent?.SetActive(state == ePremiumEmployeeWidgetState.NO_EMPLOYEE);
        _withEmployeeContent?.SetActive(state != ePremiumEmployeeWidgetState.NO_EMPLOYEE);
        // Without an employee the outer content is hidden, so the hired objects, the cost and the
        // description keep their earlier values.
        if (state == ePremiumEmployeeWidgetState.NO_EMPLOYEE)
        {
            return;
        }

        var hired = state == ePremiumEmployeeWidgetState.HIRED;
        _hiredContent?.SetActive(hired);
        _notHiredContent?.SetActive(!hired);
        if (!hired)
        {
            // The cost is written only while hiring is still possible; once hired, the button
            // keeps its last cost.
            _gemsButton?.SetCost(model.GemsCost);
        }

        if (_descriptionLabel is { } description)
        {
            // The same label serves both states: hired picks the new-employee text, not hired the
            // offer text.
            description.Text = _services.Text(hired ? "UI_NEW_EMPLOYEE_IN" : "UI_PREMIUM_EMPLOYEE_OFFER", "UI");
        }
    }

    protected override void InitializeInternal() => _gemsButton?.Initialize();

    protected override void DisposeInternal() => _gemsButton?.Dispose();

    protected override void SubscribeToEventsInternal() => _gemsButton?.onClick.Add(_onClicked);

    protected override void UnSubscribeToEventsInternal() => _gemsButton?.onClick.Remove(_onClicked);

    private void OnHireClicked()
    {
        // Does nothing before the first refresh, when Model is null, or when the last refresh
        // found the employee hired or absent.
        if (Model is { State: ePremiumEmployeeWidgetState.NOT_HIRED } model)
        {
            Listener?.HirePremiumEmployee(model.PremiumEmployeeId);
        }
    }
}
