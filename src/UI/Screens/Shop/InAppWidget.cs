using System.Globalization;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Models.Shop;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Shop;

/// <summary>
/// One store pack of the shop, named by its pack id: shown while the pack is offered and the player lacks some of
/// what it gives; its button buys it.
/// </summary>
public class InAppWidget : BaseWidget
{
    private readonly IShopUIModelsService _models;
    private readonly Action _onClicked;

    public InAppWidget(IShopUIModelsService models, string inAppStaticId)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _inAppStaticId = inAppStaticId ?? throw new ArgumentNullException(nameof(inAppStaticId));
        _onClicked = OnPurchaseClicked;
    }

    public string _inAppStaticId { get; }

    public PurchaseButton? _purchaseButton { get; set; }

    public Label? _titleLabel { get; set; }

    public Label? _gemsLabel { get; set; }

    /// <summary>Shown with the gems label, only for a pack that gives gems.</summary>
    public Engine.Scene.SceneObject? _gemsContent { get; set; }

    /// <summary>The shop's controller; set when the shop is built.</summary>
    public IShopMenuEventsListener? Listener { get; set; }

    public Models.Shop.IInAppUIModel? Model { get; private set; }

    public virtual bool ShouldShow => Model is { IsAvailable: true, HasAllInAppContent: false };

    public virtual void Refresh()
    {
        Model = _models.GetInAppModel(_inAppStaticId);
        if (Model is not { } model)
        {
            return;
        }

        _purchaseButton?.SetInApp(model);
        if (_titleLabel is { } title)
        {
            title.Text = model.Title;
        }

        if (_gemsLabel is { } gems)
        {
            gems.Text = model.GemsAmount.ToString("N0", CultureInfo.InvariantCulture);
        }

        _gemsContent?.SetActive(model.GemsAmount > 0);
    }

    protected override void InitializeInternal() => _purchaseButton?.Initialize();

    protected override void DisposeInternal() => _purchaseButton?.Dispose();

    protected override void SubscribeToEventsInternal() => _purchaseButton?.onClick.Add(_onClicked);

    protected override void UnSubscribeToEventsInternal() => _purchaseButton?.onClick.Remove(_onClicked);

    private void OnPurchaseClicked() => Listener?.PurchaseInApp(_inAppStaticId);
}
