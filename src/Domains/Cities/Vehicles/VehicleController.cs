/*
 * Ties together one car's view, driving and animation parts, which the factories passed in create
 * during Initialize. Spawn then brings up the view and binds the other two parts to it, and
 * Despawn undoes this so that the car can spawn again. Before Initialize the two sub-controller
 * properties throw, while Spawn and Despawn do nothing.
 */
namespace Cafe.Domains.Cities.Vehicles;

/// <summary>A car of three parts made at initialisation: its view, its driving and its animator.</summary>
internal sealed class VehicleController : IVehicleController
{
    private readonly Func<IVehicleModel, VehicleViewSubController> _createView;
    private readonly Func<IVehicleController, VehicleNavigationSubController> _createNavigation;
    private readonly Func<VehicleAnimationSubController> _createAnimation;
    private VehicleViewSubController? _viewPart;
    private VehicleNavigationSubController? _navigation;
    private VehicleAnimationSubController? _animation;

    public VehicleController(IVehicleModel model, Func<IVehicleModel, VehicleViewSubController> createView,
        Func<IVehicleController, VehicleNavigationSubController> createNavigation, Func<VehicleAnimationSubController> createAnimation)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        _createView = createView ?? throw new ArgumentNullException(nameof(createView));
        _createNavigation = createNavigation ?? throw new ArgumentNullException(nameof(createNavigation));
        _createAnimation = createAnimation ?? throw new ArgumentNullException(nameof(createAnimation));
    }

    public IVehicleModel Model { get; }

    public IVehicleView? View => _viewPart?.View;

    public IVehicleNavigationSubController NavigationSubController =>
        _navigation ?? throw new InvalidOperationException("car " + Model.Id + " is not initialised");

    public IVehicleAnimationSubController AnimationSubController =>
        _animation ?? throw new InvalidOperationException("car " + Model.Id + " is not initialised");

    public VehicleNavigationSubController? Navigation => _navigation;

    public void Initialize()
    {
        _viewPart = _createView(Model);
        _viewPart.Initialize();
        // Receives the car itself, because arrivals are reported to the listener with the car as
        // argument.
        _navigation = _createNavigation(this);
        _animation = _createAnimation();
    }

    public void Dispose()
    {
        _navigation?.UnbindView();
        _animation?.UnbindView();
        _viewPart?.Dispose();
        // Makes View null and later Spawn or Despawn calls return early; the driving and animation
        // parts stay reachable, but without a view.
        _viewPart = null;
    }

    public void Spawn()
    {
        if (_viewPart == null || _viewPart.IsSpawned)
        {
            return;
        }

        _viewPart.SpawnView();
        if (_viewPart.View is { } view)
        {
            _navigation?.BindView(view);
            _animation?.BindView(view);
        }
    }

    public void Despawn()
    {
        if (_viewPart is not { IsSpawned: true })
        {
            return;
        }

        // Both parts let go before the view is despawned, since unbinding calls into the view to
        // drop their listeners.
        _animation?.UnbindView();
        _navigation?.UnbindView();
        _viewPart.DespawnView();
    }
}
