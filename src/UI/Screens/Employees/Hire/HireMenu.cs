using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.Ports.OperationsScreens;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Listeners;
using Cafe.UI.Models.Employees;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Employees.Hire;

/// <summary>
/// The draft's candidates as cards, then today's premium employee while it is still to hire; the zone's name when
/// the menu hires for one place. While it is on the menu stack the draft stands still.
/// </summary>
public sealed class HireMenu : CafeMenu, IEmployeesRefreshMenu, IEmployeesHireMenu, Pages.IPaginationScrollHandler
{
    private readonly Action _onShopClicked;
    private string? _shownZoneName;

    public HireMenu(UIServices services)
        : base(services) => _onShopClicked = OnShopClicked;

    public Label? _zoneNameLabel { get; set; }

    public SceneObject? _zoneNameContainer { get; set; }

    public ButtonBase? _shopButton { get; set; }

    public EmployeesListHireWidget? _listHireWidget { get; set; }

    public SceneObject? _unavailableContainer { get; set; }

    /// <summary>Pages through the cards one at a time, with a dot per card.</summary>
    public Pages.PaginationScroll? _paginationScroll { get; set; }

    public IHireMenuUIModel? _uiModel { get; private set; }

    /// <summary>Opens the shop on its employees tab; none until the shop is built.</summary>
    public Action? OpenShop { get; set; }

    public void SetListeners(IHireEmployeeWidgetListener listener) => _listHireWidget?.SetListeners(listener);

    public void SetData(IHireMenuUIModel model)
    {
        _uiModel = model ?? throw new ArgumentNullException(nameof(model));
        Refresh();
    }

    public void Refresh()
    {
        if (_uiModel is not { } model)
        {
            return;
        }

        _zoneNameContainer?.SetActive(model.HasZone);
        if (model.HasZone && _zoneNameLabel != null && !string.Equals(_shownZoneName, model.ZoneName, StringComparison.Ordinal))
        {
            _shownZoneName = model.ZoneName;
            _zoneNameLabel.Text = model.ZoneName ?? string.Empty;
        }

        var candidates = model.Candidates.ToList();
        _listHireWidget?.SetData(candidates, model.PremiumCandidates);
        var anybody = candidates.Count > 0 || model.HasPremiumEmployees;
        _listHireWidget?.SceneObject.SetActive(anybody);
        _unavailableContainer?.SetActive(!anybody);
        _paginationScroll?.Refresh(0);
    }

    public void OnScroll()
    {
    }

    public void OnSelect(int index) => _listHireWidget?.SelectCandidate(index);

    public override void OnMoneyUpdated()
    {
        base.OnMoneyUpdated();
        _listHireWidget?.Refresh();
    }

    public void OnEmployeeHired(int employeeId) => Refresh();

    public void OnEmployeeFired(int employeeId) => Refresh();

    public void OnEmployeeAssignedToZone(int employeeId, string zoneId)
    {
    }

    public void OnEmployeeFreeFromZone(int employeeId, string zoneId)
    {
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _shopButton?.Initialize();
        _listHireWidget?.Initialize();
        _paginationScroll?.SetHandler(this);
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _shopButton?.Dispose();
        _listHireWidget?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _shopButton?.onClick.Add(_onShopClicked);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _shopButton?.onClick.Remove(_onShopClicked);
        base.UnSubscribeToEventsInternal();
    }

    // Closed, the selected card lets the employee renderer go.
    protected override void PostHide()
    {
        base.PostHide();
        _listHireWidget?.ReleaseFigures();
    }

    private void OnShopClicked() => OpenShop?.Invoke();
}
