using System.Numerics;
using Cafe.Domains.People.Randomizer.Views;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;
using Cafe.Modules.StateMachines;

namespace Cafe.Domains.People.CafePeople;

/// <summary>
/// A cafe person in the scene: what the walk module moves, wearing the body of its current look. The animator is
/// the body's, taken each time a body is bound; the end of every clip that does not loop is reported to the
/// animation listener, so one-shot animations report their end.
/// </summary>
public sealed class CafePeopleView : Component, IPeopleView, INavigationEventsListener, IAnimatorListener
{
    public const string IsMovingParameter = "isMoving";

    private INavigationEventsListener? _navigationListener;
    private IPeopleAnimationEventsListener? _animationListener;
    private IPeopleRandomizerViewData? _viewData;
    private Animator? _animator;
    private IFsm? _fsm;
    private bool _fsmFound;
    private bool _isMoving;

    /// <summary>The object alert bubbles and person effects hang from, by name below the view; the view itself when empty.</summary>
    public string alertsPivotName { get; set; } = string.Empty;

    public float movementSpeed { get; set; } = 2f;

    public float rotationSpeed { get; set; } = 180f;

    /// <summary>Injected; gives the view its path seeker.</summary>
    public PathfindingService? Paths { get; set; }

    /// <summary>Injected.</summary>
    public ILog? Log { get; set; }

    public eCafePeopleType PeopleType { get; set; }

    public Transform alertsPivot => FindChild(Transform, alertsPivotName) ?? Transform;

    public IFsm? Fsm
    {
        get
        {
            if (!_fsmFound && SceneObject != null)
            {
                _fsm = GetComponent<IFsm>();
                _fsmFound = true;
            }

            return _fsm;
        }
    }

    public UnitWalkController? Walk { get; private set; }

    public Animator? Animator => _animator;

    public PathSeeker? PathfindingSeeker { get; private set; }

    public IPeopleRandomizerViewData? VisualData => _viewData;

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

    /// <summary>
    /// Kept here as well as in the animator: a person whose look failed has no animator, and its walk must still
    /// be stoppable; a body bound later takes the current value.
    /// </summary>
    public bool IsMoving
    {
        get => _isMoving;
        set
        {
            _isMoving = value;
            if (_animator == null)
            {
                // A view without a look has no body to animate; only a bound body without an animator is worth a line.
                if (_viewData != null)
                {
                    Log?.Warning(string.Empty, "Animator not assigned for: " + SceneObject.Name);
                }

                return;
            }

            if (_animator.Runtime is { } runtime && runtime.HasParameter(IsMovingParameter))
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
    }

    /// <summary>The walk controller keeps its walk slot for the view's next spawn.</summary>
    public void Dispose()
    {
        Walk?.Dispose();
        Fsm?.Disable();
    }

    public void Show() => RebindBodyParts();

    public void Hide()
    {
        var look = _viewData;
        _viewData = null;
        look?.Dispose();
        TakeAnimator(null);
    }

    public void SetVisualData(IPeopleRandomizerViewData data)
    {
        _viewData = data;
        RebindBodyParts();
    }

    /// <summary>Forgets the look; its objects go back to their pools, so a view handed to someone else carries no old body.</summary>
    public void ClearVisualData()
    {
        var look = _viewData;
        _viewData = null;
        look?.Despawn();
        TakeAnimator(null);
    }

    public void RebindBodyParts()
    {
        var body = _viewData?.Body?.View;
        if (_viewData == null || body == null)
        {
            Log?.Error(string.Empty, "Person with id = " + SceneObject.Name + " does not have visual data. Make sure to set it before calling Show()");
            return;
        }

        body.Transform.SetParent(Transform, keepWorld: false);
        body.Transform.LocalPosition = Vector3.Zero;
        body.Transform.LocalRotation = Quaternion.Identity;
        _viewData.BindComplementsToBody();
        TakeAnimator(body.GetComponent<Animator>() ?? body.GetComponentInChildren<Animator>(includeInactive: true));
    }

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

    private static Transform? FindChild(Transform parent, string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.SceneObject.Name == name)
            {
                return child;
            }

            var below = FindChild(child, name);
            if (below != null)
            {
                return below;
            }
        }

        return null;
    }

    private void TakeAnimator(Animator? animator)
    {
        if (ReferenceEquals(animator, _animator))
        {
            return;
        }

        _animator?.RemoveListener(this);
        _animator = animator;
        _animator?.AddListener(this);
        if (_animator?.Runtime is { } runtime && runtime.HasParameter(IsMovingParameter))
        {
            runtime.SetBool(IsMovingParameter, _isMoving);
        }
    }
}
