namespace Cafe.UI.Screens.Shop;

/// <summary>The section of today's premium employee; it always has something to show, if only that none is offered.</summary>
public sealed class PremiumEmployeesShopTabContentWidget : ShopTabContentWidget
{
    public PremiumEmployeeWidget? _premiumEmployeeWidget { get; set; }

    public override bool HasContent => true;

    public override void Refresh()
    {
        base.Refresh();
        _premiumEmployeeWidget?.Refresh();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _premiumEmployeeWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _premiumEmployeeWidget?.Dispose();
        base.DisposeInternal();
    }

    protected override void TickInternal(float deltaTime) => _premiumEmployeeWidget?.Tick(deltaTime);
}
