using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.People.Runtime;

/// <summary>
/// A person's view for scenes without the cafe layer: speeds from the template, the state machine, animator
/// and seeker of its object. It relays walk events to its navigation listener, and reports the end of every
/// animation clip that does not loop to its animation listener, so one-shot animations report their end.
/// </summary>
public sealed class PeopleDefaultView : Component, IPeopleView, INavigationEventsListener, IAnimatorListener
{
    public const string IsMovingParameter = "isMoving";

    private INavigationEventsListener? _navigationListener;
    private IPeopleAnimationEventsListener? _animationListener;
    private Animator? _listenedAnimator;
    private IFsm? _fsm;
    private Animator? _animator;
    private bool _componentsFound;
    private bool _isMoving;

    public float movementSpeed { get; set; } = 1.5f;

    public float rotationSpeed { get; set; } = 360f;

    /// <summary>Injected; gives the view its path seeker.</summary>
    public PathfindingService? Paths { get; set; }

    /// <summary>Injected.</summary>
    public ILog? Log { get; set; }

    /// <summary>The machine on the view's object, found once; the people tick reads it every frame.</summary>
    public IFsm? Fsm
    {
        get
        {
            FindComponents();
            return _fsm;
        }
    }

    public UnitWalkController? Walk { get; private set; }

    public Animator? Animator
    {
        get
        {
            FindComponents();
            return _animator;
        }
    }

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

    public bool IsMoving
    {
        get => _isMoving;
        set
        {
            _isMoving = value;
            if (Animator?.Runtime is { } runtime && runtime.HasParameter(IsMovingParameter))
            {
                runtime.SetBool(IsMovingParameter, value);
            }
        }
    }

    public void Initialize(UnitWalkSystem walkSystem)
    {
        ArgumentNullException.ThrowIfNull(walkSystem);
        if (Walk == null)
        {
            PathfindingSeeker ??= Paths?.CreateSeeker();
            var log = Log ?? throw new InvalidOperationException(this + " has no log injected");
            Walk = new UnitWalkController(PathfindingSeeker, this, this, UnitWalkController.DISABLE_CURVE, log);
        }

        Walk.Initialize(walkSystem);
        Fsm?.Initialize();
        var animator = Animator;
        if (!ReferenceEquals(animator, _listenedAnimator))
        {
            _listenedAnimator?.RemoveListener(this);
            animator?.AddListener(this);
            _listenedAnimator = animator;
        }
    }

    public void Dispose()
    {
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void ListenToNavigationEvents(INavigationEventsListener listener) => _navigationListener = listener;

    public void StopListeningToNavigationEvents() => _navigationListener = null;

    public void ListenToAnimationEvents(IPeopleAnimationEventsListener listener) => _animationListener = listener;

    public void StopListeningToAnimationEvents() => _animationListener = null;

    public void OnNavigationCompleted() => _navigationListener?.OnNavigationCompleted();

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint) => _navigationListener?.OnNavigationSegmentCompleted(directionNextPoint);

    public void OnNavigationError(string errorMessage) => _navigationListener?.OnNavigationError(errorMessage);

    public void OnClipEnded(AnimatorRuntime animator, AnimatorStateDefinition state)
    {
        if (!state.Loop)
        {
            _animationListener?.OnAnimationFinished();
        }
    }

    private void FindComponents()
    {
        if (_componentsFound || SceneObject == null)
        {
            return;
        }

        _fsm = GetComponent<IFsm>();
        _animator = GetComponent<Animator>();
        _componentsFound = true;
    }
}
