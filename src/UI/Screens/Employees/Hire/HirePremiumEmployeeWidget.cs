using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Models.Employees;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Hire;

/// <summary>Today's premium employee's card: hired for gems, never declined; its gems button stays usable.</summary>
public sealed class HirePremiumEmployeeWidget : BaseWidget
{
    private readonly Action _onHire;
    private IHireEmployeeWidgetListener? _listener;

    public HirePremiumEmployeeWidget() => _onHire = OnHire;

    public GemsButton? _hireButton { get; set; }

    public Label? _nameLabel { get; set; }

    public EmployeeRarityWidget? _rarityWidget { get; set; }

    public TraitsPoolWidget? _poolWidget { get; set; }

    public Image? _rarityBG { get; set; }

    public PortraitWidget? _portrait { get; set; }

    public IPremiumEmployeeUIModel? _uiModel { get; private set; }

    public void SetListeners(IHireEmployeeWidgetListener listener) => _listener = listener;

    public void SetData(IPremiumEmployeeUIModel model)
    {
        _uiModel = model ?? throw new ArgumentNullException(nameof(model));
        if (_nameLabel != null)
        {
            _nameLabel.Text = model.Name;
        }

        if (_rarityBG != null)
        {
            _rarityBG.Color = model.RarityColor;
        }

        _rarityWidget?.SetData(model.Rarity);
        _poolWidget?.SetData(model.Traits);
        _hireButton?.SetCost(model.GemsCost);
        _portrait?.SetData(model.PeopleId);
    }

    protected override void InitializeInternal()
    {
        _hireButton?.Initialize();
        _poolWidget?.Initialize();
        _rarityWidget?.Initialize();
        _portrait?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _hireButton?.Dispose();
        _poolWidget?.Dispose();
        _rarityWidget?.Dispose();
        _portrait?.Dispose();
    }

    protected override void SubscribeToEventsInternal() => _hireButton?.onClick.Add(_onHire);

    protected override void UnSubscribeToEventsInternal() => _hireButton?.onClick.Remove(_onHire);

    private void OnHire()
    {
        if (_uiModel is { } model)
        {
            _listener?.OnPremiumEmployeeHireButtonPressed(model.PremiumEmployeeId);
        }
    }
}
