using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>
/// The suppliers' side of their zone view, on the zone view's own object: where the trucks start, the trucks'
/// animator graph and the progress display (its child "SupplierProgress"). The zone adds it when it binds its
/// view, so the city's layout keeps the plain zone view that every domain below knows.
/// </summary>
internal sealed class SuppliersZoneView : Component
{
    public const string DefaultTruckAnimator = "templates/vehicles/animators/truck.json";

    private SupplierProgressView? _progress;

    public string deliverySpawnPointName { get; set; } = "DeliverySpawnPoint";

    public string progressViewName { get; set; } = "SupplierProgress";

    public string TruckRuntimeAnimator { get; set; } = DefaultTruckAnimator;

    public Transform? DeliverySpawnPoint => Child(deliverySpawnPointName);

    /// <summary>Taken once, on first use, from the view's children, inactive ones included.</summary>
    public SupplierProgressView? ProgressView
    {
        get
        {
            if (_progress == null && Child(progressViewName) is { } holder)
            {
                _progress = holder.SceneObject.GetOrAddComponent<SupplierProgressView>();
            }

            return _progress;
        }
    }

    public static SuppliersZoneView On(SceneObject zoneViewObject)
    {
        ArgumentNullException.ThrowIfNull(zoneViewObject);
        return zoneViewObject.GetOrAddComponent<SuppliersZoneView>();
    }

    public void Tick(float deltaTime) => ProgressView?.Tick(deltaTime);

    private Transform? Child(string name)
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).Name == name)
            {
                return SceneObject.GetChild(i).Transform;
            }
        }

        return null;
    }
}
