using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Models.Zones;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Garden;

/// <summary>A plot with no crop chosen: its name and a button that takes the player to it, which opens the crop choice.</summary>
public sealed class PlotCropTypeNotSelectedPopup : CafeMenu
{
    public const string Source = "NOTIFICATION";
    public const string TargetType = "Zone";

    private readonly IUINavigationEventsListener _navigation;
    public PlotCropTypeNotSelectedPopup(UIServices services, IUINavigationEventsListener navigation)
        : base(services)
    {
        _navigation = navigation ?? throw new ArgumentNullException(nameof(navigation));
        Clicks.Add(() => _seedButton, OnSeedClicked);
    }

    public ButtonBase? _seedButton { get; set; }

    public Label? _plotNameLabel { get; set; }

    public IZoneNoticeUIModel? Plot { get; private set; }

    public void SetData(IZoneNoticeUIModel plot)
    {
        Plot = plot ?? throw new ArgumentNullException(nameof(plot));
        if (_plotNameLabel is { } label)
        {
            label.Text = Services.Text(plot.UniqueLocalizationKey + "_NAME", "ZONES");
        }
    }

    // Navigation closes the menus and taps the plot for the player, which opens its crop choice.
    private void OnSeedClicked()
    {
        if (Plot is { } plot && _seedButton is { } seed)
        {
            _navigation.OnNavigationRequested(Source, plot.Id, Source, TargetType, RectTransform.Require(seed.SceneObject).WorldRect.Center);
        }
    }
}
