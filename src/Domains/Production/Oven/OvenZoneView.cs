using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Production.Oven;

/// <summary>The oven's view: the cafe zone's, plus the production widget over it.</summary>
public class OvenZoneView : CafeZoneView
{
    public KitchenConversorProgressView? ProgressView { get; set; }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        ProgressView?.Tick(deltaTime);
    }

    public void ShowProgressWidget() => ProgressView?.Show();

    public void HideProgressWidget() => ProgressView?.Hide();
}
