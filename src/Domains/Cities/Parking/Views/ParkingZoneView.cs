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
    private SceneObject? _seenLevel;

    public string entryPointName { get; set; } = "EntryPoint";

    public Transform? EntryPoint => SceneChildren.Named(SceneObject, entryPointName);

    /// <summary>Looked up at every read: it changes with the visual level.</summary>
    public ParkingVisualModel? VisualModel => FindLevel() is { } level ? ParkingLayoutBinder.Bind(level) : null;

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
        var level = FindLevel();
        if (ReferenceEquals(level, _seenLevel))
        {
            return;
        }

        _seenLevel = level;
        if (level != null)
        {
            OnVisualModelInstantiated();
        }
    }

    protected override void Update(float deltaTime) => CheckLevel();

    private SceneObject? FindLevel()
    {
        if (SceneObject == null)
        {
            return null;
        }

        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            if (child.ActiveSelf && !child.IsDestroying && ParkingLayoutBinder.IsLevelLayout(child))
            {
                return child;
            }
        }

        return null;
    }
}
