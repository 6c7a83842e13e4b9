using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>A converter's view: the cafe zone's, plus the production widget it ticks.</summary>
internal class KitchenConverterZoneView : CafeZoneView
{
    private KitchenConversorProgressView? _progressView;
    private bool _progressViewSought;

    /// <summary>
    /// The widget set on the view, else the one on its child named <see cref="ProductionWidgets.ChildName"/>; the
    /// children are searched once the view is in the scene, so a view without that child is not searched every frame.
    /// </summary>
    public KitchenConversorProgressView? ProgressView
    {
        get
        {
            if (_progressView is null && !_progressViewSought && SceneObject is { } sceneObject)
            {
                _progressViewSought = true;
                _progressView = ProductionWidgets.Find(sceneObject);
            }

            return _progressView;
        }

        set => _progressView = value;
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        ProgressView?.Tick(deltaTime);
    }

    public void ShowProgressWidget() => ProgressView?.Show();
}
