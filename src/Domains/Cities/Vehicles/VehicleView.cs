/*
 * Presents one car in the scene: it holds the walk, loads a look under itself and takes its
 * animators from that look. Initialize must run before a look can be shown; ShowRandomVisual then
 * picks one and starts listening to its animator. Walk and animation events arrive here and go on
 * to one listener of each kind, which the car's driving and animation parts set when they bind.
 */
using Cafe.Engine.Composition;
using System.Collections;
using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>
/// A pooled car: a look loaded under it, the walk that drives it along curved paths, and the relays of its walk
/// and animation events. The end of a park-in or park-out is the exit of the look animator's state of that name.
/// </summary>
internal sealed class VehicleView : Component, IVehicleView, INavigationUnit, INavigationEventsListener, IVehicleAnimationEventsListener, IAnimatorListener
{
    public const string SECONDARY_ANIMATOR_GAMEOBJECT_NAME = "pt_body";
    /// <summary>
    /// VehicleEngineView compares the body animator's state with this name, so the tremble depends
    /// on the two staying equal.
    /// </summary>
    public const string ANIMATION_ON_NAME = "clip_vanbody_idle";
    public const string ANIMATION_OFF_NAME = "clip_vanbody_off";
    public const string MOVING = "moving";

    /// <summary>
    /// Leaving one of these states raises the animation end; the resting state "parked" is not
    /// among them.
    /// </summary>
    private static readonly string[] InformerStates = ["parkIn", "parkInInstantly", "parkOut"];

    private INavigationEventsListener? _navigationListener;
    private IVehicleAnimationEventsListener? _animationListener;
    private PrefabCollectionLoader? _looks;
    /// <summary>
    /// Scratch list for FindSecondary, reused between searches and left empty after each.
    /// </summary>
    private readonly List<Animator> _animators = [];
    private SceneObject? _look;

    public float movementSpeed { get; set; } = 2f;

    public float rotationSpeed { get; set; } = 180f;

    /// <summary>Injected.</summary>
    [Inject]
    public IVehicleVisualPrefabsService? Visuals { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ILog? Log { get; set; }

    /// <summary>Injected; gives the car a path seeker for drives with path finding.</summary>
    [Inject]
    public PathfindingService? Paths { get; set; }

    public Animator? Animator { get; private set; }

    public Animator? SecondaryAnimator { get; private set; }

    /// <summary>
    /// Null before Initialize and after Dispose, which makes the driving part skip its drive
    /// requests.
    /// </summary>
    public UnitWalkController? Walk { get; private set; }

    // Kept while the view waits in its pool, so that every arrival walks in the slot the first one took: the walk
    // system's slots are never given back, and a slot taken at every spawn ran them out within a long day.
    private UnitWalkController? _walk;

    public PathSeeker? PathfindingSeeker { get; private set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public float Speed
    {
        get => movementSpeed;
        set => movementSpeed = value;
    }

    public float RotationSpeed => rotationSpeed;

    /// <summary>The look animator's "moving"; always false, and not settable, without an animator.</summary>
    public bool IsMoving
    {
        get => Animator?.Runtime is { } runtime && runtime.HasParameter(MOVING) && runtime.GetBool(MOVING);
        set
        {
            if (Animator?.Runtime is { } runtime && runtime.HasParameter(MOVING))
            {
                runtime.SetBool(MOVING, value);
            }
        }
    }

    public string CurrentLookName => _look?.Name ?? string.Empty;

    public void Initialize(UnitWalkSystem walkSystem)
    {
        ArgumentNullException.ThrowIfNull(walkSystem);
        _looks ??= (Visuals ?? throw new InvalidOperationException(this + " has no car looks injected")).CreatePrefabLoader(SceneObject);
        if (_looks.InstanceInScene is null && SceneObject.ChildCount > 0)
        {
            // Hands a look already under the car to the loader, taking the first child to be that
            // look.
            _looks.InstanceInScene = SceneObject.GetChild(0);
        }

        // Without a path service the seeker stays null, and the walk is created without one.
        PathfindingSeeker ??= Paths?.CreateSeeker();
        var log = Log ?? throw new InvalidOperationException(this + " has no log injected");
        // The car passes itself twice, as the unit to be moved and as the listener of the walk's
        // events.
        _walk ??= new UnitWalkController(PathfindingSeeker, this, this, UnitWalkController.ENABLE_CURVE, log);
        Walk = _walk;
        Walk.Initialize(walkSystem);
    }

    public void Dispose()
    {
        Walk?.Dispose();
        // Clears only the public reference; the kept controller is initialised again at the next
        // Initialize.
        Walk = null;
    }

    /// <summary>
    /// Switches the look and not the car's own object, so the components on the car itself stay
    /// active.
    /// </summary>
    public void Show() => _look?.SetActive(true);

    public void Hide() => _look?.SetActive(false);

    public void TurnOnEngine() => PlaySecondary(ANIMATION_ON_NAME);

    public void TurnOffEngine() => PlaySecondary(ANIMATION_OFF_NAME);

    public void ShowRandomVisual()
    {
        if (_looks is null || Visuals is null)
        {
            return;
        }

        var look = _looks.Load(Visuals.RandomLookSuffix());
        if (look is null)
        {
            // A failed load leaves the previous look and its animators in place.
            return;
        }

        _look = look;
        // Done before Animator is replaced, so the old look's state exits no longer reach this
        // car, and a look loaded again does not get the listener twice.
        Animator?.RemoveListener(this);
        Animator = look.GetComponent<Animator>();
        SecondaryAnimator = FindSecondary(look);
        Animator?.AddListener(this);
        if (Animator?.Runtime != null)
        {
            // A look used before may still hold the state and parameters of its last visit, so it
            // starts from its defaults.
            Animator.ResetToDefault();
        }
    }

    public void ListenToNavigationEvents(INavigationEventsListener listener) => _navigationListener = listener;

    public void StopListeningToNavigationEvents() => _navigationListener = null;

    public void ListenToAnimationEvents(IVehicleAnimationEventsListener listener) => _animationListener = listener;

    public void StopListeningToAnimationEvents() => _animationListener = null;

    /// <summary>
    /// The plain name inside resolves to the inherited StartRoutine, since an explicit
    /// implementation is reachable only through the interface, so this does not call itself.
    /// </summary>
    void IVehicleView.StartRoutine(IEnumerator routine) => StartRoutine(routine);

    public void OnNavigationCompleted() => _navigationListener?.OnNavigationCompleted();

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint) => _navigationListener?.OnNavigationSegmentCompleted(directionNextPoint);

    public void OnNavigationError(string errorMessage) => _navigationListener?.OnNavigationError(errorMessage);

    public void OnAnimationFinished() => _animationListener?.OnAnimationFinished();

    public void OnStateExited(AnimatorRuntime animator, AnimatorStateDefinition state)
    {
        ArgumentNullException.ThrowIfNull(state);
        // Going from parkIn to parked finds index 0 and reports an end; leaving parked finds -1
        // and reports nothing.
        if (Array.IndexOf(InformerStates, state.Name) >= 0)
        {
            OnAnimationFinished();
        }
    }

    private void PlaySecondary(string state)
    {
        // A look without a body animator, or whose animator lacks the state, simply has no engine
        // animation.
        if (SecondaryAnimator is { } secondary && secondary.HasState(state))
        {
            secondary.Play(state);
        }
    }

    private Animator? FindSecondary(SceneObject look)
    {
        _animators.Clear();
        // Inactive children are included, so the body is found even when it is switched off.
        look.GetComponentsInChildren(_animators, includeInactive: true);
        Animator? found = null;
        foreach (var animator in _animators)
        {
            if (animator.SceneObject.Name == SECONDARY_ANIMATOR_GAMEOBJECT_NAME)
            {
                // The first animator with the matching object name wins; if none matches, the
                // result is null.
                found = animator;
                break;
            }
        }

        // Emptied so the list does not keep the animators of a replaced look alive.
        _animators.Clear();
        return found;
    }
}
