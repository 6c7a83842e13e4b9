/*
 * Shows a zone's name and icon and passes a press of its button to whoever set AssignRequested.
 * SetData keeps the zone id in Zone, from which the controller reads the navigation target when
 * the press arrives. The press does not close the popup here; the controller does that.
 */
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Models.Employees;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Employees.Assign;

/// <summary>Names a zone that lacks an employee; its button takes the player to that zone's places.</summary>
public sealed class EmployeeMissingFromZonePopup : CafeMenu
{
    private readonly EmployeeUIModelServices _models;
    private readonly Action _onAssign;

    public EmployeeMissingFromZonePopup(UIServices services, EmployeeUIModelServices models)
        : base(services)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
        // Kept in a field because removing the listener needs the delegate that was added.
        // AssignRequested is read at the press, so it may be set after construction.
        _onAssign = () => AssignRequested?.Invoke();
    }

    public Label? _zoneNameLabel { get; set; }

    public Image? _zoneIcon { get; set; }

    public ButtonBase? _asignButton { get; set; }

    public string Zone { get; private set; } = string.Empty;

    public Action? AssignRequested { get; set; }

    public void SetData(string zoneId)
    {
        Zone = zoneId ?? string.Empty;
        // An unknown id still shows: the label falls back to the id itself and the icon keeps its
        // sprite, as it does when the zone has no picture.
        var zone = _models.Zones.Find(Zone);
        if (_zoneNameLabel != null)
        {
            _zoneNameLabel.Text = zone is null ? Zone : _models.ZoneName(zone);
        }

        if (_zoneIcon != null && zone != null)
        {
            _zoneIcon.Sprite = _models.Picture(zone.Icon) ?? _zoneIcon.Sprite;
        }
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _asignButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _asignButton?.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _asignButton?.onClick.Add(_onAssign);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _asignButton?.onClick.Remove(_onAssign);
        base.UnSubscribeToEventsInternal();
    }
}
