/*
 * Shows one VIP offer and reports to the listener how its video ended or that a close button was
 * pressed. VipPopupController calculates the reward, then calls SetData, SetListener and ShowMenu
 * in that order; SetData reads the models, so the calculation has to come first. Model holds the
 * current offer, and the handlers take its Id at the moment of the event. The video button and the
 * custom areas are initialized, subscribed, unsubscribed and disposed together with the popup.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Common;
using Cafe.UI.Models.Vips;
using Cafe.UI.Popups;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Vips;

/// <summary>
/// A visitor of note and the reward offered for a video: its name, what it gives, the area particular to the
/// offer, and the video button; while the no-adverts offer is on sale, a way to the shop too.
/// </summary>
public sealed class VipPopup : CafeMenu
{
    private readonly IUIVideosService _uiVideosService;
    private readonly IVipsUIModelsService _uiModelsService;
    /// <summary>
    /// The handlers are created once and kept, because Remove has to be given the same delegate as
    /// Add; a lambda written anew would not match.
    /// </summary>
    private readonly Action _onWatched;
    private readonly Action _onCanceled;
    private readonly Action _onError;
    private readonly Action _onClose;
    private readonly Action _onNoAdsShop;
    private IVipMenuEventsListener? _listener;

    public VipPopup(UIServices services, IUIVideosService uiVideosService, IVipsUIModelsService uiModelsService)
        : base(services)
    {
        _uiVideosService = uiVideosService ?? throw new ArgumentNullException(nameof(uiVideosService));
        _uiModelsService = uiModelsService ?? throw new ArgumentNullException(nameof(uiModelsService));
        // The listener is looked up when the event fires, so it may be set or replaced after the
        // popup has subscribed; while it is null the event goes nowhere.
        _onWatched = () => _listener?.OnVipVideoWatched(Id);
        _onCanceled = () => _listener?.OnVipVideoCanceled(Id);
        _onError = () => _listener?.OnVipVideoError(Id);
        _onClose = () => _listener?.OnCloseMenuButtonClicked(Id);
        _onNoAdsShop = () => OpenShop?.Invoke(eShopCategoryType.MANAGERS);
    }

    public VideoButton? _videoButton { get; set; }

    public Label? _titleText { get; set; }

    public Label? _descriptionText { get; set; }

    public Image? _icon { get; set; }

    public SceneObject? _noAdsPanel { get; set; }

    public ButtonBase? _noAdsShopButton { get; set; }

    public List<VipCustomAreaWidget> _customAreaWidgets { get; } = [];

    /// <summary>Opens the shop at a section over the popup; set by the scene.</summary>
    public Action<eShopCategoryType>? OpenShop { get; set; }

    public IBaseVipUIModel? Model { get; private set; }

    /// <summary>
    /// Empty until the first SetData.
    /// </summary>
    public string Id => Model?.Id ?? string.Empty;

    public void SetListener(IVipMenuEventsListener listener) => _listener = listener ?? throw new ArgumentNullException(nameof(listener));

    public void SetData(string vipId)
    {
        // The model is replaced first, since Refresh below hands its Id to the video button.
        var model = Model = _uiModelsService.GetBaseVipModel(vipId);
        if (_titleText is { } title)
        {
            title.Text = model.TitleLocalized;
        }

        if (_descriptionText is { } description)
        {
            description.Text = model.DescLocalized;
        }

        if (_icon is { } icon)
        {
            icon.Sprite = model.Icon;
        }

        // Area ids are compared with the offer's: for "MONEY_VIP" the money area is shown and
        // filled and the rest are switched off. An id that no area carries leaves them all hidden.
        foreach (var area in _customAreaWidgets)
        {
            var current = area.Id == model.Id;
            area.SceneObject.SetActive(current);
            if (current)
            {
                area.SetData(model);
            }
        }

        Refresh();
    }

    /// <summary>
    /// Resets the video button and gives it the current offer's id as context. The controller also
    /// calls this after a video error or cancel, so the button is set up again for the same offer.
    /// </summary>
    public void Refresh()
    {
        if (_videoButton is { } video)
        {
            video.ResetState();
            video.SetContext(Id);
            video.Refresh();
        }

        _noAdsPanel?.SetActive(_uiVideosService.HasNoAdsVisible);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _videoButton?.Initialize();
        _noAdsShopButton?.Initialize();
        foreach (var area in _customAreaWidgets)
        {
            area.Initialize();
        }
    }

    protected override void DisposeInternal()
    {
        _videoButton?.Dispose();
        _noAdsShopButton?.Dispose();
        foreach (var area in _customAreaWidgets)
        {
            area.Dispose();
        }

        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        foreach (var area in _customAreaWidgets)
        {
            area.SubscribeToEvents();
        }

        if (_videoButton is { } video)
        {
            video.SubscribeToEvents();
            video.onVideoWatched.Add(_onWatched);
            video.onVideoCanceled.Add(_onCanceled);
            video.onVideoError.Add(_onError);
        }

        // Both close buttons report through the same handler.
        closeButton?.onClick.Add(_onClose);
        _closeButtonAlt?.onClick.Add(_onClose);
        _noAdsShopButton?.onClick.Add(_onNoAdsShop);
    }

    /// <summary>
    /// Undoes SubscribeToEventsInternal in reverse order; a handler added there needs its removal
    /// here, or it would be added a second time at the next subscription.
    /// </summary>
    protected override void UnSubscribeToEventsInternal()
    {
        _noAdsShopButton?.onClick.Remove(_onNoAdsShop);
        _closeButtonAlt?.onClick.Remove(_onClose);
        closeButton?.onClick.Remove(_onClose);
        if (_videoButton is { } video)
        {
            video.onVideoError.Remove(_onError);
            video.onVideoCanceled.Remove(_onCanceled);
            video.onVideoWatched.Remove(_onWatched);
            video.UnSubscribeToEvents();
        }

        foreach (var area in _customAreaWidgets)
        {
            area.UnSubscribeToEvents();
        }

        base.UnSubscribeToEventsInternal();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        _videoButton?.Tick(deltaTime);
    }
}
