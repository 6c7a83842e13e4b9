/*
 * Draws one bubble of the bar, and the model it holds decides both its look and its click. SetData
 * with a sale stores the model, turns the time row on and ticks once with zero, so the label is
 * right before the first frame; SetData with an id clears the model and turns the row off. Later
 * ticks rewrite the time until none is left, when the bubble hides itself. A click goes to the
 * listener as a sale or as the no-adverts offer.
 */
using Cafe.Core.Localization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Shop;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Sales;

/// <summary>
/// One bubble of the sales bar: a running sale with its time left, or the no-adverts offer. What the bubble is
/// follows the model it holds, not its pack's name: with a sale it is a sale.
/// </summary>
public sealed class MainMenuSaleWidget : BaseWidget
{
    private readonly CachedTimeText _time;
    private readonly Action _onClicked;
    private ISalesBarEventsListener? _listener;

    public MainMenuSaleWidget(ILocalizationService? texts)
    {
        _time = new CachedTimeText(texts, 2);
        // One delegate serves both Add and Remove, so subscribing again allocates nothing.
        _onClicked = OnClicked;
    }

    public SceneObject? _timeContainer { get; set; }

    public Label? _timeRemainingLabel { get; set; }

    public Label? _captionLabel { get; set; }

    public ButtonBase? _button { get; set; }

    public SceneObject? _content { get; set; }

    public ISaleUIModel? _uiModel { get; private set; }

    public string InAppId => _uiModel?.InAppId ?? string.Empty;

    public bool IsSale => _uiModel is not null;

    public void SetListener(ISalesBarEventsListener listener) => _listener = listener;

    public void SetData(ISaleUIModel sale, string caption)
    {
        _uiModel = sale ?? throw new ArgumentNullException(nameof(sale));
        Caption(caption);
        _timeContainer?.SetActive(true);
        TickInternal(0f);
    }

    public void SetData(string id, string caption)
    {
        _uiModel = null;
        Caption(caption);
        _timeContainer?.SetActive(false);
    }

    public void Show() => _content?.SetActive(true);

    public void Hide() => _content?.SetActive(false);

    protected override void InitializeInternal() => _button?.Initialize();

    protected override void DisposeInternal()
    {
        _button?.Dispose();
        // With the model gone a later tick returns at once, and IsSale is false until the next
        // SetData.
        _uiModel = null;
    }

    protected override void SubscribeToEventsInternal() => _button?.onClick.Add(_onClicked);

    protected override void UnSubscribeToEventsInternal() => _button?.onClick.Remove(_onClicked);

    protected override void TickInternal(float deltaTime)
    {
        if (_uiModel is not { } sale)
        {
            return;
        }

        var remaining = sale.RemainingTime;
        // Zero counts as over: at 0.5 the label is still written, at 0 the bubble hides. The model
        // is kept, so IsSale stays true, and nothing in the tick shows the bubble again.
        if (remaining <= 0f)
        {
            Hide();
            return;
        }

        if (_timeRemainingLabel is { } label)
        {
            label.Text = _time.For(remaining);
        }
    }

    private void Caption(string caption)
    {
        if (_captionLabel is { } label)
        {
            label.Text = caption;
        }
    }

    private void OnClicked()
    {
        if (_uiModel is { } sale)
        {
            _listener?.OnSaleClicked(sale.SaleId);
        }
        else
        {
            _listener?.OnNoAdsClicked();
        }
    }
}
