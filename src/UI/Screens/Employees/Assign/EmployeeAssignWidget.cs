using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Models.Employees;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Assign;

/// <summary>One employee who can take the place: portrait, name, rarity, traits and the zone he works in now.</summary>
public sealed class EmployeeAssignWidget : BaseWidget
{
    private readonly UIServices _services;
    private readonly Action _onChosen;
    private IEmployeeAssignWidgetListener? _listener;

    public EmployeeAssignWidget(UIServices services)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _onChosen = OnChosen;
    }

    public Label? _nameLabel { get; set; }

    public PortraitWidget? _portrait { get; set; }

    public Image? _zoneIcon { get; set; }

    public Image? _rarityBackground { get; set; }

    public TraitsPoolWidget? _poolWidget { get; set; }

    public SceneObject? _assignedContent { get; set; }

    public SceneObject? _unassignedContent { get; set; }

    public Label? _zoneTitleLabel { get; set; }

    public Label? _subzoneTitleLabel { get; set; }

    public ButtonBase? _assignButton { get; set; }

    public ButtonBase? _relocateButton { get; set; }

    public Label? _assignButtonLabel { get; set; }

    public SceneObject? _skinIndicator { get; set; }

    /// <summary>The row's height in its list: at least <see cref="_minHeight"/>, more when the traits need it.</summary>
    public LayoutElement? _rowLayout { get; set; }

    public float _minHeight { get; set; }

    /// <summary>What the row keeps above and below its traits.</summary>
    public float _traitsMargin { get; set; }

    public IEmployeeUIModel? _uiModel { get; private set; }

    public void SetListeners(IEmployeeAssignWidgetListener listener) => _listener = listener;

    public void SetData(IEmployeeUIModel model)
    {
        _uiModel = model ?? throw new ArgumentNullException(nameof(model));
        Write(_nameLabel, model.EmployeeName);
        _portrait?.SetData(model.EmployeeId);
        if (_zoneIcon != null)
        {
            var icon = model.ZoneIcon;
            _zoneIcon.SceneObject.SetActive(icon != null);
            _zoneIcon.Sprite = icon;
        }

        _assignedContent?.SetActive(model.HasZone);
        _unassignedContent?.SetActive(!model.HasZone);
        Write(_zoneTitleLabel, model.ZoneTitle);
        Write(_subzoneTitleLabel, model.SubZoneTitle);
        _poolWidget?.SetData(model.Traits);
        FitTraits();
        if (_rarityBackground != null)
        {
            _rarityBackground.Color = model.RarityColor;
        }

        Write(_assignButtonLabel, _services.Text(model.IsAssigned ? "UI_CHANGE" : "UI_ASSIGN", "UI"));
        _skinIndicator?.SetActive(model.HasSkin);
    }

    protected override void InitializeInternal()
    {
        _assignButton?.Initialize();
        if (!ReferenceEquals(_relocateButton, _assignButton))
        {
            _relocateButton?.Initialize();
        }

        _poolWidget?.Initialize();
        _portrait?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _assignButton?.Dispose();
        if (!ReferenceEquals(_relocateButton, _assignButton))
        {
            _relocateButton?.Dispose();
        }

        _poolWidget?.Dispose();
        _portrait?.Dispose();
    }

    // One button may serve as both: a choice must reach the listener once, or the second call would act on an
    // employee the first one has already moved (and re-created under a new id).
    protected override void SubscribeToEventsInternal()
    {
        _assignButton?.onClick.Add(_onChosen);
        if (!ReferenceEquals(_relocateButton, _assignButton))
        {
            _relocateButton?.onClick.Add(_onChosen);
        }
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _assignButton?.onClick.Remove(_onChosen);
        if (!ReferenceEquals(_relocateButton, _assignButton))
        {
            _relocateButton?.onClick.Remove(_onChosen);
        }
    }

    // An employee may carry more traits than the row's usual height holds; the row grows rather than let them spill.
    private void FitTraits()
    {
        if (_rowLayout != null && _poolWidget != null)
        {
            _rowLayout.PreferredHeight = MathF.Max(_minHeight, _poolWidget.ContentHeight + _traitsMargin);
        }
    }

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private void OnChosen()
    {
        if (_uiModel is { } model)
        {
            _listener?.OnAssignButtonPressed(model.EmployeeId);
        }
    }
}
