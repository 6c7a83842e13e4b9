/*
 * Shows the event pass in one of three states: hidden, for sale, or owned. SetData stores the
 * model and redraws at once, and Refresh reads that same model again after a change. The sale id
 * found by Refresh is what a press on the price button later sends to the listener, so drawing and
 * buying share that one field.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Models.RotatingEvents;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.RotatingEvents;

/// <summary>
/// The event pass on offer while an event runs: its price button while it can be bought, and a word that it is owned
/// once its contents are. Shown on the event menu and on the welcome-back menu in the event city.
/// </summary>
public sealed class RotatingEventOfferWidget : BaseWidget
{
    private readonly EventPassServices? _pass;
    /// <summary>
    /// Kept in a field so that unsubscribing removes the very delegate that subscribing added.
    /// </summary>
    private readonly Action _onBuy;
    private IRotatingEventsMenuEventsListener? _listener;
    private string? _saleId;

    public RotatingEventOfferWidget(EventPassServices? pass)
    {
        _pass = pass;
        _onBuy = () =>
        {
            // Without a sale id a press does nothing, which covers the time before the first
            // Refresh and the states with nothing on sale.
            if (_saleId is { } saleId)
            {
                _listener?.OnBuySaleButtonClicked(saleId);
            }
        };
    }

    public PurchaseButton? _purchaseButton { get; set; }

    public SceneObject? _boughtContent { get; set; }

    public Label? _titleLabel { get; set; }

    public IRotatingEventsMenuUIModel? UIModel { get; private set; }

    public string? SaleId => _saleId;

    public void SetData(IRotatingEventsMenuUIModel model)
    {
        UIModel = model ?? throw new ArgumentNullException(nameof(model));
        Refresh();
    }

    public void SetListener(IRotatingEventsMenuEventsListener listener) => _listener = listener;

    public void Refresh()
    {
        // Cleared first, so that both early returns below leave no id from an earlier offer
        // behind.
        _saleId = null;
        if (UIModel is not { IsEventActive: true } model)
        {
            _purchaseButton?.SceneObject.SetActive(false);
            _boughtContent?.SetActive(false);
            return;
        }

        // The event runs but nothing is on offer: the price button gives way to the bought
        // content.
        if (!model.IsOfferActive)
        {
            _purchaseButton?.SceneObject.SetActive(false);
            _boughtContent?.SetActive(true);
            return;
        }

        _saleId = model.ActiveOfferID;
        var inApp = _pass?.InApp(_saleId);
        if (inApp is not null)
        {
            _purchaseButton?.SetInApp(inApp);
        }

        // The two parts are opposites here: an available product shows the price button and hides
        // the bought content, anything else does the reverse.
        var available = inApp?.IsAvailable ?? false;
        _purchaseButton?.SceneObject.SetActive(available);
        _boughtContent?.SetActive(!available);
    }

    protected override void InitializeInternal() => _purchaseButton?.Initialize();

    protected override void DisposeInternal() => _purchaseButton?.Dispose();

    protected override void SubscribeToEventsInternal() => _purchaseButton?.onClick.Add(_onBuy);

    protected override void UnSubscribeToEventsInternal() => _purchaseButton?.onClick.Remove(_onBuy);
}
