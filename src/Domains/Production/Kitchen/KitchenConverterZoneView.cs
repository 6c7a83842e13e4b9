using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>A converter's view: the cafe zone's, plus the production widget it ticks.</summary>
public class KitchenConverterZoneView : CafeZoneView
{
    public KitchenConversorProgressView? ProgressView { get; set; }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        ProgressView?.Tick(deltaTime);
    }

    public void ShowProgressWidget() => ProgressView?.Show();
}
