using Cafe.Domains.Zones.Views;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Parking.Views;

/// <summary>
/// The parking's side of its zone view, on the zone view's own object: the entry point of the car line and the
/// visual model of the level shown. The parking adds it when it binds its view, so the city's layout keeps the
/// plain zone view that every domain below knows. When a new level object is placed it tells the parking on
/// the next frame, which rebinds its spots.
/// </summary>
public sealed class ParkingZoneView : Component
{
    private IParkingZoneViewOwner? _owner;
    private CafeZoneView? _zoneView;
    private Transform? _entryPoint;

    // The level object last looked at and its layout, worked out once per level object: the frame's check only
    // compares the zone view's current level object with it.
    private SceneObject? _level;
    private ParkingVisualModel? _visualModel;
    private ParkingVisualModel? _announced;

    public string entryPointName { get; set; } = "EntryPoint";

    /// <summary>A child of the zone's own object, which stays as the levels change: found once.</summary>
    public Transform? EntryPoint => _entryPoint is { SceneObject.IsDestroying: false } found ? found : _entryPoint = SceneChildren.Named(SceneObject, entryPointName);

    /// <summary>The layout of the level shown; none while the level shown has no layout (hidden, or under construction).</summary>
    public ParkingVisualModel? VisualModel
    {
        get
        {
            Refresh();
            return _visualModel;
        }
    }

    public static ParkingZoneView On(SceneObject zoneViewObject)
    {
        ArgumentNullException.ThrowIfNull(zoneViewObject);
        return zoneViewObject.GetOrAddComponent<ParkingZoneView>();
    }

    public void SetData(IParkingZoneViewOwner? owner) => _owner = owner;

    public void OnVisualModelInstantiated() => _owner?.OnVisualModelInstantiated();

    /// <summary>The check for a newly placed level, also run by the frame update.</summary>
    public void CheckLevel()
    {
        Refresh();
        if (ReferenceEquals(_visualModel, _announced))
        {
            return;
        }

        _announced = _visualModel;
        if (_visualModel != null)
        {
            OnVisualModelInstantiated();
        }
    }

    protected override void Update(float deltaTime) => CheckLevel();

    private void Refresh()
    {
        var level = CurrentLevel();
        if (ReferenceEquals(level, _level))
        {
            return;
        }

        _level = level;
        _visualModel = level != null && ParkingLayoutBinder.IsLevelLayout(level) ? ParkingLayoutBinder.Bind(level) : null;
    }

    /// <summary>The level object that the zone view shows; a zone object without one looks among its children.</summary>
    private SceneObject? CurrentLevel()
    {
        if (SceneObject == null)
        {
            return null;
        }

        _zoneView ??= SceneObject.GetComponent<CafeZoneView>();
        if (_zoneView != null)
        {
            return _zoneView.SceneInstance is { IsDestroying: false } shown ? shown : null;
        }

        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            if (!child.IsDestroying && ParkingLayoutBinder.IsLevelLayout(child))
            {
                return child;
            }
        }

        return null;
    }
}
