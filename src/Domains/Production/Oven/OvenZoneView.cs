using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Production.Oven;

/// <summary>The oven's view: the cafe zone's, plus the production widget over it.</summary>
public class OvenZoneView : CafeZoneView
{
    private KitchenConversorProgressView? _progressView;

    /// <summary>The widget set on the view, else the one on its child named <see cref="ProductionWidgets.ChildName"/>.</summary>
    public KitchenConversorProgressView? ProgressView
    {
        get => _progressView ??= ProductionWidgets.Find(SceneObject);
        set => _progressView = value;
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        ProgressView?.Tick(deltaTime);
    }

    public void ShowProgressWidget() => ProgressView?.Show();

    public void HideProgressWidget() => ProgressView?.Hide();
}
