using Cafe.Core.Localization;
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Zones;
using Cafe.UI.Popups;
using Cafe.UI.Progress;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// Shown when a construction needs a builder and none is free: the construction that ends first, its bar and the
/// time left, a button that finishes it with gems, and, while more builders can be had, the way to the shop.
/// </summary>
public sealed class NotEnoughBuildersPopup : CafeMenu
{
    public const string LogTag = "#NOT ENOUGH BUILDERS#";

    private readonly CachedTimeText _time;
    private readonly Action _onGemsClicked;
    private readonly Action _onShopClicked;
    private IBuildersUIModel? _model;
    private IBuildZoneMenuEventsListener? _eventsListener;

    public NotEnoughBuildersPopup(UIServices services, ILocalizationService texts)
        : base(services)
    {
        _time = new CachedTimeText(texts, -1);
        _onGemsClicked = OnGemsClicked;
        _onShopClicked = () => OpenShop?.Invoke();
        Clicks.Add(() => _gemsButton, _onGemsClicked).Add(() => _shopButton, _onShopClicked);
    }

    public Label? _zoneLabel { get; set; }

    public ProgressSlider? _progressSlider { get; set; }

    public GemsButton? _gemsButton { get; set; }

    public ButtonBase? _shopButton { get; set; }

    /// <summary>Opens the shop on its builders; set by the scene.</summary>
    public Action? OpenShop { get; set; }

    public IBuildersUIModel? Model => _model;

    public void SetData(IBuildersUIModel? model, IBuildZoneMenuEventsListener eventsListener)
    {
        _model = model;
        _eventsListener = eventsListener ?? throw new ArgumentNullException(nameof(eventsListener));
        _shopButton?.SceneObject.SetActive(model is { HasMaxBuilders: false });
        if (_zoneLabel is { } label)
        {
            label.Text = model?.LocalizedZone ?? string.Empty;
        }

        TickInternal(0f);
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        if (_model is not { } model)
        {
            return;
        }

        _progressSlider?.Refresh(model.Progress, _time.For(model.RemainingTime));
        _gemsButton?.SetCost(model.GemsToFinish);
    }

    private void OnGemsClicked()
    {
        Log.Info(UILog.Tag, LogTag + " Gems Finish button pressed");
        if (_model is { } model)
        {
            _eventsListener?.OnFinishButtonClicked(model.ZoneId);
        }
    }
}
