using Cafe.Engine.Composition;
using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.People.Runtime;

/// <summary>
/// What every person's view does the same way: it is what the walk module moves, relays walk events to its
/// navigation listener, and reports the end of every animation clip that does not loop to its animation listener,
/// so that one-shot animations report their end. Where the state machine and the animator come from is the kind's.
/// </summary>
public abstract class PeopleViewBase : Component, IPeopleView, INavigationEventsListener, IAnimatorListener
{
    public const string IsMovingParameter = "isMoving";

    private INavigationEventsListener? _navigationListener;
    private IPeopleAnimationEventsListener? _animationListener;

    protected PeopleViewBase(float movementSpeed, float rotationSpeed)
    {
        this.movementSpeed = movementSpeed;
        this.rotationSpeed = rotationSpeed;
    }

    public float movementSpeed { get; set; }

    public float rotationSpeed { get; set; }

    /// <summary>Injected; gives the view its path seeker.</summary>
    [Inject]
    public PathfindingService? Paths { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ILog? Log { get; set; }

    public abstract IFsm? Fsm { get; }

    public abstract Animator? Animator { get; }

    public UnitWalkController? Walk { get; private set; }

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

    public abstract bool IsMoving { get; set; }

    /// <summary>Takes a walk slot (made once, with the view's seeker) and starts the state machine.</summary>
    public virtual void Initialize(UnitWalkSystem walkSystem)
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
    }

    public abstract void Dispose();

    public abstract void Show();

    public abstract void Hide();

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

    /// <summary>Tells an animator whether the person walks, when its graph has the parameter.</summary>
    protected static void SetMoving(Animator? animator, bool value)
    {
        if (animator?.Runtime is { } runtime && runtime.HasParameter(IsMovingParameter))
        {
            runtime.SetBool(IsMovingParameter, value);
        }
    }
}
