using System.Globalization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Models.Zones;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Zones;

/// <summary>A finished construction: the zone's icon and name, its old and new level, and the way to the zone.</summary>
public sealed class ZoneBuildingFinishedPopup : CafeMenu
{
    public const string Source = "NOTIFICATION";
    public const string TargetType = "Zone";

    private readonly IUINavigationEventsListener _navigation;
    private readonly IUIIconService _icons;
    public ZoneBuildingFinishedPopup(UIServices services, IUINavigationEventsListener navigation, IUIIconService icons)
        : base(services)
    {
        _navigation = navigation ?? throw new ArgumentNullException(nameof(navigation));
        _icons = icons ?? throw new ArgumentNullException(nameof(icons));
        Clicks.Add(() => _goButton, OnGoClicked);
    }

    public Image? _icon { get; set; }

    public Label? _nameLabel { get; set; }

    public SceneObject? _oldLevelArea { get; set; }

    public Label? _oldLevelLabel { get; set; }

    public SceneObject? _newLevelArea { get; set; }

    public Label? _newLevelLabel { get; set; }

    public ButtonBase? _goButton { get; set; }

    public IZoneNoticeUIModel? Zone { get; private set; }

    public void SetData(IZoneNoticeUIModel zone)
    {
        Zone = zone ?? throw new ArgumentNullException(nameof(zone));
        if (_icon is { } icon)
        {
            icon.Sprite = _icons.GetIcon("Zone", zone.Id);
        }

        if (_nameLabel is { } name)
        {
            name.Text = Services.Text(zone.LocalizationKey + "_NAME", "ZONES");
        }

        var level = zone.Level;
        if (_newLevelLabel is { } newLevel)
        {
            newLevel.Text = level.ToString("N0", CultureInfo.CurrentCulture);
        }

        if (_oldLevelLabel is { } oldLevel)
        {
            oldLevel.Text = Math.Max(0, level - 1).ToString("N0", CultureInfo.CurrentCulture);
        }

        // A zone just built for the first time has no level before to show.
        _oldLevelArea?.SetActive(level != 1);
    }

    // Navigation closes the open menus, this one with them, before it takes the camera to the zone.
    private void OnGoClicked()
    {
        if (Zone is { } zone && _goButton is { } go)
        {
            _navigation.OnNavigationRequested(Source, zone.Id, Source, TargetType, Engine.UI.RectTransform.Require(go.SceneObject).WorldRect.Center);
        }
    }
}
